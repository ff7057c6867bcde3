namespace Vembleton.Tests;

public class MixerTests
{
    private const string Tone = "sounds:\n  t-tone: { peak: 0.8, layers: sine A4 len=1 hold=1 }";

    [Fact]
    public void Pitch_set_after_a_one_shot_starts_applies_to_it_and_a_pile_up_does_not_clip() => Isolated.Run(() =>
    {
        var source = NewSource();
        for (var i = 0; i < 8; i++)
        {
            source.PlayOneShot(source.Clip);
        }
        source.Pitch = 2;

        var mix = Listen(seconds: 0.25f);

        Assert.InRange(mix.Zip(mix.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 218, 221);
        Assert.InRange(mix.Max(MathF.Abs), 0.9f, 0.951f);
    });

    [Fact]
    public void The_listeners_pause_and_distance_silence_a_source() => Isolated.Run(() =>
    {
        var source = NewSource();
        new SceneObject("ears").Add<SoundListener>();
        source.Play();
        SoundListener.Paused = true;
        Assert.Equal((0, 0), (Listen(0.1f).Max(), source.Position));

        source.ignoresListenerPause = true;
        Assert.Equal(0.8f, Listen(0.1f).Max(), 0.01f);

        (source.maxDistance, source.Transform.Position) = (9, new Vector3(0, 0, 5));
        source.Play();
        Assert.Equal(0.2f, Listen(0.1f).Max(), 0.01f);
    });

    [Fact]
    public void Without_a_device_clips_end_and_loop_by_frame_time() => Isolated.Run(() =>
    {
        var (once, engine) = (NewSource(), new EngineHarness());
        var looping = once.Instantiate();
        looping.Loop = true;
        once.Play();
        looping.Play();

        engine.StepSeconds(1.5f);

        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
        Assert.Equal(0.5f, looping.Position, 0.03f);
    });

    private static SoundSource NewSource()
    {
        EngineHarness.Start(Tone);
        return new SceneObject("source").Add<SoundSource>(source => source.Clip = Content.Require<SoundClip>("t-tone"));
    }

    private static float[] Listen(float seconds)
    {
        var block = new Vector2[(int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(block);
        return [.. block.Select(frame => frame.X)];
    }
}
