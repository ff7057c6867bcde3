namespace Vembleton.Game.Behaviours.Looks;

/// <summary>The first hop of a run breaks the shell: a shower of egg bits and a pop.</summary>
public sealed class Hatchling : Component
{
    public const int ShellBits = 10;

    [Required] public ParticleSystem eggParticles = null!;
    public SoundClip? popEmerge;
    public bool hasStarted;

    public void DoHop()
    {
        if (hasStarted)
        {
            return;
        }
        hasStarted = true;
        eggParticles.Emit(ShellBits);
        Get<SoundSource>()?.PlayOneShot(popEmerge);
    }
}
