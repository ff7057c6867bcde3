/*
 * Builders are reset through the Recycle hook, so one event's values don't leak into the next
 * event built with the same instance.
 */
using Tandrel.TDUtils;

namespace Tandrel.Analytics;

/// <summary>Lends empty builders.</summary>
public sealed class AnalyticEventBuilderPool() : ObjectPool<AnalyticEventBuilder>(() => new AnalyticEventBuilder(), Recycle)
{
    public static readonly AnalyticEventBuilderPool Shared = new();

    private static bool Recycle(AnalyticEventBuilder builder)
    {
        builder.Reset();
        return true;
    }
}
