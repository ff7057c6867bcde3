/*
 * Repeats one sweep of the hand: the timer's progress drives its position, the release stage hides
 * it, and the timer's end starts the sweep over.
 */
namespace Vembleton.Game.Frontend.Tutorial;

/// <summary>A hand that sweeps across, again and again.</summary>
public sealed class SwipeTutorial : Component
{
    [Required] public SpriteAnimator spriteSwipe = null!;

    /// <summary>1 sweeps to the right, -1 to the left.</summary>
    public int xDirection = 1;

    private readonly PasrTimer timerSwipe = new(0.05f, 0.5333f, 0.05f, 0.2f);

    protected override void OnEnabled()
    {
        PlaceHand(0);
        spriteSwipe.Owner.SetActive(true);
        timerSwipe.Reset();
        spriteSwipe.Play();
    }

    protected override void OnFrame()
    {
        if (timerSwipe.isFinished())
        {
            // Shows the hand again on its starting side and restarts the timer and the animation
            // together.
            OnEnabled();
            return;
        }
        if (timerSwipe.GetStageName() == PasrTimer.Stage.Release)
        {
            spriteSwipe.Owner.SetActive(false);
        }
        PlaceHand(Easing.EaseOut(timerSwipe.Tick(Time.Delta), EasingType.Cubic));
    }

    /// <summary>
    /// Progress 0, 0.5 and 1 become x = -1, 0 and 1, mirrored when xDirection is -1.
    /// </summary>
    private void PlaceHand(float progress) => spriteSwipe.Transform.LocalPosition = new Vector3(xDirection * (2 * progress - 1), 0, 0);
}
