/*
 * References to the scene's managers, cameras, texts, screens and effects are held here, for the
 * other parts of the run and for code that reaches them through GameController.instance. Fields
 * marked Required are declared non-null and used without a check, while the nullable ones may be
 * absent and are passed to Show and Hide, which skip null. Nearly all the logic that moves these
 * objects sits in the button handlers and the run's own hooks.
 */
namespace Vembleton.Game.Run.Controller;

// Everything of the play scene that the rest of the game reaches through the run.
public sealed partial class GameController
{
    [Required] public PlayersManager playersManager = null!;
    [Required] public WorldManager worldManager = null!;
    [Required] public KillDistanceManager killDistanceManager = null!;
    [Required] public PauseController pauseController = null!;
    [Required] public TouchController touchController = null!;
    [Required] public SoundEmitter soundEmitter = null!;

    // The view.
    [Required] public Camera cameraUI = null!;
    [Required] public Transform cameraPlayerParent = null!;
    [Required] public Transform cameraPlayer = null!;
    [Required] public CameraShake cameraShake = null!;
    [Required] public CameraView cameraView = null!;
    /// <summary>
    /// DisableShadows switches this light's shadows on and off.
    /// </summary>
    [Required] public Light lightWithShadow = null!;
    [Required] public Light lightFromFront = null!;
    /// <summary>
    /// The colour during play. SetAmbientLight overwrites it, and it is put back whenever a menu
    /// with its own lighting closes.
    /// </summary>
    public Color ambientLightGame;
    public Color ambientLightUI;

    // The HUD.
    [Required] public TextController textScore = null!;
    [Required] public TextController textHighScore = null!;
    [Required] public TextController textCoins = null!;
    [Required] public CoinCounter coinCounter = null!;
    /// <summary>
    /// Hidden when the run is created, then shown at the start except in daily levels and on TV
    /// displays.
    /// </summary>
    [Required] public Button buttonPause = null!;
    /// <summary>
    /// Carries the clock of timed characters, whose score text is hidden.
    /// </summary>
    [Required] public NewYearUI newYearUI = null!;
    [Required] public SceneObject swipeTutorial = null!;
    /// <summary>
    /// Its active state is what IsTutorialActive reports.
    /// </summary>
    [Required] public SceneObject firstTimeTutorial = null!;
    /// <summary>
    /// Takes the place of the title in a daily level.
    /// </summary>
    [Required] public SceneObject dailyTapTapTap = null!;
    public MultiplayerScoresDisplay? multiplayerScoreRoot;
    /// <summary>
    /// Runs parallel to playerScoreTexts: index i is the same player in both. The loop is bounded
    /// by this array, so the texts must be at least as many.
    /// </summary>
    public SceneObject[] playerScoreRoots = [];
    public TextMesh[] playerScoreTexts = [];

    // Screens.
    [Required] public StartOfGame startOfGame = null!;
    [Required] public EndOfGame endOfGame = null!;
    [Required] public PrizeMachine prizeMachine = null!;
    [Required] public CharacterSelectionSwipe characterSelectionUI = null!;
    /// <summary>
    /// One screen serves every kind of gift; its giftSource tells them apart.
    /// </summary>
    [Required] public GetGift getGift = null!;
    [Required] public Options options = null!;
    [Required] public ParentalControls parentalControls = null!;
    [Required] public SceneObject credits = null!;
    [Required] public SceneObject languageSelect = null!;

    // Popups.
    [Required] public SceneObject languageSelectPopup = null!;
    /// <summary>
    /// Doubles as the options screen on Apple TV, and is closed whenever the app is paused or
    /// resumed.
    /// </summary>
    [Required] public SceneObject optionsPopup = null!;
    [Required] public SceneObject popUpSupport = null!;
    [Required] public PopUpNotifications popUpNotifications = null!;
    [Required] public PopUpCharacterUnlock popUpCharacterUnlock = null!;
    [Required] public PopUpShareScore popUpShareScore = null!;
    [Required] public PopUpDailyQuests popUpQuests = null!;
    [Required] public PopupCharacterUpsell popUpSkaddle = null!;
    [Required] public PopupCharacterUpsell popUpGnawbert = null!;
    [Required] public PopupChallenge challengePopup = null!;
    public SceneObject? popUpPlimsyDebug;
    public SceneObject? popUpEveryplay;
    public Button? buttonEPMain;
    public Button? buttonEPRecordStartStop;

    // Pictures for sharing.
    [Required] public Polaroid polaroid = null!;
    /// <summary>
    /// Takes the picture in CaptureKill and writes it to a file when the player shares.
    /// </summary>
    [Required] public CaptureCam captureCam = null!;
    [Required] public CaptureAndShareUnlockedCharacter shareUnlockedCharacter = null!;
    [Required] public UICharacterMeshFactory uiMeshFormatter = null!;

    // Effects, moved to wherever they are needed.
    [Required] public SceneObject waterExploder = null!;
    [Required] public SceneObject chocolateExploder = null!;
    [Required] public SceneObject petrolExploder = null!;
    [Required] public SceneObject petrolExploderBig = null!;
    [Required] public SceneObject AIExplode = null!;
    [Required] public SoundClip bigSplashSound = null!;
}
