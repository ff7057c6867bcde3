/*
 * Tests sound sources by the samples they add to the mix, with no sound device. NewSource starts
 * the engine with two made-up clips, and Listen then pulls blocks out of the mixer, so sound time
 * moves on by the length asked for. Where clips must end by frame time, the engine is stepped
 * instead.
 */
namespace Vembleton.Tests;

public class MixerTests
{
    private const string Tone = """
        sounds:
          t-tone: { peak: 0.8, layers: sine A4 len=1 hold=1 }
          t-rise: { peak: 0.8, layers: sine 200>2000 len=1 hold=1 }
        """;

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

        // 440 Hz at double pitch for 0.25 s gives 220 cycles; a pitch that missed the running
        // one-shots would give 110.
        Assert.InRange(Crossings(mix), 218, 221);
        // Eight peaks of 0.8 would add up to 6.4, so the limiter must be at work, yet not push the
        // mix far below its ceiling.
        Assert.InRange(mix.Max(MathF.Abs), 0.9f, Ceiling + 0.001f);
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
        // 1.5 s into a looping one-second clip is 0.5 s into its second round; the tolerance
        // leaves room for stepping in whole frames.
        Assert.Equal(0.5f, looping.Position, 0.03f);
    });

    [Fact]
    public void A_paused_source_holds_its_place_and_its_one_shots_until_it_resumes() => Isolated.Run(() =>
    {
        var source = NewSource();
        source.Play();
        source.PlayOneShot(source.Clip, 0.5f);
        Listen(0.2f);

        source.Pause();
        Assert.Equal((0f, false, true), (Listen(0.2f).Max(), source.IsPlaying, source.IsPaused));
        Assert.Equal(0.2f, source.Position, 0.001f);

        source.UnPause();
        // The clip alone would peak at 0.8. With the one-shot's 0.4 on top the sum is 1.2, which
        // reaches the ceiling, so the one-shot has outlived the pause.
        Assert.Equal(Ceiling, Listen(0.1f).Max(), 0.01f);
        Assert.Equal(0.3f, source.Position, 0.001f);
        Assert.True(source.IsPlaying);

        source.Stop();
        // Pausing a stopped source must not take hold, or the one-shot that follows would be held
        // back.
        source.Pause();
        source.PlayOneShot(source.Clip);
        Assert.Equal((false, true), (source.IsPaused, source.IsPlaying));
    });

    /// <summary>
    /// Each expected peak is the volume times the clip's 0.8: 0.4, 0.88, and 3.2 held down to the
    /// ceiling.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f)]
    [InlineData(1.1f, 0.88f)]
    [InlineData(4f, Ceiling)]
    public void Volume_scales_the_clip_above_1_too(float volume, float loudest) => Isolated.Run(() =>
    {
        var source = NewSource();
        source.Volume = volume;
        source.Play();
        Listen(0.05f);
        Assert.Equal(loudest, Listen(0.1f).Max(), 0.01f);
    });

    [Fact]
    public void The_playback_time_reads_as_it_plays_and_moves_the_sound_when_set() => Isolated.Run(() =>
    {
        var source = NewSource("t-rise");
        source.Position = 0.8f;
        source.Play();
        var late = Crossings(Listen(0.05f));
        Assert.Equal(0.85f, source.Position, 0.001f);

        source.Position = 0;
        var early = Crossings(Listen(0.05f));
        source.Pitch = 2;
        Listen(0.1f);
        // 0.05 s at normal pitch and 0.1 s at double pitch make 0.25 s of the clip.
        Assert.Equal(0.25f, source.Position, 0.001f);
        Assert.True(late > 4 * early, $"{late} crossings late in the rise, {early} early");
    });

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.8f)]
    public void A_clip_ends_or_loops_in_the_mix(bool loop, float loudestAfterItsEnd) => Isolated.Run(() =>
    {
        var source = NewSource();
        source.Loop = loop;
        source.Play();
        // Runs 0.2 s past the clip's end, so the next block holds either silence or the second
        // round.
        Listen(1.2f);
        Assert.Equal(loudestAfterItsEnd, Listen(0.1f).Max(), 0.02f);
        Assert.Equal(loop, source.IsPlaying);
    });

    [Fact]
    public void A_sound_played_at_a_point_fades_with_distance_and_goes_when_it_ends() => Isolated.Run(() =>
    {
        var engine = new EngineHarness();
        var clip = NewSource().Clip!;
        new SceneObject("ears").Add<SoundListener>();
        float LoudestAt(float distance)
        {
            var played = SoundSource.PlayAtPoint(clip, new Vector3(0, 0, distance), volume: 0.5f);
            var loudest = Listen(0.1f).Max();
            // A sound left playing would add to the next measurement.
            played.Stop();
            return loudest;
        }

        var (near, middle, far) = (LoudestAt(0.5f), LoudestAt(10), LoudestAt(30));
        Assert.Equal(0.4f, near, 0.01f);
        Assert.Equal(0f, far);
        Assert.InRange(middle, 0.05f, 0.2f);

        var lasting = SoundSource.PlayAtPoint(clip, Vector3.Zero);
        engine.StepSeconds(0.5f);
        Assert.True(lasting.Exists() && lasting.IsPlaying);
        // 1.1 s in all, just past the one-second clip; the object must be gone without a call to
        // Stop.
        engine.StepSeconds(0.6f);
        Assert.False(lasting.Exists());
    });

    /// <summary>Where the limiter holds a sum that would go louder.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>
    /// A wave rises through zero once a cycle, so the count divided by the seconds heard is the
    /// frequency in Hz.
    /// </summary>
    private static int Crossings(float[] mix) => mix.Zip(mix.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);

    private static SoundSource NewSource(string clip = "t-tone")
    {
        EngineHarness.Start(Tone);
        return new SceneObject("source").Add<SoundSource>(source => source.Clip = Content.Require<SoundClip>(clip));
    }

    /// <summary>
    /// Each call carries on where the last one ended, so a call whose result is dropped just lets
    /// time pass.
    /// </summary>
    private static float[] Listen(float seconds)
    {
        var block = new Vector2[(int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(block);
        return [.. block.Select(frame => frame.X)];
    }
}
