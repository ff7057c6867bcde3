/*
 * Adds one note to a span of samples. For each sample AddTo runs the oscillator, filters it in
 * Shape and scales it by Envelope, while Retune refreshes the pitch step and cut-offs at
 * intervals. Phases and filter memory carry over between samples, so each note needs its own
 * instance. Progress through the span drives glides, vowels and overtones; time in seconds drives
 * envelope, vibrato and tremolo.
 */
namespace Vembleton.Platform.Audio.Synth;

/// <summary>Renders one note of a layer: oscillator, filters, envelope.</summary>
internal sealed class NoteSynth(SoundLayer layer, Glide pitch, float transpose, RandomStream noise)
{
    private const int SamplesPerRetune = 16;
    private const float FlatResonance = 0.707f;
    private const float VowelResonance = 5;

    /// <summary>Waves with edges are rounded off unless the recipe says otherwise.</summary>
    private const float DefaultLowPass = 4000;

    private readonly bool isLowPassed = layer.LowPass is not null || layer.Waveform is Waveform.Square or Waveform.Saw or Waveform.Pulse;
    private Filter low, high, band, firstFormant, secondFormant;
    private float phase, modulatorPhase, phaseStep;

    public void AddTo(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((float)i / Mixer.SampleRate, (float)i / samples.Length);
            // Includes i = 0, as phaseStep and the filters must be set before the first sample.
            // The interval saves a tangent and several powers on the samples between.
            if (i % SamplesPerRetune == 0)
            {
                Retune(time, progress);
            }
            samples[i] += Shape(Oscillate(progress)) * Envelope(time) * gain;
        }
    }

    private static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    private void Retune(float time, float progress)
    {
        var bend = MathF.Pow(2, Sine(time * layer.Vibrato.X) * layer.Vibrato.Y / 12);
        // Stays under half a cycle per sample, the highest frequency that samples can carry.
        phaseStep = MathF.Min(pitch.At(progress) * transpose * bend / Mixer.SampleRate, 0.45f);
        low.Tune((layer.LowPass?.At(progress) ?? DefaultLowPass) * transpose, layer.Resonance ?? FlatResonance);
        high.Tune((layer.HighPass?.At(progress) ?? 1) * transpose, FlatResonance);
        band.Tune((layer.BandPass?.At(progress) ?? 1) * transpose, layer.Resonance ?? 2);
        if (layer.Vowels is { Length: > 0 } vowels)
        {
            // With three vowels, progress 0.75 gives place 1.5, halfway from the second to the
            // third. Formants leave out transpose, so a vowel stays the same at another pitch.
            var place = progress * (vowels.Length - 1);
            var formants = Maths.Lerp(vowels[(int)place], vowels[Math.Min((int)place + 1, vowels.Length - 1)], place % 1);
            firstFormant.Tune(formants.X, VowelResonance);
            secondFormant.Tune(formants.Y, VowelResonance);
        }
    }

    private float Oscillate(float progress)
    {
        // A struck sound is a sine whose overtones die away faster than it does.
        var rest = 1 - progress;
        var modulation = layer.Waveform switch
        {
            Waveform.Bell => new Vector2(3.5f, 1.2f * rest * rest),
            Waveform.Pluck => new Vector2(2, 2 * MathF.Pow(rest, 8)),
            _ => layer.Modulation,
        };
        phase = (phase + phaseStep) % 1;
        modulatorPhase = (modulatorPhase + phaseStep * modulation.X) % 1;
        // The strength is in radians, hence the division. Repeat brings a negative sum back into 0
        // to 1, which % would not.
        var at = modulation.Y == 0 ? phase : Maths.Repeat(phase + Sine(modulatorPhase) * modulation.Y / MathF.Tau, 1);
        // Subtracting a shifted saw cancels the ramp and leaves two levels: for Pulse, -0.4 over
        // the first 0.8 of the cycle and 1.6 over the rest, before the factor.
        return layer.Waveform switch
        {
            Waveform.Triangle => 1 - 4 * MathF.Abs(at - 0.5f),
            Waveform.Saw => Saw(at),
            Waveform.Square => (Saw(at) - Saw((at + 0.5f) % 1)) * 0.7f,
            Waveform.Pulse => (Saw(at) - Saw((at + 0.2f) % 1)) * 0.7f,
            Waveform.Noise => noise.Range(-1f, 1f),
            _ => Sine(at),
        };
    }

    /// <summary>The drop is smoothed over a sample on each side, which keeps high notes from aliasing.</summary>
    private float Saw(float at)
    {
        var after = MathF.Max(0, 1 - at / phaseStep);
        var before = MathF.Max(0, 1 - (1 - at) / phaseStep);
        // Both sides of the wrap meet at 0 instead of jumping from 1 to -1.
        return 2 * at - 1 + after * after - before * before;
    }

    private float Shape(float sample)
    {
        sample = isLowPassed ? low.Pass(sample).Low : sample;
        sample = layer.HighPass is null ? sample : high.Pass(sample).High;
        sample = layer.BandPass is null ? sample : band.Pass(sample).Band * 2;
        // The formants run side by side on the filtered sample, with a tenth of it mixed back in.
        return layer.Vowels.Length == 0 ? sample : firstFormant.Pass(sample).Band * 2 + secondFormant.Pass(sample).Band * 1.3f + sample * 0.1f;
    }

    private float Envelope(float time)
    {
        const float shortestRelease = 0.004f;
        // Length 0.5, attack 0.1 and hold 0.5 give a release of 0.2: full level from 0.1 to 0.3, a
        // quarter at 0.4 through the squared fall, and silence at 0.5.
        var release = MathF.Max((layer.NoteLength - layer.Attack) * (1 - layer.Hold), shortestRelease);
        var rise = layer.Attack > 0 ? Maths.Clamp01(time / layer.Attack) : 1;
        var fall = Maths.Clamp01((layer.NoteLength - time) / release);
        // Tremolo swings the level between 1 and 1 - Y.
        return rise * fall * fall * (1 - layer.Tremolo.Y * (1 - Sine(time * layer.Tremolo.X)) / 2);
    }
}
