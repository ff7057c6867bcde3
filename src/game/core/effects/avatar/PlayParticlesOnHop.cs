/*
 * DoHop either plays the particles at once or starts the countdown that OnFrame ticks, so a
 * subclass that overrides either method has to call the base version too.
 */
namespace Vembleton.Game.Core.Effects.Avatar;

/// <summary>Plays particles at each hop, or a while after it.</summary>
public class PlayParticlesOnHop : Component
{
    [Required] public ParticleSystem particles = null!;
    public float delay;

    private Countdown countdown;

    public virtual void DoHop()
    {
        if (delay > 0)
        {
            countdown.Start(delay);
        }
        else
        {
            particles.Play();
        }
    }

    protected override void OnFrame()
    {
        if (countdown.Tick())
        {
            particles.Play();
        }
    }
}
