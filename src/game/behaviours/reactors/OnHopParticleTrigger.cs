namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Splashes a few particles a set moment after every hop.</summary>
public sealed class OnHopParticleTrigger : Component
{
    [Required] public ParticleSystem splashEmitter = null!;
    /// <summary>Whole numbers: the lowest count and one past the highest.</summary>
    public Vector2 randomCountRange = new(1, 4);
    public float emitDelaySecs;

    private DelayedBursts waiting;

    public void DoHop() => waiting.Add(splashEmitter, Rng.Effects.Range((int)randomCountRange.X, (int)randomCountRange.Y), emitDelaySecs);

    protected override void OnFrame() => waiting.Tick(splashEmitter, Time.Delta);
}
