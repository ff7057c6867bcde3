/*
 * Holds one routine and moves it on as its owner reports elapsed time through Advance. Start runs
 * it at once up to its first yield; finishing, stopping or starting another disposes it.
 */
namespace Tandrel.TDUtils;

/// <summary>A routine stepped by its owner. Each step yields the seconds to wait before the next.</summary>
public sealed class ManualCoroutineExecutor
{
    private IEnumerator<float>? m_Coroutine;
    private float m_CoroutineNextTime;

    public bool Running => m_Coroutine is not null;

    public void Start(IEnumerator<float> coroutine)
    {
        Stop();
        m_Coroutine = coroutine;
        m_CoroutineNextTime = 0;
        Advance(0);
    }

    public void Stop()
    {
        m_Coroutine?.Dispose();
        m_Coroutine = null;
    }

    public void Advance(float deltaTime)
    {
        if (m_Coroutine is not { } coroutine)
        {
            return;
        }
        m_CoroutineNextTime -= deltaTime;
        if (m_CoroutineNextTime > 0)
        {
            return;
        }
        if (coroutine.MoveNext())
        {
            // The new wait replaces any time overshot, and one call makes at most one step,
            // however large deltaTime is.
            m_CoroutineNextTime = coroutine.Current;
        }
        else
        {
            Stop();
        }
    }
}
