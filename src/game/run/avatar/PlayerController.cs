namespace Vembleton.Game.Run.Avatar;

/// <summary>A player's avatar: takes queued actions, hops cell by cell, rides what floats, and dies in many ways.</summary>
/// <remarks>It tells the components beside it what happens through the messages DoHop, Blocked, FinishedHop,
/// DoUpdatePlayerPosition, DoPushPoke and DoKill.</remarks>
[RunOrder(RunOrders.Avatar)]
public sealed partial class PlayerController : Component
{
    public const int WorldMinX = -4;
    public const int WorldMaxX = 4;
    public const float PlayerWidth = 0.29f;
    public const float PlayerDepth = 0.52f;
    public const int DefaultHopDistance = 1;

    [Required] public QAnimator qanimator = null!;
    [Required] public Transform characterMeshTransform = null!;
    public int PlayerIndex;
    public Character playerCharacter = null!;
    public MiscObjectSpawner? myMiscObjectSpawner;

    /// <summary>Switches the whole per-frame update off, for a mode that animates the avatar itself.</summary>
    public bool overwriteMovement;

    /// <summary>The avatar takes no actions and leaves its position alone, but still meets hazards.</summary>
    public bool useCustomMovement;

    /// <summary>The logical cell, which in mid-hop is already the destination. Hazards test this, not the drawn position.</summary>
    public Vector3 targetPosition;
    public Vector3 previousPosition;
    public float heightOffset = 0.375f;
    public float extraHeightOffset;

    // Null in the remote's preview, where the avatar hops on the spot with no run around it.
    private GameController game = null!;
    private WorldManager worldManager = null!;
    private Transform thisTransform = null!;

    /// <summary>The hook through which a character behaviour steers its avatar.</summary>
    public interface PlayerControllerDelegate
    {
        bool ShouldRespondToTouchAction(int nextTouchAction);

        void CheckBlockedInDirections(
            Vector3 origin, ref bool leftIsBlocked, ref bool rightIsBlocked, ref bool forwardIsBlocked, ref bool backIsBlocked);

        void DidFinishHop();
    }

    /// <summary>True for the preview in the remote-controller scene, which hops without walls, hazards or points.</summary>
    public bool IsRemoteAvatar => VembleRemoteSceneController.instance.Exists();

    public Vector3 TargetPosition { get => targetPosition; set => targetPosition = value; }

    public Vector3 PreviousPosition { get => previousPosition; set => previousPosition = value; }

    private static Character CurrentCharacter => GlobalController.instance.currentCharacter;

    public void SetPlayerCharacter(Character ch)
    {
        if (playerCharacter?.id == ch.id)
        {
            return;
        }
        if (playerCharacter is not null)
        {
            Play(ch.GetStartAnimation(mAnimationIndexLock));
        }
        playerCharacter = ch;
        ReportCharacterToRemotes();
    }

    public MiscObjectSpawner? GetMiscObjectSpawner() => myMiscObjectSpawner;

    /// <summary>Stands the avatar on the lane at that x and z.</summary>
    public void SetPosition(Vector3 position) => ResetPlayerPos(position with { Y = worldManager.GetHeightForZ(position.Z) });

    public void ResetPlayerPos(Vector3 resetPos) => Transform.Position = previousPosition = targetPosition = resetPos;

    protected override void OnCreated()
    {
        thisTransform = Transform;
        if (GameController.instance.Exists())
        {
            game = GameController.instance;
            worldManager = game.worldManager;
            game.playersManager.RegisterPlayer(this);
        }
    }

    protected override void OnFirstFrame()
    {
        HopDistance = DefaultHopDistance;
        playerCharacter = ChooseCharacter();
        doRecordAPM = !IsRemoteAvatar && ShouldRecordHopRate();
        if (VembleDeviceInfo.IsAppleTV())
        {
            ReportCharacterToRemotes();
        }
        SetUpSounds();
        SetUpAnimations();
        previousPosition = targetPosition = thisTransform.Position;
        SetUpMesh();
        drownPasr.Init(0, 0, 0, playerCharacter.characterSet == Character.CharacterSet.SpaceExploration ? 2 : 1);
        myMiscObjectSpawner ??= Get<MiscObjectSpawner>();
        score = 0;
        SessionHops = 0;
        PlayerMaxZ = Maths.RoundToInt(thisTransform.Position.Z);
    }

    protected override void OnDisabled() => qanimator.OnAnimationComplete -= AnimationCompleteCallback;

    private Character ChooseCharacter()
    {
        if (IsRemoteAvatar)
        {
            return VembleRemoteSceneController.instance.GetCurrentCharacter();
        }
        return CurrentCharacter.IsMultiplayerEntryCharacter
            ? playerCharacter ?? Require<MultiplayerCharacter>().GetCharacter(this)
            : CurrentCharacter;
    }

    private void ReportCharacterToRemotes()
    {
        if (!IsRemoteAvatar)
        {
            GlobalController.instance.gameState.CharacterSelected(playerCharacter.id, PlayerIndex);
        }
    }
}
