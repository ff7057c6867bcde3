namespace Vembleton.Game.Behaviours.Penguins;

/// <summary>
/// A penguin that drops onto its belly over ice and glides from cell to cell by hopping on in its last direction at the end of
/// every move, until the ice ends or something is in the way. Grass and rails count as ice. It needs no map and moves no camera:
/// every cell of its glide is an ordinary hop, scored and blocked like any other.
/// </summary>
/// <remarks>The glide needs the character's record to ask for the end of every move (<see cref="Character.callFinishedHop"/>).</remarks>
public sealed class SimpleArcticPenguin : Component, PlayerController.PlayerControllerDelegate
{
    private const float SlidingHeight = 0.4f;
    private const float StandingHopHeight = 0.5f;

    public SoundClip[] slidingAudioClips = [];
    public SoundSource? slidingAudioSource;
    public float maxSlideVolume = 0.2f;
    public SoundClip[] penguinClips = [];
    public SoundSource? penguinAudio;
    public float minPenguinNoiseTime = 2;
    public float maxPenguinNoiseTime = 10;
    public string standingAnimName = "char-arctic-penguin-idle-1";
    public string slidingAnimName = "char-arctic-penguin-sliding";

    private readonly PenguinSounds sounds = new();
    private PlayerController playerController = null!;
    private bool isStanding = true;

    public bool IsStanding => isStanding;

    public bool ShouldRespondToTouchAction(int nextTouchAction)
    {
        if (isStanding)
        {
            return true;
        }
        if (nextTouchAction <= 0 || nextTouchAction == playerController.LastDirectionHopped)
        {
            return false;
        }
        playerController.LastDirectionHopped = nextTouchAction;
        sounds.SwellAtTurn();
        return true;
    }

    public void CheckBlockedInDirections(
        Vector3 origin, ref bool leftIsBlocked, ref bool rightIsBlocked, ref bool forwardIsBlocked, ref bool backIsBlocked)
    {
    }

    public void DidFinishHop()
    {
    }

    protected override void OnEnabled()
    {
        playerController = GameController.instance.playerController;
        playerController.SetPlayerControllerDelegate(this);
    }

    // Messages from the avatar.
    private void DoHop() => EvalulateStanding();

    private void FinishedHop()
    {
        EvalulateStanding();
        if (IsIce(0) && IsIce(NextLaneOffset))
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
        sounds.UpdateSlide(slidingAudioSource, maxSlideVolume, isStanding, playerController.isDead);
        sounds.UpdateCalls(penguinAudio, penguinClips, minPenguinNoiseTime, maxPenguinNoiseTime, playerController.isDead);
    }

    private int NextLaneOffset => playerController.LastDirectionHopped switch
    {
        TouchController.Up => 1,
        TouchController.Down => -1,
        _ => 0,
    };

    private static bool IsIce(int offset) => ArcticPenguin.IsStripIce(GameController.instance.worldManager.GetCurrentPlayerLane(offset));

    private void EvalulateStanding()
    {
        var blocked = playerController.LastDirectionHopped switch
        {
            TouchController.Left => playerController.IsLeftBlocked(),
            TouchController.Right => playerController.IsRightBlocked(),
            TouchController.Up => playerController.IsForwardBlocked(),
            TouchController.Down => playerController.IsBackBlocked(),
            _ => false,
        };
        if (blocked || !IsIce(0) || !IsIce(NextLaneOffset))
        {
            if (!isStanding)
            {
                TakePose(standing: true);
            }
        }
        else if (isStanding)
        {
            TakePose(standing: false);
        }
    }

    private void TakePose(bool standing)
    {
        if (standing)
        {
            sounds.StopSliding();
        }
        else if (!playerController.isDead)
        {
            sounds.StartSliding(slidingAudioSource, slidingAudioClips, maxSlideVolume);
        }
        playerController.SetHop(null, standing ? StandingHopHeight : 0);
        playerController.qanimator.PlayAnimation(standing ? standingAnimName : slidingAnimName);
        playerController.heightOffset = standing ? ArcticPenguin.ArcticBlockHeight : SlidingHeight;
        playerController.playJumpAnim = standing;
        playerController.movePasrEasing = standing ? EasingType.Cubic : EasingType.Linear;
        isStanding = standing;
    }
}
