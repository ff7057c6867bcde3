namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>
/// Bursts waiting to be emitted, each on its own timer, held in place so that a hop that asks for one allocates nothing.
/// A hop that finds every slot waiting emits at once.
/// </summary>
internal struct DelayedBursts
{
    private const int Slots = 8;

    private Timers left;
    private Counts counts;
    private int waiting;

    [System.Runtime.CompilerServices.InlineArray(Slots)]
    private struct Timers { private float first; }

    [System.Runtime.CompilerServices.InlineArray(Slots)]
    private struct Counts { private int first; }

    /// <summary>Emits <paramref name="count"/> particles after <paramref name="delay"/> seconds: at once for none.</summary>
    public void Add(ParticleSystem particles, int count, float delay)
    {
        if (delay <= 0 || waiting == Slots)
        {
            particles.Emit(count);
            return;
        }
        left[waiting] = delay;
        counts[waiting] = count;
        waiting++;
    }

    public void Tick(ParticleSystem particles, float delta)
    {
        for (var slot = waiting - 1; slot >= 0; slot--)
        {
            left[slot] -= delta;
            if (left[slot] > 0)
            {
                continue;
            }
            particles.Emit(counts[slot]);
            waiting--;
            left[slot] = left[waiting];
            counts[slot] = counts[waiting];
        }
    }
}
