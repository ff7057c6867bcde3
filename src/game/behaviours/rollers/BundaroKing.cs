/*
 * Runs two countdowns in OnFrame: one launches a pooled rainbow from rainbowStart, the other keeps
 * the scratch sound going after a hop and the music quieter meanwhile. DoHop only refills the
 * scratch time, and the next frame acts on it. The rainbow countdown stands still before the game
 * starts and after the player dies, while the scratch countdown runs regardless.
 */
namespace Vembleton.Game.Behaviours.Rollers;

/// <summary>
/// Throws a rainbow ahead every few seconds, and scratches the music like a record while it hops. The run's count of cars
/// struck by rainbows starts afresh with each king.
/// </summary>
public sealed class BundaroKing : Component
{
    public const string RainbowKey = "Bundaro-Rainbow";

    private const float ScratchTime = 0.5f;
    private const float ScratchMusicVolume = 0.3f;
    private const float MusicVolume = 0.4f;

    [Required] public Transform rainbowStart = null!;
    public SoundSource? scratchAudio;
    public SoundSource? bundaroMusic;
    public float timeUntilRainbowBurst;
    public float scratchAudioTimeRemaining;

    private PlayerController? player;

    public void DoHop() => scratchAudioTimeRemaining = ScratchTime;

    public void DoRainbowBurst()
    {
        // Set before the pool is asked, so when no rainbow comes back the next try still waits 3
        // to 7 seconds.
        timeUntilRainbowBurst = Rng.Range(3f, 7f);
        if (ObjectPooler.instance.Attach(RainbowKey, rainbowStart, Vector3.Zero)?.Get<BundaroRainbow>() is { } rainbow)
        {
            // A rainbow leaves its parent in mid-flight with its world pose kept, so a reused one
            // may carry an old local rotation and scale.
            rainbow.Transform.LocalRotation = Quaternion.Identity;
            rainbow.Transform.LocalScale = Vector3.One;
            rainbow.Launch();
        }
    }

    protected override void OnFirstFrame()
    {
        player = GetInParents<PlayerController>();
        timeUntilRainbowBurst = 2;
        // The count is static and outlives any one king, so it has to be cleared here.
        BundaroRainbow.carsHit = 0;
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (GameController.instance.isGameStarted && player is { isDead: false })
        {
            timeUntilRainbowBurst -= dt;
            if (timeUntilRainbowBurst <= 0)
            {
                DoRainbowBurst();
            }
        }

        scratchAudioTimeRemaining -= dt;
        if (scratchAudio is null)
        {
            return;
        }
        // Checking IsPlaying makes each branch act only on a change. Hops less than 0.5 seconds
        // apart keep the time above 0, so the scratch runs on unbroken.
        if (scratchAudioTimeRemaining > 0 && !scratchAudio.IsPlaying)
        {
            scratchAudio.Play();
            SetMusicVolume(ScratchMusicVolume);
        }
        else if (scratchAudioTimeRemaining <= 0 && scratchAudio.IsPlaying)
        {
            scratchAudio.Pause();
            SetMusicVolume(MusicVolume);
        }
    }

    private void SetMusicVolume(float volume)
    {
        if (bundaroMusic is not null)
        {
            bundaroMusic.Volume = volume;
        }
    }
}
