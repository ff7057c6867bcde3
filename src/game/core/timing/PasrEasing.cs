/*
 * Computes the envelope directly from a time, without state, by wrapping the time into one period
 * and finding the stage it falls in.
 */
namespace Vembleton.Game.Core.Timing;

/// <summary>The envelope of <see cref="PasrTimer"/> as a repeating function of time.</summary>
public static class PasrEasing
{
    public static float GetValue(float value, float pauseTime, float attackTime, float sustainTime, float releaseTime)
    {
        var attackEnd = pauseTime + attackTime;
        var sustainEnd = attackEnd + sustainTime;
        var period = sustainEnd + releaseTime;
        // With stages of 1, 2, 1 and 2, a value of 8 wraps to 2, halfway through the attack, and
        // gives 0.5. A stage of zero length is caught by the arm before it, so nothing divides by
        // zero.
        return (value % period) switch
        {
            var t when t <= pauseTime => 0,
            var t when t <= attackEnd => Maths.Clamp01((t - pauseTime) / attackTime),
            var t when t <= sustainEnd => 1,
            var t when t <= period => 1 - Maths.Clamp01((t - sustainEnd) / releaseTime),
            _ => 0,
        };
    }
}
