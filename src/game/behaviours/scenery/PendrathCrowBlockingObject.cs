/*
 * Plays a crow's croaks and caws one clip at a time, with a matching beak picture. Entering and
 * leaving the trigger only set flags; OnFrame does the work, waiting for a clip to end and then
 * calling Finish, which either caws again or closes the beak. When nothing is awaited and no one
 * is near, it croaks after a random gap.
 */
namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>A crow perched on a block: it croaks to itself now and then, and caws on and on while the avatar stands beside it.</summary>
public sealed class PendrathCrowBlockingObject : PoolablePlayerTriggerable
{
    private const string PieceName = "blocking-crow-pendrath";

    [Required] public QAnimatorFrame animator = null!;
    public SoundClip[] idleSounds = [];
    public SoundClip[] shoutSounds = [];
    public float idleGapMin = 10;
    public float idleGapMax = 15;
    public SoundSource? thisAudioSource;
    public WorldPiece.Variation? crowVariation;
    public float lastIdlePlayTime;
    public float nextIdlePlayGap;
    public bool yelling;

    // What the crow waits on once its clip ends, stepped by the frame hook rather than by a routine that would allocate.
    private Waiting waiting;
    /// <summary>
    /// Frame in which the wait began; it can't end before a later one.
    /// </summary>
    private int waitFrom;

    private enum Waiting
    {
        Nothing,
        IdleFinish,
        Yell,
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        yelling = true;
        // Replaces any idle wait without cutting its clip, so a croak under way ends before the
        // first caw.
        Wait(Waiting.Yell);
    }

    public override void OnPlayerExited(PlayerController player)
    {
        base.OnPlayerExited(player);
        yelling = false;
        // Restarts the gap on leaving: with a gap of 12, leaving at 100 allows no croak until
        // after 112.
        lastIdlePlayTime = Time.Now;
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        (yelling, waiting) = (false, Waiting.Nothing);
    }

    protected override void OnFirstFrame()
    {
        thisAudioSource ??= Get<SoundSource>();
        crowVariation = WorldPieceManager.Instance.GetByName(PieceName)?.GetRandomVariation();
        ShowNormal();
        nextIdlePlayGap = Rng.Effects.Range(idleGapMin, idleGapMax);
        lastIdlePlayTime = Time.Now;
    }

    protected override void OnFrame()
    {
        if (waiting != Waiting.Nothing)
        {
            // A missing source counts as silent, so the wait then ends on the next frame.
            if (Time.FrameCount > waitFrom && !(thisAudioSource?.IsPlaying ?? false))
            {
                Finish();
            }
        }
        else if (!yelling && Time.Now - lastIdlePlayTime > nextIdlePlayGap)
        {
            Say(idleSounds);
            Wait(Waiting.IdleFinish);
            nextIdlePlayGap = Rng.Effects.Range(idleGapMin, idleGapMax);
            lastIdlePlayTime = Time.Now;
        }
    }

    private void Finish()
    {
        // If the avatar left during a caw, that caw plays out and no other follows.
        if (waiting == Waiting.Yell && yelling)
        {
            Say(shoutSounds);
            Wait(Waiting.Yell);
            return;
        }
        waiting = Waiting.Nothing;
        ShowNormal();
    }

    private void Wait(Waiting what) => (waiting, waitFrom) = (what, Time.FrameCount);

    private void Say(SoundClip[] clips)
    {
        if (clips.Length > 0 && thisAudioSource is { } source)
        {
            source.Clip = clips[Rng.Effects.Range(0, clips.Length)];
            source.Play();
        }
        // The beak opens even when there was no clip to play.
        if (crowVariation?.AnimationSwitch is { } beakOpen)
        {
            animator.PlayAnimation(beakOpen.name);
        }
    }

    private void ShowNormal()
    {
        if (crowVariation is not null)
        {
            animator.PlayAnimation(crowVariation.Animation.name);
        }
    }
}
