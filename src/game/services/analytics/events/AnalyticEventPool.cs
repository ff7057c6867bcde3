/*
 * Lends events and fills them as copies of another. The caller holds the returner for as long as
 * it uses the copy and disposes it to end the loan.
 */
using Tandrel.TDUtils;

namespace Tandrel.Analytics;

/// <summary>Lends events, empty or as copies.</summary>
public sealed class AnalyticEventPool() : ObjectPool<AnalyticEvent>(() => new AnalyticEvent(), Recycle)
{
    public static readonly AnalyticEventPool Shared = new();

    public Returner WithCopy(AnalyticEvent from, out AnalyticEvent evt) => WithCopyForEmitter(from, null, out evt);

    public Returner WithCopyForEmitter(AnalyticEvent from, IAnalyticsEmitter? emitter, out AnalyticEvent evt)
    {
        // With supplies the instance that InitFromEvent then fills, so the loan has to come first.
        var returner = With(out evt);
        evt.InitFromEvent(from, emitter);
        return returner;
    }

    private static bool Recycle(AnalyticEvent evt)
    {
        evt.Reset(releaseDisposables: false);
        return true;
    }
}
