namespace Vembleton.Game.Core.Effects;

/// <summary>Plays particles a while after it is switched on.</summary>
public sealed class PlayParticlesOnEnable : Component
{
    [Required] public ParticleSystem particles = null!;
    public float delay;

    private Countdown countdown;

    protected override void OnEnabled() => countdown.Start(delay);

    protected override void OnFrame()
    {
        if (countdown.Tick())
        {
            particles.Play();
        }
    }
}
