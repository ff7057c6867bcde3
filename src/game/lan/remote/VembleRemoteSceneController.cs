/*
 * OnFirstFrame makes the preview avatar and its first tile. From then on OnFrame copies the host's
 * state to the screens and the avatar's character, and OnLateFrame moves the camera after the
 * avatar. Touches move the preview locally through TouchAction, whose hops raise OnHop for the
 * tiles. The player index kept here picks the character shown, and other remote components read it
 * through instance to mark their packets.
 */
using System.Globalization;
using Stage = Vembleton.Game.Lan.Host.VembleGameState.Stage;

namespace Vembleton.Game.Lan.Remote;

/// <summary>Turns this device into a controller for one of a host's players. Its screens follow what the host is doing.</summary>
public sealed partial class VembleRemoteSceneController : Component
{
    private const int defaultCharacterIdInt = 19;
    private const string defaultCharacterIdStr = GlobalController.DefaultCharacterId;

    public static VembleRemoteSceneController instance = null!;

    /// <summary>
    /// Static, so it outlives scene reloads and the popup does not open by itself again in the same
    /// process.
    /// </summary>
    private static bool shownInfoPopup;

    [Required] public VembleGameStateManager gameState = null!;
    [Required] public SceneObject popupInfo = null!;
    [Required] public Button buttonInfo = null!;
    [Required] public Button popupInfoButtonClose = null!;
    [Required] public Transform cameraPlayerParent = null!;
    [Required] public PlayerController characterPrefab = null!;
    public float lerpTime = 0.5f;

    [Required] public SceneObject stateStartOfGameGO = null!;
    [Required] public SceneObject stateStartOfGameOrGameplayGO = null!;
    [Required] public SceneObject stateCharacterSelectGO = null!;
    [Required] public SceneObject stateEndOfGameGO = null!;
    [Required] public SceneObject stateUnknownGO = null!;
    [Required] public Button buttonChangePlayer = null!;
    [Required] public TextMesh textPlayerNumber = null!;

    /// <summary>
    /// Where SetupPlayer places the next avatar; the origin until one has been replaced.
    /// </summary>
    private Vector3 playerPosition;
    private Vector3 camVel;
    /// <summary>
    /// Matches no real id, as GetCurrentCharacterId returns only positive ones, so the first frame
    /// sees a change.
    /// </summary>
    private int lastCharId = -1;
    private string strCharId = "";

    /// <summary>The player driven when the host's mode has several.</summary>
    private int multiplayerControllerIndex = 1;

    /// <summary>The preview avatar, which hops along with the host's.</summary>
    public PlayerController? playerController { get; private set; }

    private VembleGameState Host => gameState.gameState;

    /// <summary>
    /// With one player the index is 0 whatever was chosen; with any other count the chosen index
    /// holds.
    /// </summary>
    public int GetControllerIndex() => Host.NumPlayers == 1 ? 0 : multiplayerControllerIndex;

    /// <summary>
    /// An id of 0 or below counts as none chosen and gives the default, 19.
    /// </summary>
    public int GetCurrentCharacterId() => gameState.gameInfo.GetId(GetControllerIndex()) is > 0 and var id ? id : defaultCharacterIdInt;

    public Character GetCurrentCharacter()
    {
        var id = GetCurrentCharacterId();
        if (id != lastCharId)
        {
            lastCharId = id;
            // The roster is searched by text padded to three digits: 7 becomes "007". It is
            // formatted again only when the id changes.
            strCharId = id.ToString("D3", CultureInfo.InvariantCulture);
        }
        var roster = CharacterManager.Instance;
        // An id this roster lacks falls back to the default character, which therefore has to be
        // in the roster.
        var character = roster.GetCharacterById(strCharId, logErrorOnFail: false) ?? roster.GetCharacterById(defaultCharacterIdStr)!;
        character.LoadResources();
        return character;
    }

    public void SetupPlayer()
    {
        if (playerController.Exists())
        {
            // Takes the old avatar's hop target, not its position in mid-hop, so the new one
            // stands where the old one was heading.
            playerPosition = playerController.targetPosition;
            playerController.Owner.Destroy();
        }
        // Has to come before the new avatar is assigned, as it unhooks OnHop from the one still in
        // the property.
        TearDownPlayer();
        playerController = characterPrefab.Instantiate(playerPosition, Quaternion.Identity);
        playerController.OnHopEvent += OnHop;
    }

    /// <summary>
    /// Lets go of the avatar without destroying its object; SetupPlayer does that itself.
    /// </summary>
    public void TearDownPlayer()
    {
        playerController?.OnHopEvent -= OnHop;
        playerController = null;
    }

    public void TouchAction(int direction, int controllerIndex, TouchController.ActionSource source)
    {
        // The preview does not wait for an answer from the host, so this check keeps it still in
        // stages where the host takes no hops.
        if (Host.TakesHops)
        {
            playerController.OrNull()?.TouchAction(direction);
        }
    }

    /// <summary>
    /// The index counts from 0 and the label from 1, so the starting index 1 shows as "P2".
    /// </summary>
    public void SetPlayerNumber() => textPlayerNumber.Text = $"P{multiplayerControllerIndex + 1}";

    public void ButtonInfo()
    {
        popupInfo.SetActive(true);
        popupInfoButtonClose.TakeFocusWithin(popupInfo.Transform);
    }

    public void ButtonCloseInfo() => popupInfo.SetActive(false);

    public void ButtonChangePlayer()
    {
        // With four players the index goes 1, 2, 3, 0. If the number of players has dropped below
        // it, the next press gives 0.
        multiplayerControllerIndex = multiplayerControllerIndex + 1 < Host.NumPlayers ? multiplayerControllerIndex + 1 : 0;
        SetPlayerNumber();
    }

    public void ButtonClose()
    {
        if (WipeController.instance.Exists())
        {
            WipeController.instance.StartWipe(performRestart: true, wipeTitle: true);
        }
        else
        {
            // A process that started as a remote has not booted the game yet.
            Scenes.Load(GlobalController.instance.Exists() ? SceneNames.Play : SceneNames.Boot);
        }
    }

    public void ButtonRefresh() => ReloadScene();

    public void ReloadScene() => Scenes.Load(SceneNames.Remote);

    protected override void OnCreated()
    {
        // Other components read this in their handlers and frame steps, so it is set on creation.
        instance = this;
        Application.TargetFrameRate = GlobalController.FullFrameRate;
    }

    protected override void OnEnabled()
    {
        WipeController.instance.OrNull()?.HideTitleImmediate();
        TouchController.onTouchAction += TouchAction;
    }

    protected override void OnDisabled()
    {
        TouchController.onTouchAction -= TouchAction;
        TearDownPlayer();
    }

    protected override void OnFirstFrame()
    {
        SetupPlayer();
        // Placing the avatar is not a hop, so its first tile is raised by hand.
        OnHop(playerPosition);
        if (!shownInfoPopup && !DataKeys.SuccessfullyConnectedAppleTv)
        {
            ButtonInfo();
        }
        // Both marks are set on the first frame, whether or not a host has been reached. The
        // stored one keeps the popup from opening by itself in later sessions.
        shownInfoPopup = true;
        DataKeys.SuccessfullyConnectedAppleTv = true;
        Datastore.Save();
        SetPlayerNumber();
    }

    protected override void OnFrame()
    {
        // GetCurrentCharacter updates lastCharId, so the avatar is changed once per new id and not
        // on each frame.
        if (GetCurrentCharacterId() != lastCharId)
        {
            playerController.OrNull()?.SetPlayerCharacter(GetCurrentCharacter());
        }
        // Read once, so the screens below agree on one stage. StartOfGame is the stage that shows
        // two of them.
        var stage = Host.GameStage;
        stateStartOfGameGO.SetActive(stage == Stage.StartOfGame);
        stateStartOfGameOrGameplayGO.SetActive(stage is Stage.StartOfGame or Stage.Gameplay);
        stateCharacterSelectGO.SetActive(stage is Stage.SinglePlayerCharacterSelect or Stage.MultiplayerCharacterSelect);
        stateEndOfGameGO.SetActive(stage == Stage.EndOfGame);
        stateUnknownGO.SetActive(stage == Stage.Unknown);
        // Changing player is offered only before the run starts, and only if there is another to
        // change to.
        buttonChangePlayer.Owner.SetActive(Host.NumPlayers >= 2 && !Host.HasRunStarted);
    }

    protected override void OnLateFrame()
    {
        if (playerController.Exists())
        {
            cameraPlayerParent.Position =
                Maths.SmoothDamp(cameraPlayerParent.Position, playerController.Transform.Position, ref camVel, lerpTime);
        }
    }
}
