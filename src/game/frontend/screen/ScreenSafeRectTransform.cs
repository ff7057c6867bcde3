/*
 * Divides the safe area's corners by the canvas's pixel size, giving anchors as fractions of the
 * canvas; without a parent canvas nothing changes.
 */
namespace Vembleton.Game.Frontend;

/// <summary>Anchors its rectangle to the safe area.</summary>
public sealed class ScreenSafeRectTransform : ScreenFollower
{
    protected override void Apply()
    {
        if (Canvas is { } canvas)
        {
            var rect = Require<UiRect>();
            rect.AnchorMin = ScreenEx.SafeArea.Min / canvas.PixelSize;
            rect.AnchorMax = ScreenEx.SafeArea.Max / canvas.PixelSize;
        }
    }
}
