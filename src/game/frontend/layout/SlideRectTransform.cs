/*
 * Moves a rectangle and fades an optional image through one shared routine, Animate, which is
 * handed a function that places the rectangle for a given progress. SlideIn and SlideOut drive the
 * edges and SlideAndFade or MoveAndFade can be run by a caller directly. Nothing here stops a move
 * already under way, so wait for the returned routine before starting another on the same
 * rectangle.
 */
namespace Vembleton.Game.Frontend.Layout;

/// <summary>Moves a canvas rectangle's edges from one layout to another, fading an image as it goes.</summary>
public sealed class SlideRectTransform : Component
{
    public Vector2 slideInStartMin;
    public Vector2 slideInStartMax;
    public Vector2 slideInEndMin;
    public Vector2 slideInEndMax;
    public EasingType slideInEasing = EasingType.Cubic;
    public float slideInDuration = 0.5f;

    public Vector2 slideOutStartMin;
    public Vector2 slideOutStartMax;
    public Vector2 slideOutEndMin;
    public Vector2 slideOutEndMax;
    public EasingType slideOutEasing = EasingType.Cubic;
    public float slideOutDuration = 0.5f;

    public UiImage? fadeTarget;
    public UiRect? rectTransform;

    /// <summary>
    /// Uses the rectangle that was assigned, or else finds the owner's own once and keeps it.
    /// </summary>
    private UiRect Target => rectTransform ??= Require<UiRect>();

    /// <summary>Answers the routine to wait for, or null without a transition.</summary>
    public Routine? SlideIn(bool transition) => Run(transition, SlideAndFade(
        slideInEasing, true, false, slideInStartMin, slideInStartMax, slideInEndMin, slideInEndMax, 0, 1, transition ? slideInDuration : 0));

    /// <summary>
    /// Mirrors SlideIn with the alpha going from 1 to 0. The duration is forced to 0 without a
    /// transition because Run then takes only a single step.
    /// </summary>
    public Routine? SlideOut(bool transition) => Run(transition, SlideAndFade(
        slideOutEasing, false, true, slideOutStartMin, slideOutStartMax, slideOutEndMin, slideOutEndMax, 1, 0, transition ? slideOutDuration : 0));

    public IEnumerator<Wait> SlideAndFade(
        EasingType easing, bool easeIn, bool easeOut,
        Vector2 min0, Vector2 max0, Vector2 min1, Vector2 max1, float alpha0, float alpha1, float duration) =>
        Animate(easing, easeIn, easeOut, alpha0, alpha1, duration, progress =>
        {
            Target.OffsetMin = Maths.Lerp(min0, min1, progress);
            Target.OffsetMax = Maths.Lerp(max0, max1, progress);
        });

    public IEnumerator<Wait> MoveAndFade(
        Vector2 pos0, Vector2 pos1, float alpha0, float alpha1, EasingType easing, float duration, bool easeIn, bool easeOut) =>
        Animate(easing, easeIn, easeOut, alpha0, alpha1, duration, progress => Target.AnchoredPosition = Maths.Lerp(pos0, pos1, progress));

    /// <summary>
    /// The steps are an iterator, so nothing has moved until StartRoutine or MoveNext runs them.
    /// </summary>
    private Routine? Run(bool transition, IEnumerator<Wait> steps)
    {
        if (transition)
        {
            return StartRoutine(steps);
        }
        // A move of no duration is over in its first step, which needs no active object to host it.
        steps.MoveNext();
        return null;
    }

    private IEnumerator<Wait> Animate(EasingType easing, bool easeIn, bool easeOut, float alpha0, float alpha1, float duration, Action<float> place)
    {
        var elapsed = 0f;
        // A duration of 0 skips the loop, and with it the division by duration, and goes straight
        // to the end state.
        while (elapsed < duration)
        {
            elapsed += Time.Delta;
            // With a duration of 0.5 and frames of 0.2, the steps are 0.4, 0.8 and, after clamping
            // 1.2, 1.
            var step = Maths.Clamp01(elapsed / duration);
            Apply((easeIn, easeOut) switch
            {
                (true, true) => Easing.EaseInOut(step, easing),
                (true, false) => Easing.EaseIn(step, easing),
                (false, true) => Easing.EaseOut(step, easing),
                _ => step,
            });
            yield return Wait.Frame;
        }
        // Sets the exact end values, whatever the easing gave on the last step.
        Apply(1);

        void Apply(float progress)
        {
            place(progress);
            // Only the alpha changes, so the image keeps its tint; without an image the rectangle
            // still moves.
            fadeTarget?.Color = fadeTarget.Color with { A = Maths.Lerp(alpha0, alpha1, progress) };
        }
    }
}
