/*
 * Holds shared clips and routes them to several sources, split by how their pitch is handled. The
 * static methods reach the current emitter through instance and do nothing without one. playClip
 * and playRandomPitch both end in playSetPitch on randomPitcher, coins and whacks have sources of
 * their own, and one-shots that need a steady pitch go through Source. Clip fields are public and
 * can be replaced while the game runs, so they are read at each call.
 */
namespace Vembleton.Game.Frontend.Sound;

/// <summary>The play scene's sound player: the clips everyone shares, and the sources they are played through.</summary>
public sealed class SoundEmitter : Component
{
    /// <summary>
    /// Random pitch offsets are whole multiples of this, 2.5 percent of normal pitch.
    /// </summary>
    private const float PitchStep = 0.025f;

    public static SoundEmitter instance = null!;

    [Required] public SoundSource randomPitcher = null!;
    [Required] public SoundSource pitchUpper = null!;
    [Required] public SoundSource coinplayer = null!;
    [Required] public SoundSource eagleFlyAudio = null!;
    public SoundSource[] whackPlayers = [];
    public SoundClip[] whackClips = [];

    [Required] public SoundClip sound_genericHop = null!;
    [Required] public SoundClip sound_genericSquish = null!;
    [Required] public SoundClip sound_genericDrown = null!;
    [Required] public SoundClip sound_genericRapidsDeath = null!;
    [Required] public SoundClip sound_genericTrainHit = null!;
    [Required] public SoundClip sound_carSide = null!;
    [Required] public SoundClip sound_EagleHit = null!;
    [Required] public SoundClip sound_EagleFly = null!;
    [Required] public SoundClip sound_crocDeath = null!;
    [Required] public SoundClip sound_explosion1 = null!;

    public SoundClip[] trainSounds = [];
    [Required] public SoundClip sound_lilySplash = null!;
    public SoundClip[] sound_lilySplashVariations = [];
    public SoundClip[] sound_logSplash = [];
    [Required] public SoundClip sound_whaleLogSplash = null!;
    [Required] public SoundClip sound_crocLogSplash = null!;
    [Required] public SoundClip sound_carEngine = null!;
    public SoundClip? sound_carSportsEngine;
    public SoundClip? sound_doofdoof;

    [Required] public SoundClip sound_100coins = null!;
    [Required] public SoundClip sound_newtopscore = null!;
    [Required] public SoundClip sound_redCoin = null!;
    [Required] public SoundClip sound_redCoinAlt = null!;
    [Required] public SoundClip sound_coinAlt = null!;

    [Required] public SoundClip sound_buttonDown = null!;
    [Required] public SoundClip sound_buttonUp = null!;
    [Required] public SoundClip sound_buttonInvalid = null!;
    [Required] public SoundClip sound_buttonTransferControl = null!;
    [Required] public SoundClip sound_restoreSuccess = null!;

    [Required] public SoundClip scoreIsUpdating = null!;
    [Required] public SoundClip entryIsMovingToRank = null!;
    [Required] public SoundClip entryMoveDone = null!;
    [Required] public SoundClip resultRankingHighlight = null!;
    [Required] public SoundClip dailyBox = null!;
    [Required] public SoundClip tokensAwarded = null!;
    [Required] public SoundClip tokenAddingToTotal = null!;

    /// <summary>The emitter's own source, for one-shots whose pitch must not be disturbed.</summary>
    public SoundSource Source => Require<SoundSource>();

    /// <summary>
    /// The conditional call also skips its arguments, so instance.scoreIsUpdating is not read when
    /// there is no emitter; the static methods below rely on the same rule.
    /// </summary>
    public static void DailyScoreIsUpdatingSound() => instance.OrNull()?.playClip(instance.scoreIsUpdating, 1);

    public static void DailyRankIsChangingSound() => instance.OrNull()?.playClip(instance.entryIsMovingToRank, 1);

    public static void DailyRankMoveDoneSound() => instance.OrNull()?.playClip(instance.entryMoveDone, 1);

    public static void DailyResultHighlightSound() => instance.OrNull()?.playClip(instance.resultRankingHighlight, 1);

    public static void DailyRewardBox() => instance.OrNull()?.playClip(instance.dailyBox, 1);

    public static void TokensAwarded() => instance.OrNull()?.playClip(instance.tokensAwarded, 1);

    public static void TokenAddedToTotal() => instance.OrNull()?.playSetPitch(instance.tokenAddingToTotal, 1, 1.05f);

    /// <summary>The button sounds are silent between two play scenes, when there is no emitter.</summary>
    public static void ButtonDown() => instance.OrNull()?.playClip(instance.sound_buttonDown, 1);

    public static void ButtonUp(bool invalid = false) =>
        instance.OrNull()?.playClip(invalid ? instance.sound_buttonInvalid : instance.sound_buttonUp, 1);

    public static void FocusMoved() => instance.OrNull()?.playClip(instance.sound_buttonTransferControl, 1);

    /// <summary>
    /// Passes pitch 1 explicitly, because the source may still hold the pitch of an earlier
    /// playRandomPitch.
    /// </summary>
    public void playClip(SoundClip? clip, float volume) => playSetPitch(clip, volume, 1);

    public void playRandomPitch(SoundClip? clip, float volume) => playSetPitch(clip, volume, Rng.Range(0.95f, 1.05f));

    public void playSetPitch(SoundClip? clip, float volume, float pitch)
    {
        randomPitcher.PlayOneShot(clip, volume);
        randomPitcher.Pitch = pitch;
    }

    /// <summary>
    /// time is the position in the clip to start from, not a duration. The pitch is not set here,
    /// so the clip plays at the one the last playSetPitch left.
    /// </summary>
    public void PlayForTime(SoundClip clip, float time)
    {
        randomPitcher.Clip = clip;
        randomPitcher.Position = time;
        randomPitcher.Play();
    }

    public void playCoinSound(SoundClip? clip)
    {
        // The upper bound is exclusive, as the array picks here need it to be, so the factor is -2
        // to 1 and the pitch 0.95, 0.975, 1 or 1.025.
        coinplayer.Pitch = 1 + PitchStep * Rng.Range(-2, 2);
        coinplayer.PlayOneShot(clip, 1);
    }

    public void play50Hops()
    {
        pitchUpper.Play();
        // Each call climbs 0.1 and stops at 2: from a pitch of 1 the tenth call reaches the top.
        // Nothing here brings it down again.
        pitchUpper.Pitch = MathF.Min(pitchUpper.Pitch + 0.1f, 2);
    }

    public void playWhackSound() => playPushedSound(0.7f);

    /// <summary>Silent when every source of the pool is busy.</summary>
    public void playPushedSound(float baseVolume)
    {
        // Takes the first idle source, so a new whack never cuts off one still sounding.
        foreach (var player in whackPlayers)
        {
            if (!player.IsPlaying)
            {
                player.Clip = whackClips[Rng.Range(0, whackClips.Length)];
                // Factors run from -10 to 9, giving a pitch of 0.75 to 1.225.
                player.Pitch = 1 + PitchStep * Rng.Range(-10, 10);
                // Adds -0.125 to 0.1, so the 0.7 of playWhackSound becomes 0.575 to 0.8.
                player.Volume = baseVolume + 0.025f * Rng.Range(-5, 5);
                player.Play();
                return;
            }
        }
    }

    public void PlayEagleFly()
    {
        eagleFlyAudio.Clip = sound_EagleFly;
        eagleFlyAudio.Play();
    }

    public void PlayRedCoin() => Source.PlayOneShot(sound_redCoin, 1);

    public void PlayRedCoinAlt() => Source.PlayOneShot(sound_redCoinAlt, 1);

    public void PlayCoinAlt() => Source.PlayOneShot(sound_coinAlt, 1);

    public SoundClip GetLilypadSplash() =>
        sound_lilySplashVariations.Length > 0 ? sound_lilySplashVariations[Rng.Range(0, sound_lilySplashVariations.Length)] : sound_lilySplash;

    /// <summary>
    /// Has no fallback clip as GetLilypadSplash does, so sound_logSplash must hold at least one
    /// entry.
    /// </summary>
    public SoundClip getLogSplash() => sound_logSplash[Rng.Range(0, sound_logSplash.Length)];

    /// <summary>Silent: the avatar plays its own hops, at its character's volume.</summary>
    public void playGenericHop()
    {
    }

    /// <summary>
    /// Set on creation, so each new emitter takes the place of the previous one.
    /// </summary>
    protected override void OnCreated() => instance = this;
}
