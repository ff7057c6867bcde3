/*
 * Splits a signal into low, band and high parts, one sample per Pass, with band and low as its
 * memory between calls. Tune must come before the first Pass and can be repeated mid-note, as it
 * leaves that memory alone.
 */
namespace Vembleton.Platform.Audio.Synth;

/// <summary>A two-pole state-variable filter that stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private float gain;
    private float damping;
    private float band;
    private float low;

    public void Tune(float hertz, float resonance)
    {
        // The cap keeps the tangent finite, as it grows without limit towards half the sample
        // rate.
        gain = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.45f));
        damping = 1 / resonance;
    }

    public (float Low, float Band, float High) Pass(float sample)
    {
        var highOut = (sample - (damping + gain) * band - low) / (1 + gain * (gain + damping));
        var bandOut = gain * highOut + band;
        var lowOut = gain * bandOut + low;
        band = gain * highOut + bandOut;
        low = gain * bandOut + lowOut;
        return (lowOut, bandOut * damping, highOut);
    }
}
