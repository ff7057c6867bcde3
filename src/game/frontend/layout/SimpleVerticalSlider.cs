/*
 * Puts the rectangle at its starting height whenever it is enabled, and moves it to the end height
 * after SlideIn is called. With the defaults it waits 1.25 seconds and moves for 0.2.
 */
namespace Vembleton.Game.Frontend.Layout;

/// <summary>Slides a canvas rectangle up or down into place after a delay.</summary>
public sealed class SimpleVerticalSlider : Component
{
    public float startingYPosition;
    public float endYPosition;
    public float moveDuration = 0.2f;
    public float moveDelay = 1.25f;
    public Curve moveCurve = Curve.Linear(0, 0, 1, 1);

    public void Hide()
    {
        StopAllRoutines();
        PlaceAt(0);
    }

    public void SlideIn()
    {
        // Stops an earlier delayed slide, so that two never drive the same height.
        StopAllRoutines();
        // The closing PlaceAt(1) lands exactly on the end height even if the curve does not finish
        // at 1.
        AnimationHelper.playAfterDelay(this, moveDelay,
            () => AnimationHelper.lerpMe(this, moveDuration, fraction => PlaceAt(moveCurve.Evaluate(fraction)), () => PlaceAt(1)));
    }

    protected override void OnEnabled() => Hide();

    private void PlaceAt(float progress)
    {
        var rect = Require<UiRect>();
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = Maths.Lerp(startingYPosition, endYPosition, progress) };
    }
}
