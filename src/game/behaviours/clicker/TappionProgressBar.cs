namespace Vembleton.Game.Behaviours.Clicker;

/// <summary>The monster's health: full when a monster drops in, shrinking to its stub with every hit that lands.</summary>
public sealed class TappionProgressBar : Component
{
    private const float SmoothTime = 0.15f;

    /// <summary>The fill's widths are in art pixels.</summary>
    private const float UnitsPerArtPixel = 0.1f;

    [Required] public SlicedSprite fillBar = null!;
    public float minFill = 20;
    public float maxFill = 135;
    public float progress;
    public float targetProgress;

    private float vel;
    private float lastProgress = float.MinValue;

    public void SetProgress(float percent01, bool snap)
    {
        if (snap)
        {
            progress = percent01;
        }
        targetProgress = percent01;
    }

    public void SetFill(float percent01) => fillBar.Size = fillBar.Size with { X = (minFill + (1 - percent01) * (maxFill - minFill)) * UnitsPerArtPixel };

    protected override void OnFrame()
    {
        progress = Maths.SmoothDamp(progress, targetProgress, ref vel, SmoothTime);
        if (!Maths.Approximately(progress, lastProgress))
        {
            SetFill(progress);
            lastProgress = progress;
        }
    }
}
