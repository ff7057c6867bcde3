/*
 * Fades an image when PanelMover broadcasts panelWillMoveIn or panelWillMoveOut, for as long as
 * that mover's own easing lasts.
 */
namespace Vembleton.Game.Frontend.Menus;

/// <summary>Fades a backdrop in step with its panel.</summary>
public sealed class PanelImageFader : Component
{
    [Required] public UiImage theImage = null!;
    public float maxAlpha = 1;

    public void panelWillMoveIn()
    {
        theImage.Color = theImage.Color with { A = 0 };
        FadeTo(maxAlpha, Get<PanelMover>()?.easeIn);
    }

    public void panelWillMoveOut() => FadeTo(0, Get<PanelMover>()?.easeOut);

    /// <summary>
    /// Starts from the present colour, so a fade out that cuts in half-way does not jump. The older
    /// fade is stopped first, or both would write the colour.
    /// </summary>
    private void FadeTo(float alpha, float? seconds)
    {
        var start = theImage.Color;
        var end = start with { A = alpha };
        StopAllRoutines();
        AnimationHelper.lerpMe(
            this, seconds ?? PanelMover.DefaultDuration, value => theImage.Color = Color.Lerp(start, end, value), () => theImage.Color = end);
    }
}
