namespace Vembleton.Game.Core.Effects;

/// <summary>Emits a handful of particles a while after it leaves the pool.</summary>
public sealed class EmitParticlesOnEnable : PoolableObject
{
    [Required] public ParticleSystem particles = null!;
    public float delay;
    public int minEmit = 10;
    public int maxEmit = 10;

    private Countdown countdown;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        countdown.Start(delay);
    }

    // One that never came from a pool emits too.
    protected override void OnCreated() => countdown.Start(delay);

    protected override void OnFrame()
    {
        if (countdown.Tick())
        {
            particles.Emit(Rng.Range(minEmit, maxEmit));
        }
    }
}
