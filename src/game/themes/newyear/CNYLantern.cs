namespace Vembleton.Game.Themes.NewYear;

/// <summary>A paper lantern that bobs on the air and drifts slowly up the lanes.</summary>
public sealed class CNYLantern : Component
{
    public float ticker;
    [Required] public Transform meshTransform = null!;

    protected override void OnEnabled() => ticker = Rng.Effects.Range(0f, 360f);

    protected override void OnFrame()
    {
        ticker += 1.5f * Time.Delta;
        meshTransform.LocalPosition = new Vector3(0, 2.4f + (1.2f * MathF.Sin(ticker)), 0);
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, at.Z + (1.2f * Time.Delta));
    }
}
