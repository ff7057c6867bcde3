namespace Vembleton.Game.Frontend;

/// <summary>Scales a canvas by the safe area, of which it counts no more than fits the reference's shape.</summary>
public sealed class CanvasScalerForSafeArea : CanvasScaler
{
    protected override float MatchedScale()
    {
        var size = ScreenEx.SafeArea.Size;
        var ratio = referenceResolution.Y / referenceResolution.X;
        size = size.Y > size.X ? size with { Y = MathF.Min(size.Y, size.X * ratio) } : size with { X = MathF.Min(size.X, size.Y * ratio) };
        var scale = size / referenceResolution;
        return MathF.Exp(Maths.Lerp(MathF.Log(scale.X), MathF.Log(scale.Y), match));
    }
}
