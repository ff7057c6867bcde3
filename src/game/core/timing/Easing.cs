/*
 * Maps a linear step to an eased one for each EasingType. Ease and EaseEnds choose a direction,
 * the three public switches choose a family, and the nested classes hold the formulas. The power
 * families share one class and differ only in the exponent from PowerOf. In the other families,
 * too, easing out is the mirror image of easing in, and easing both ways joins two half-size
 * curves at the middle.
 */
namespace Vembleton.Game.Core.Timing;

/// <summary>Eases a step from 0 to 1. Nothing is clamped.</summary>
public static class Easing
{
    /// <summary>Blends the plain step towards the ease-in (positive acceleration) or the ease-out (negative).</summary>
    public static float Ease(double linearStep, float acceleration, EasingType type)
    {
        // The sign chooses the direction and the size sets how far to blend. A quadratic step of
        // 0.5 with acceleration 0.5 eases to 0.25 and blends to 0.375; with -0.5 it eases to 0.75
        // and blends to 0.625. Zero leaves the step linear and ignores the type.
        var eased = acceleration > 0 ? EaseIn(linearStep, type) : acceleration < 0 ? EaseOut(linearStep, type) : (float)linearStep;
        return MathHelper.Lerp(linearStep, eased, Math.Abs(acceleration));
    }

    /// <summary>Eases whichever ends are asked for; with neither, the step stays linear.</summary>
    public static float EaseEnds(float step, bool easeIn, bool easeOut, EasingType type) => (easeIn, easeOut) switch
    {
        (true, true) => EaseInOut(step, type),
        (true, false) => EaseIn(step, type),
        (false, true) => EaseOut(step, type),
        _ => step,
    };

    /// <summary>
    /// The last arm takes whatever is not named above it, so a new family without an arm of its own
    /// ends in the exception of PowerOf.
    /// </summary>
    public static float EaseIn(double linearStep, EasingType type) => type switch
    {
        EasingType.Step => Step(linearStep),
        EasingType.Linear => (float)linearStep,
        EasingType.Sine => Sine.EaseIn(linearStep),
        EasingType.Back => Back.EaseIn(linearStep),
        EasingType.Bounce => Bounce.EaseIn(linearStep, 0, 1, 1),
        _ => Power.EaseIn(linearStep, PowerOf(type)),
    };

    public static float EaseOut(double linearStep, EasingType type) => type switch
    {
        EasingType.Step => Step(linearStep),
        EasingType.Linear => (float)linearStep,
        EasingType.Sine => Sine.EaseOut(linearStep),
        EasingType.Back => Back.EaseOut(linearStep),
        EasingType.Bounce => Bounce.EaseOut(linearStep, 0, 1, 1),
        _ => Power.EaseOut(linearStep, PowerOf(type)),
    };

    public static float EaseInOut(double linearStep, EasingType type) => type switch
    {
        EasingType.Step => Step(linearStep),
        EasingType.Linear => (float)linearStep,
        EasingType.Sine => Sine.EaseInOut(linearStep),
        EasingType.Back => Back.EaseInOut(linearStep),
        EasingType.Bounce => Bounce.EaseInOut(linearStep, 0, 1, 1),
        _ => Power.EaseInOut(linearStep, PowerOf(type)),
    };

    /// <summary>
    /// Changing types midway causes no jump between the families other than Step, as they all pass
    /// through 0.5 there. At exactly 0.5 the second type applies.
    /// </summary>
    public static float EaseInOut(double linearStep, EasingType easeInType, EasingType easeOutType) =>
        EaseInOut(linearStep, linearStep < 0.5 ? easeInType : easeOutType);

    private static float Step(double s) => s < 0.5 ? 0 : 1;

    private static int PowerOf(EasingType type) => type switch
    {
        EasingType.Quadratic => 2,
        EasingType.Cubic => 3,
        EasingType.Quartic => 4,
        EasingType.Quintic => 5,
        _ => throw new NotSupportedException($"No easing of type {type}"),
    };

    public static class Sine
    {
        /// <summary>
        /// A quarter wave from -90 to 0 degrees, raised by 1 to run from 0 to 1.
        /// </summary>
        public static float EaseIn(double s) => (float)(Math.Sin(s * MathHelper.HalfPi - MathHelper.HalfPi) + 1);

        public static float EaseOut(double s) => (float)Math.Sin(s * MathHelper.HalfPi);

        public static float EaseInOut(double s) => (float)((Math.Sin(s * MathHelper.Pi - MathHelper.HalfPi) + 1) / 2);
    }

    public static class Power
    {
        public static float EaseIn(double s, int power) => (float)Math.Pow(s, power);

        public static float EaseOut(double s, int power) => (float)(1 - Math.Pow(1 - s, power));

        /// <summary>
        /// Each half is the curve at double speed and half height: with power 2, a step of 0.25
        /// gives 0.125 and 0.75 gives 0.875.
        /// </summary>
        public static float EaseInOut(double s, int power) =>
            (float)(s < 0.5 ? Math.Pow(2 * s, power) / 2 : 1 - Math.Pow(2 - 2 * s, power) / 2);
    }

    public static class Back
    {
        /// <summary>
        /// Dips below zero before rising, to about -0.146 at 0.5. The step must not be negative,
        /// since a fractional power of a negative number is NaN; for EaseOut that means a step of
        /// at most 1.
        /// </summary>
        public static float EaseIn(double s) => (float)(Math.Pow(s, 1.5) - s * Math.Sin(MathHelper.Pi * s));

        public static float EaseOut(double s) => 1 - EaseIn(1 - s);

        public static float EaseInOut(double s) => s < 0.5 ? EaseIn(2 * s) / 2 : EaseOut(2 * s - 1) / 2 + 0.5f;
    }

    /// <summary>Takes the time, the start value, the change and the duration.</summary>
    public static class Bounce
    {
        /// <summary>
        /// The unit of the arcs: the duration is divided into 2.75 parts, and the first fall takes
        /// one of them.
        /// </summary>
        private const double Span = 2.75;

        /// <summary>
        /// The switch binds tighter than the multiplication, so it acts on t / d alone, and d must
        /// not be zero. Neighbouring arcs both reach 1 where they meet, which keeps the curve
        /// unbroken; changing a limit, a middle or a lowest value alone would tear it.
        /// </summary>
        public static float EaseOut(double t, double b, double c, double d) => (float)(b + c * (t / d) switch
        {
            < 1 / Span and var u => Arc(u, 0, 0),
            < 2 / Span and var u => Arc(u, 1.5, 0.75),
            < 2.5 / Span and var u => Arc(u, 2.25, 0.9375),
            var u => Arc(u, 2.625, 0.984375),
        });

        public static float EaseIn(double t, double b, double c, double d) => (float)(c - EaseOut(d - t, 0, c, d) + b);

        /// <summary>
        /// The inner calls start from 0 because b is added once outside the halving. The second
        /// half adds c first, so that it runs from half the change to all of it.
        /// </summary>
        public static float EaseInOut(double t, double b, double c, double d) =>
            (float)(b + (t < d / 2 ? EaseIn(2 * t, 0, c, d) : EaseOut(2 * t - d, 0, c, d) + c) * 0.5);

        /// <summary>
        /// A parabola with its lowest point at the given middle, counted in parts of the span. For
        /// u = 0.5 that is 1.375 parts, so the second arc gives 0.125 squared plus 0.75, or
        /// 0.765625.
        /// </summary>
        private static double Arc(double u, double middle, double lowest) => Span * Span * Math.Pow(u - middle / Span, 2) + lowest;
    }
}
