/*
 * Simulates one finger that goes down, wanders and lifts at random. Each frame OnFrame sends at
 * most one drag event to the input hub, and touchOn and touchPos carry the touch from one frame to
 * the next.
 */
using BrasswickInput;

namespace Vembleton.Game.Devtools.Autoplay;

/// <summary>Feeds random drags to the input hub, in debug builds only.</summary>
public sealed class RandomPlayerInput : Component
{
    public float chanceToStartTouch = 0.1f;
    public float chanceToEndTouch = 0.2f;
    public float minTouchMoveDist = 1;
    public float maxTouchMoveDist = 20;
    public bool enableRandomInput;

    private bool touchOn;
    private Vector2 touchPos;

    protected override void OnFirstFrame()
    {
        if (!Application.IsDebugBuild)
        {
            DestroyNow();
        }
    }

    protected override void OnFrame()
    {
        if (!enableRandomInput || InputManager.Instance.OrNull() is not { } im)
        {
            return;
        }
        // One draw serves both tests, since touchOn decides which chance applies. By default a
        // touch starts after ten idle frames on average and ends about five frames later.
        var draw = Rng.Value;
        if (!touchOn && draw < chanceToStartTouch)
        {
            (touchOn, touchPos) = (true, new Vector2(Rng.Value, Rng.Value) * Screen.Size);
            im.ProcessDragStart(0, touchPos, 0);
        }
        else if (touchOn && draw < chanceToEndTouch)
        {
            touchOn = false;
            im.ProcessDragEnd(0, touchPos, 0, cancelled: false);
        }
        else if (touchOn)
        {
            touchPos = Vector2.Clamp(touchPos + new Vector2(RandomStep(), RandomStep()), Vector2.Zero, Screen.Size);
            im.ProcessDragContinue(0, touchPos, 0);
        }
    }

    /// <summary>
    /// Size and sign are drawn apart, so neither axis moves by less than the minimum before
    /// clamping.
    /// </summary>
    private float RandomStep() => Rng.Range(minTouchMoveDist, maxTouchMoveDist) * (Rng.Value < 0.5f ? -1 : 1);
}
