namespace Vembleton.Game.Roster;

/// <summary>When the avatar dies, bursts into bits the colours of whichever model it is wearing.</summary>
public sealed class CharacterBurst : Component
{
    private const int MainColours = 4;

    [Required] public ParticleSystem particles = null!;
    [Required] public MeshRenderer wearer = null!;

    /// <summary>Clear this to keep the colours authored on the particles.</summary>
    public bool takesModelColours = true;

    private int lastBurstFrame = -1;

    public void DoKill()
    {
        // Some deaths announce themselves twice.
        if (lastBurstFrame == Time.FrameCount)
        {
            return;
        }
        lastBurstFrame = Time.FrameCount;
        if (takesModelColours && wearer.Mesh?.Model is { Colors.Length: > 0 } model)
        {
            particles.colours = [.. model.Colors.Take(MainColours)];
        }
        particles.Play();
    }
}
