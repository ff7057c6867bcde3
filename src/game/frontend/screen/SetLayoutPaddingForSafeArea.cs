/*
 * Replaces the layout's whole padding, authored values included, with the safe margins in canvas
 * units; without a layout it does nothing.
 */
namespace Vembleton.Game.Frontend;

/// <summary>Pads a layout by the safe margins.</summary>
public sealed class SetLayoutPaddingForSafeArea : ScreenFollower
{
    protected override void Apply() => Get<UiLayout>()?.padding = new Padding
    {
        Left = InCanvasUnits(ScreenEx.SafeMarginLeft),
        Right = InCanvasUnits(ScreenEx.SafeMarginRight),
        Top = InCanvasUnits(ScreenEx.SafeMarginTop),
        Bottom = InCanvasUnits(ScreenEx.SafeMarginBottom),
    };

    /// <summary>
    /// Rounds to whole units: 100 pixels at a scale of 1.5 become 67.
    /// </summary>
    private int InCanvasUnits(float pixels) => Maths.RoundToInt(pixels / CanvasScale);
}
