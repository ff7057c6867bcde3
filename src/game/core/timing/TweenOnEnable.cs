/*
 * Slides its object between two local positions, starting after a delay when it is enabled or at
 * once through ExecuteImmediately. Both routes meet in StartTween, where hasStarted makes a later
 * call do nothing. The routine then moves the object frame by frame until duration is reached or
 * tweenEnabled is cleared.
 */
namespace Vembleton.Game.Core.Timing;

/// <summary>A one-off slide from one local position to another.</summary>
public sealed class TweenOnEnable : Component
{
    public Vector3 localPositionFrom;
    public Vector3 localPositionTo;
    public float delay;
    public float duration = 1;
    public bool easeIn = true;
    public bool easeOut = true;
    public EasingType easingType = EasingType.Cubic;
    public bool pauseWhenStartOfGameInactive;
    public bool tweenEnabled = true;
    public float speedMultiplier = 1;
    public bool hasStarted;

    private bool IsWaitingForTitle => pauseWhenStartOfGameInactive && !GameController.instance.startOfGame.Owner.ActiveInHierarchy;

    public void ExecuteImmediately(float speedMultiplier)
    {
        this.speedMultiplier = speedMultiplier;
        StartTween();
    }

    protected override void OnEnabled() => AnimationHelper.playAfterDelay(this, delay, StartTween);

    private void StartTween()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            StartRoutine(Tween());
        }
    }

    private IEnumerator<Wait> Tween()
    {
        var timer = 0f;
        while (timer < duration && tweenEnabled)
        {
            // Waiting for the title holds the timer at 0, so the slide begins in full afterwards.
            timer = IsWaitingForTitle ? 0 : timer + Time.Delta * speedMultiplier;
            // The last step may overshoot: a timer of 1.1 with a duration of 1 is clamped to 1.
            Transform.LocalPosition = Maths.Lerp(localPositionFrom, localPositionTo, Ease(Maths.Clamp01(timer / duration)));
            yield return Wait.Frame;
        }
    }

    private float Ease(float step) => Easing.EaseEnds(step, easeIn, easeOut, easingType);
}
