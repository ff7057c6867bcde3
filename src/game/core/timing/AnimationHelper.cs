/*
 * Runs timed callbacks as routines: feeding a curve to an action frame by frame, or calling a
 * completion after some seconds or frames. The lerpMe overloads fill in a host, a curve or a
 * completion and meet in the one that starts Lerp. The single instance holds the shared curves and
 * also hosts routines that have no running script, so it must exist before the forms that use it
 * are called. Returned routines are null when nothing was left to wait for or nothing could be
 * started.
 */
namespace Vembleton.Game.Core.Timing;

/// <summary>The shared curves, and small routines for timing screens and effects. Each call allocates: not for every frame.</summary>
public sealed class AnimationHelper : SingletonMono<AnimationHelper>
{
    private const float NoDelay = 0.001f;

    /// <summary>
    /// The curves are assigned from outside; the null! only quiets the compiler and supplies no
    /// default.
    /// </summary>
    [Required] public Curve linear = null!;
    [Required] public Curve easeInEaseOut = null!;
    [Required] public Curve easeIn = null!;
    [Required] public Curve easeOut = null!;
    [Required] public Curve bounce = null!;
    [Required] public Curve overshoot = null!;
    [Required] public Curve ring = null!;

    /// <summary>Feeds the curve to the action every frame. The helper stands in as host for a script that is not running.</summary>
    public static Routine lerpMe(Component? script, float time, Action<float> lerpAction, Action? completion, Curve shape) =>
        (script is { IsRunning: true } ? script : instance).StartRoutine(Lerp(time, lerpAction, completion, shape));

    public static Routine lerpMe(Component? script, float time, Curve shape, Action<float> lerpAction, Action? completion) =>
        lerpMe(script, time, lerpAction, completion, shape);

    public static Routine lerpMe(Component? script, float time, Action<float> lerpAction, Action? completion) =>
        lerpMe(script, time, lerpAction, completion, instance.easeInEaseOut);

    /// <summary>Unlike the other short forms, this one is linear.</summary>
    public static Routine lerpMe(Component? script, float time, Action<float> lerpAction) =>
        lerpMe(script, time, lerpAction, null, instance.linear);

    public static Routine lerpMe(float time, Action<float> lerpAction, Action? completion = null) =>
        lerpMe(instance, time, lerpAction, completion);

    /// <summary>
    /// A delay of 0.001 or less runs the completion before this method returns, and the null result
    /// then means it is already done.
    /// </summary>
    public static Routine? playAfterDelay(Component script, float delay, Action completion)
    {
        if (delay > NoDelay)
        {
            return script.StartRoutine(AfterDelay(delay, completion));
        }
        completion();
        return null;
    }

    public static Routine? playOnNextFrame(Component script, Action completion) => playAfterFrames(script, 1, completion);

    /// <summary>
    /// With an inactive owner the completion is dropped, not run early; null here means it will not
    /// happen. A count of zero or less runs it without waiting a frame.
    /// </summary>
    public static Routine? playAfterFrames(Component script, int frameCount, Action completion) =>
        script.Owner.ActiveInHierarchy ? script.StartRoutine(AfterFrames(frameCount, completion)) : null;

    public static Routine? playThenDeactivate(ParticleSystem theSystem, float decativateDelay = 0)
    {
        theSystem.Owner.SetActive(true);
        theSystem.Play();
        // The helper is the host, so the wait does not depend on the particle system's own object.
        // That object may be destroyed meanwhile, hence OrNull.
        return playAfterDelay(instance, theSystem.duration + decativateDelay, () => theSystem.OrNull()?.Owner.SetActive(false));
    }

    public static float lerpNoClamp(float start, float end, float lerpValue) => Maths.LerpUnclamped(start, end, lerpValue);

    public static Vector3 lerpNoClamp(Vector3 start, Vector3 end, float lerpValue) => Maths.LerpUnclamped(start, end, lerpValue);

    /// <summary>
    /// The last arm serves easeInEaseOut and also any undefined value.
    /// </summary>
    public Curve curveWithType(AnimationCurveType theType) => theType switch
    {
        AnimationCurveType.linear => linear,
        AnimationCurveType.easeIn => easeIn,
        AnimationCurveType.easeOut => easeOut,
        AnimationCurveType.ring => ring,
        AnimationCurveType.bounce => bounce,
        AnimationCurveType.overshoot => overshoot,
        _ => easeInEaseOut,
    };

    private static IEnumerator<Wait> Lerp(float time, Action<float> lerpAction, Action? completion, Curve shape)
    {
        // A zero time would divide by zero below, so the action gets the end value once and the
        // completion follows in the same step.
        if (time == 0)
        {
            lerpAction(shape.Evaluate(1));
        }
        else
        {
            var start = Time.Now;
            var fraction = 0f;
            // The fraction is tested after it has been used, so the last value handed out lies
            // past 1. With a time of 1 and frames at 0, 0.4, 0.8 and 1.2, the curve is evaluated
            // at all four, and the completion runs one frame later. The curve must therefore give
            // a sound value beyond its end. A negative time would keep the fraction from ever
            // passing 1.
            while (fraction <= 1)
            {
                fraction = (Time.Now - start) / time;
                lerpAction(shape.Evaluate(fraction));
                yield return Wait.Frame;
            }
        }
        completion?.Invoke();
    }

    private static IEnumerator<Wait> AfterDelay(float delay, Action completion)
    {
        yield return Wait.Seconds(delay);
        completion();
    }

    private static IEnumerator<Wait> AfterFrames(int frameCount, Action completion)
    {
        for (var i = 0; i < frameCount; i++)
        {
            yield return Wait.Frame;
        }
        completion();
    }
}
