namespace Vembleton.Game;

/// <summary>Reads a fountain's live particles, as rules do: markers ride the oldest and a label counts them. A hop throws a burst of the next colour.</summary>
public sealed class ParticleExhibit : Component
{
    private const string Counted = " LIVE PARTICLES";

    [Required] public ParticleSystem fountain = null!;
    [Required] public ParticleSystem burst = null!;
    public Transform[] riders = [];
    public TextMesh? countLabel;
    public int burstCount = 40;
    public Color[] burstColours = [Color.White];

    private readonly char[] label = new char[32];
    private int shownCount = -1;
    private int colour;

    public void DoHop()
    {
        burst.StartColor = burstColours[colour++ % burstColours.Length];
        burst.Emit(burstCount);
    }

    protected override void OnFrame()
    {
        var particles = fountain.Particles;
        for (var i = 0; i < riders.Length; i++)
        {
            var rides = i < particles.Length;
            riders[i].Owner.SetActive(rides);
            if (rides)
            {
                riders[i].Position = fountain.worldSpace ? particles[i].Position : fountain.Transform.TransformPoint(particles[i].Position);
            }
        }
        ShowCount(fountain.Count + burst.Count);
    }

    private void ShowCount(int count)
    {
        if (countLabel is null || count == shownCount || !count.TryFormat(label, out var digits))
        {
            return;
        }
        Counted.CopyTo(label.AsSpan(digits));
        countLabel.SetText(label.AsSpan(0, digits + Counted.Length));
        shownCount = count;
    }
}
