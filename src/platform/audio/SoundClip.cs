/*
 * Turns a definition of layers into one mono buffer. Read parses the layers and fixes SampleCount,
 * so Length is known before anything is rendered; Render then mixes the layers, adds the echo,
 * blends the loop seam and scales to the peak. The Lazy runs Render once, for the background task
 * or the first reader of Samples, whichever comes first, and the other waits. Changes to the
 * public fields after that have no effect on the samples.
 */
namespace Vembleton.Platform.Audio;

/// <summary>A mono sound, synthesised from a recipe of layers when it is first needed.</summary>
[AssetKind("sounds")]
public sealed class SoundClip : Asset
{
    private const float LoopOverlap = 0.05f;
    private const int Echoes = 4;

    /// <summary>The level of the loudest sample.</summary>
    public float peak = 0.5f;

    /// <summary>Multiplies every frequency, for a variation on another clip.</summary>
    public float pitch = 1;

    /// <summary>Delay in seconds, and the gain of each repeat.</summary>
    public Vector2 echo;

    /// <summary>Blends the end into the beginning, so that the clip repeats without a seam.</summary>
    public bool loop;

    private readonly Lazy<float[]> samples;
    private SoundLayer[] layers = [];

    public SoundClip() => samples = new Lazy<float[]>(Render);

    public float Length => (float)SampleCount / Mixer.SampleRate;

    public ReadOnlySpan<float> Samples => samples.Value;

    internal int SampleCount { get; private set; }

    private int OverlapCount => loop ? ToSamples(LoopOverlap) : 0;

    protected override void Read(ContentNode node)
    {
        if (node.IsMap)
        {
            node.BindTo(this, nameof(layers));
        }
        var lines = node.IsMap ? node[nameof(layers)] : node;
        layers = lines is { Items.Count: > 0 } ? [.. lines.Items.Select(line => new SoundLayer(line))] : throw node.Error("expected layers");
        // Leaves room for the echoes and takes off the overlap: layers ending at 1 s with a 0.2 s
        // echo and a loop give 1 + 0.8 - 0.05 = 1.75 s. The minimum keeps the clip longer than its
        // overlap, and never empty.
        SampleCount = Math.Max(OverlapCount + 1, ToSamples(layers.Max(layer => layer.End) + echo.X * Echoes) - OverlapCount);
        if (Mixer.HasOutput)
        {
            Task.Run(() => samples.Value);
        }
    }

    private static int ToSamples(float seconds) => Math.Max(0, (int)(seconds * Mixer.SampleRate));

    private float[] Render()
    {
        var mix = new float[SampleCount + OverlapCount];
        var noise = new RandomStream(mix.Length);
        foreach (var layer in layers)
        {
            AddLayer(mix, layer, noise);
        }
        // Reads samples that already hold earlier echoes, so one pass gives repeats at gain Y, Y
        // squared and so on.
        for (int delay = ToSamples(echo.X), i = delay; delay > 0 && i < mix.Length; i++)
        {
            mix[i] += mix[i - delay] * echo.Y;
        }
        for (var i = 0; i < OverlapCount; i++)
        {
            // At i = 0 this is wholly the sample that would follow the last one kept, so the jump
            // back is continuous.
            mix[i] = Maths.Lerp(mix[SampleCount + i], mix[i], (float)i / OverlapCount);
        }
        // The floor avoids a division by zero when the mix is silent.
        var scale = peak / MathF.Max(mix.Take(SampleCount).Max(MathF.Abs), 1e-6f);
        return [.. mix.Take(SampleCount).Select(sample => sample * scale)];
    }

    private void AddLayer(Span<float> mix, SoundLayer layer, RandomStream noise)
    {
        for (var step = 0; step < layer.Steps.Count * layer.Repeats; step++)
        {
            var rest = mix[Math.Min(mix.Length, ToSamples(layer.StartOfStep(step)))..];
            foreach (var note in layer.Steps[step % layer.Steps.Count])
            {
                // The step counts on through the repeats, and so does the fade: at 0.5 with two
                // steps, the second round starts at 0.25.
                var gain = layer.Gain * MathF.Pow(layer.Fade, step);
                new NoteSynth(layer, note, pitch, noise).AddTo(rest[..Math.Min(rest.Length, ToSamples(layer.NoteLength))], gain);
            }
        }
    }
}
