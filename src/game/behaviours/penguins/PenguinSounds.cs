namespace Vembleton.Game.Behaviours.Penguins;

/// <summary>
/// A penguin's noises: the hiss of its slide, which fades in and out and swells at each change of direction, and a call now and
/// then while the run lasts. The penguin components own the clips and sources and hand them in.
/// </summary>
internal sealed class PenguinSounds
{
    private const float VolumeRate = 5;

    private readonly PasrTimer changeDirectionSlideVolumePasr = new(0, 0.1f, 0, 0.05f);
    private float targetSlidingVolume;
    private float slidingVolume;
    private float timeUntilPenguinNoise = -1;

    public void StartSliding(SoundSource? source, SoundClip[] clips, float maxVolume)
    {
        if (source is null || clips.Length == 0)
        {
            return;
        }
        if (!source.IsPlaying)
        {
            source.Clip = clips[Rng.Effects.Range(0, clips.Length)];
            source.Loop = true;
            slidingVolume = 0;
            source.Volume = 0;
            source.Play();
        }
        targetSlidingVolume = maxVolume;
    }

    public void StopSliding() => targetSlidingVolume = 0;

    public void SwellAtTurn() => changeDirectionSlideVolumePasr.Reset();

    public void UpdateSlide(SoundSource? slide, float maxVolume, bool isStanding, bool isDead)
    {
        changeDirectionSlideVolumePasr.Tick(Time.Delta);
        if (slide is not { IsPlaying: true } source)
        {
            return;
        }
        if (isDead)
        {
            source.Stop();
            return;
        }
        slidingVolume = Maths.MoveTowards(slidingVolume, targetSlidingVolume, VolumeRate * Time.Delta);
        source.Volume = slidingVolume + changeDirectionSlideVolumePasr.GetValue() * maxVolume;
        if (isStanding && Maths.Approximately(slidingVolume, 0))
        {
            source.Stop();
        }
    }

    /// <summary>Counts down while the run lasts, and calls when the source is free.</summary>
    public void UpdateCalls(SoundSource? calls, SoundClip[] clips, float minTime, float maxTime, bool isDead)
    {
        if (!GameController.instance.isGameStarted || isDead)
        {
            return;
        }
        timeUntilPenguinNoise -= Time.Delta;
        if (timeUntilPenguinNoise >= 0)
        {
            return;
        }
        timeUntilPenguinNoise = Rng.Effects.Range(minTime, maxTime);
        PlayPenguinNoise(calls, clips);
    }

    private static void PlayPenguinNoise(SoundSource? calls, SoundClip[] clips)
    {
        if (calls is not { IsPlaying: false } source || clips.Length == 0)
        {
            return;
        }
        source.Volume = Rng.Effects.Range(0.4f, 0.6f);
        source.Pitch = Rng.Effects.Range(0.8f, 1.2f);
        source.Clip = clips[Rng.Effects.Range(0, clips.Length)];
        source.Play();
    }
}
