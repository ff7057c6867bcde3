namespace Vembleton.Game.Behaviours.Penguins;

/// <summary>
/// A penguin that drops onto its belly over ice and slides from cell to cell, and stands up again at the edge of the ice or in
/// front of something in its way. Grass and rails count as ice. It also calls out now and then. It rides on the avatar and
/// steers it through the avatar's behaviour hook.
/// </summary>
/// <remarks>
/// With <see cref="increaseSpeed"/> it is the penguin of the sliding run instead: once it is on its belly it never stops, gathers
/// speed, scores a point for every cell it enters, and falls in where no block of ice holds it up (see the other half of the class).
/// When the character's record asks for the end of every move (<see cref="Character.callFinishedHop"/>), a penguin on ice with
/// ice ahead queues its last direction again and glides on by ordinary hops, so that each cell is scored and blocked like any
/// other hop; while it glides, a second press in its own direction is refused. Without that request it slides one hop at a time.
/// </remarks>
public sealed partial class ArcticPenguin : Component, PlayerController.PlayerControllerDelegate
{
    public const float ArcticBlockHeight = 0.375f;
    private const float SlidingHeight = 0.4f;
    private const float StandingHopHeight = 0.5f;

    /// <summary>The penguin enabled last.</summary>
    public static ArcticPenguin? instance;

    /// <summary>The map on the penguin's object, read by the builder of sliding-ice lanes.</summary>
    public static PenguinMap? penguinMap;

    /// <summary>The sliding run's penguin, which moves the avatar itself once it slides.</summary>
    public bool increaseSpeed;
    public SoundClip[] slidingAudioClips = [];
    public SoundSource? slidingAudioSource;
    public float maxSlideVolume = 0.2f;
    public SoundClip[] penguinClips = [];
    public SoundSource? penguinAudio;
    public float minPenguinNoiseTime = 2;
    public float maxPenguinNoiseTime = 10;
    public ParticleSystem? iceParticles;
    public float minSpeedMultiplier = 1.25f;
    public float maxSpeedMultiplier = 2;
    public float speedIncreaseFactor = 15;
    public LerpCameraView? lerpCameraView;
    public string standingAnimName = "char-arctic-penguin-idle-1";
    public string slidingAnimName = "char-arctic-penguin-sliding";

    private readonly PenguinSounds sounds = new();
    private readonly PasrTimer rotatePasr = new(0, 0, 0, 0.4f);
    private PlayerController playerController = null!;
    private bool isStanding = true;

    public bool IsStanding => isStanding;

    private bool Glides => playerController.playerCharacter.callFinishedHop;

    public bool ShouldRespondToTouchAction(int nextTouchAction)
    {
        if (isStanding || !(Glides || increaseSpeed))
        {
            return true;
        }
        if (nextTouchAction <= 0 || nextTouchAction == playerController.LastDirectionHopped)
        {
            return false;
        }
        playerController.LastDirectionHopped = nextTouchAction;
        rotatePasr.Reset();
        sounds.SwellAtTurn();
        return true;
    }

    public void CheckBlockedInDirections(
        Vector3 origin, ref bool leftIsBlocked, ref bool rightIsBlocked, ref bool forwardIsBlocked, ref bool backIsBlocked)
    {
    }

    /// <summary>
    /// Nothing: the glide goes on by the hop that the end of the move queued, which scores and moves the lane like any other.
    /// Moving the avatar a cell further here would carry it unscored through walls and off the ice.
    /// </summary>
    public void DidFinishHop()
    {
    }

    protected override void OnEnabled()
    {
        instance = this;
        penguinMap = Get<PenguinMap>();
        playerController = GameController.instance.playerController;
        playerController.SetPlayerControllerDelegate(this);
        if (increaseSpeed)
        {
            StartSlidingRun();
        }
    }

    protected override void OnDisabled()
    {
        PickupItem.PickupItemCollected -= OnPickupItemCollected;
        if (instance == this)
        {
            instance = null;
            penguinMap = null;
        }
    }

    // Messages from the avatar.
    private void DoHop() => EvalulateStanding();

    private void FinishedHop()
    {
        EvalulateStanding();
        if (IsOnIce() && IsNextIce())
        {
            playerController.SetNextPlayerAction(playerController.LastDirectionHopped);
        }
    }

    protected override void OnFrame()
    {
        if (!isStanding)
        {
            EvalulateStanding();
        }
        if (increaseSpeed)
        {
            UpdateSlidingRun();
        }
        rotatePasr.Tick(Time.Delta);
        sounds.UpdateSlide(slidingAudioSource, maxSlideVolume, isStanding, playerController.isDead);
        sounds.UpdateCalls(penguinAudio, penguinClips, minPenguinNoiseTime, maxPenguinNoiseTime, playerController.isDead);
        UpdateIceParticles();
    }

    public static bool IsStripIce(Strip? strip) => strip is { Category: Strip.LaneCategory.Grass or Strip.LaneCategory.Train };

    public bool IsOnIce() => IsStripIce(GameController.instance.worldManager.GetCurrentPlayerLane(0));

    public bool IsNextIce()
    {
        var offset = playerController.LastDirectionHopped switch
        {
            TouchController.Up => 1,
            TouchController.Down => -1,
            _ => 0,
        };
        return IsStripIce(GameController.instance.worldManager.GetCurrentPlayerLane(offset));
    }

    private void EvalulateStanding()
    {
        if (increaseSpeed && !isStanding)
        {
            return;
        }
        var blocked = playerController.LastDirectionHopped switch
        {
            TouchController.Left => playerController.IsLeftBlocked(),
            TouchController.Right => playerController.IsRightBlocked(),
            TouchController.Up => playerController.IsForwardBlocked(),
            TouchController.Down => playerController.IsBackBlocked(),
            _ => false,
        };
        if (blocked || !IsOnIce())
        {
            if (!isStanding)
            {
                StandUp();
            }
        }
        else if (IsNextIce())
        {
            if (isStanding)
            {
                BellyFlop();
            }
        }
        else if (!isStanding)
        {
            StandUp();
        }
    }

    private void BellyFlop()
    {
        StartSliding();
        TakePose(standing: false);
        if (increaseSpeed)
        {
            playerController.useCustomMovement = true;
            playerController.hopPasrEasing = EasingType.Step;
            // The hop that brought it onto its belly has already moved the lanes on for the row it lands on.
            rowsReached = Math.Max(rowsReached, Maths.RoundToInt(playerController.targetPosition.Z));
        }
        iceParticles?.Play();
    }

    private void StandUp()
    {
        StopSliding();
        TakePose(standing: true);
        iceParticles?.Stop();
    }

    /// <summary>Flat and gliding straight to the next cell, or upright and hopping.</summary>
    private void TakePose(bool standing)
    {
        playerController.SetHop(null, standing ? StandingHopHeight : 0);
        playerController.qanimator.PlayAnimation(standing ? standingAnimName : slidingAnimName);
        playerController.heightOffset = standing ? ArcticBlockHeight : SlidingHeight;
        playerController.playJumpAnim = standing;
        playerController.movePasrEasing = standing ? EasingType.Cubic : EasingType.Linear;
        isStanding = standing;
    }

    private void StartSliding()
    {
        if (!playerController.isDead)
        {
            sounds.StartSliding(slidingAudioSource, slidingAudioClips, maxSlideVolume);
        }
    }

    private void StopSliding() => sounds.StopSliding();

    private void UpdateIceParticles()
    {
        if (iceParticles is null)
        {
            return;
        }
        var t = Maths.Clamp01((playerController.moveSpeedMultiplier - minSpeedMultiplier) / (maxSpeedMultiplier - minSpeedMultiplier));
        iceParticles.rate = Maths.Lerp(20, 40, t);
        iceParticles.speed = playerController.moveSpeedMultiplier;
    }
}
