namespace Vembleton.Game.Frontend;

/// <summary>Pulls its rectangle's edges in to the safe area.</summary>
public sealed class ScreenSafeController : ScreenFollower
{
    /// <summary>Inverted, it pushes the edges out by as much instead.</summary>
    public void SetTransform(UiRect rect, bool invert)
    {
        var scale = invert ? -CanvasScale : CanvasScale;
        rect.OffsetMin = new Vector2(ScreenEx.SafeMarginLeft, ScreenEx.SafeMarginBottom) / scale;
        rect.OffsetMax = -new Vector2(ScreenEx.SafeMarginRight, ScreenEx.SafeMarginTop) / scale;
    }

    protected override void Apply() => SetTransform(Require<UiRect>(), invert: false);
}
