using System.Globalization;

namespace Vembleton.Game.Devtools.Gallery;

/// <summary>
/// Reads a fountain's live particles, as rules do: markers ride the oldest and a label counts them. A hop throws a burst of the next
/// colour, turned a little further round; a death clears every particle at once.
/// </summary>
public sealed class ParticleExhibit : Component
{
    private const string Counted = " LIVE PARTICLES";

    [Required] public ParticleSystem fountain = null!;
    [Required] public ParticleSystem burst = null!;
    public Transform[] riders = [];
    public TextMesh? countLabel;
    public int burstCount = 40;
    public Color[] burstColours = [Color.White];
    public float burstTurn = 45;

    private readonly char[] label = new char[32];
    private int shownCount = -1;
    private int colour;

    public void DoHop()
    {
        burst.StartColor = burstColours[colour++ % burstColours.Length];
        burst.shapeYaw += burstTurn;
        burst.Emit(burstCount);
    }

    public void DoKill()
    {
        fountain.Clear();
        burst.Clear();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < riders.Length; i++)
        {
            var rides = i < fountain.Count;
            riders[i].Owner.SetActive(rides);
            if (rides)
            {
                riders[i].Position = fountain.WorldPosition(i);
            }
        }
        ShowCount(fountain.Count + burst.Count);
    }

    private void ShowCount(int count)
    {
        if (countLabel is null || count == shownCount || !count.TryFormat(label, out var digits, default, CultureInfo.InvariantCulture))
        {
            return;
        }
        Counted.CopyTo(label.AsSpan(digits));
        countLabel.SetText(label.AsSpan(0, digits + Counted.Length));
        shownCount = count;
    }
}
