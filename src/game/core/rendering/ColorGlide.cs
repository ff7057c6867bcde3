/*
 * Blends from startColor to endColor as t rises from 0, and hands every blend to Show, which a
 * subclass applies to its target.
 */
namespace Vembleton.Game.Core.Rendering;

/// <summary>Glides from one colour to the next, one glide in each duration.</summary>
public abstract class ColorGlide(float usualDuration) : Component
{
    public Color startColor = Color.White;
    public Color endColor = Color.White;
    public float duration = usualDuration;

    private float t;

    protected abstract void Show(Color colour);

    protected virtual Color NextColor() => new(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>
    /// Only the end is chosen here, so the first glide leaves from startColor as set.
    /// </summary>
    protected override void OnFirstFrame() => endColor = NextColor();

    protected override void OnFrame()
    {
        Show(Color.Lerp(startColor, endColor, t));
        if (t < 1)
        {
            // At a duration of 5, a frame of 0.1 seconds adds 0.02.
            t += Time.Delta / duration;
        }
        else
        {
            (startColor, t, endColor) = (endColor, 0, NextColor());
        }
    }
}
