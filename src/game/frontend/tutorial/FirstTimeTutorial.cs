/*
 * Guides a first run by choosing a stage on each frame from the best row and the avatar's column.
 * OnFrame gets the stage from StageAt, updates both the controller hints and the touch hints for
 * it, and switches on the root that suits the device. Reaching the end saves the progress once,
 * and the object switches itself off about three seconds later. Death closes it at once, at
 * whatever stage.
 */
namespace Vembleton.Game.Frontend.Tutorial;

/// <summary>Guides the first run with hints that follow only from how far the player has got and where the avatar stands.</summary>
public sealed class FirstTimeTutorial : Component
{
    private const float LingerTime = 3;
    private const float HandSpeed = 6;
    private const float HandArrivalDistance = 0.4f;

    [Required] public SceneObject touchTutorialRoot = null!;
    [Required] public SceneObject taptaptap = null!;
    [Required] public SceneObject swipetutorial1 = null!;
    [Required] public SceneObject swipetutorial2 = null!;
    [Required] public Transform tapTransform = null!;
    [Required] public Transform swipeTransform1 = null!;
    [Required] public Transform swipeTransform2 = null!;

    [Required] public SceneObject controllerTutorialRoot = null!;
    [Required] public SceneObject dpadStart = null!;
    [Required] public SceneObject dpadLeft = null!;
    [Required] public SceneObject dpadRight = null!;
    [Required] public SceneObject dpadForward = null!;
    [Required] public FirstTimeTutorialAndroidRemote remote = null!;
    public SoundClip? endSound;

    private PlayerController playerController = null!;
    private Vector3 initialTapPosition;
    private float endTimer;
    private bool savedProgress;

    public enum TutorialStage
    {
        start,
        tap,
        swipeleft,
        tap2,
        swiperight,
        tapmore,
        end,
    }

    public TutorialStage currentStage { get; private set; }

    /// <summary>The stage for a best row and a column; null where the stage stays as it was.</summary>
    public static TutorialStage? StageAt(int row, int column) => (row, column) switch
    {
        ( <= 0, 0) => TutorialStage.start,
        ( <= 1, -1) => TutorialStage.swiperight,
        ( <= 1, 1) => TutorialStage.swipeleft,
        ( >= 1 and <= 5, _) => TutorialStage.tap,
        (6 or 7, >= -1) => TutorialStage.swipeleft,
        (6 or 7, _) => TutorialStage.tap2,
        ( >= 9 and <= 11, 0) => TutorialStage.tapmore,
        ( >= 9 and <= 11, _) => TutorialStage.swiperight,
        ( > 12, _) => TutorialStage.end,
        _ => null,
    };

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        GlobalController.instance.recordingController.HideEveryplay();
        // Kept in the parent's space, which follows the window when it is resized.
        initialTapPosition = tapTransform.LocalPosition;
        playerController.doingTutorial = true;
    }

    protected override void OnFrame()
    {
        playerController.ResetTutorialSwipeCount();
        var row = GameController.instance.playersManager.GetHighestIndividualScore();
        // At row 8 or 12, or two columns out before the first row, StageAt has no answer and the
        // last stage holds: a player who goes from (7, -2) to row 8 keeps tap2. Its arms are tried
        // in order, so (1, -1) gives swiperight although row 1 also fits tap.
        currentStage = StageAt(row, Maths.RoundToInt(playerController.Transform.Position.X)) ?? currentStage;
        if (currentStage == TutorialStage.end)
        {
            endTimer += Time.Delta;
            Complete();
        }
        ShowControllerHints();
        ShowTouchHints();

        var usesRemote = VembleDeviceInfo.IsAndroidTV() || VembleDeviceInfo.IsFireTV() || GlobalController.instance.IsScreenTouchDisabled;
        // A television's first title already has the tab that pulls the carousel up.
        controllerTutorialRoot.SetActive(usesRemote && !GameController.instance.characterSelectionUI.IsRunning);
        touchTutorialRoot.SetActive(!usesRemote);
        if (endTimer > LingerTime || playerController.isDead)
        {
            // Complete has already cleared this at the end stage, but a death before then has not,
            // and that leaves hasPlayedBefore as it was.
            playerController.doingTutorial = false;
            Owner.SetActive(false);
        }
    }

    private void Complete()
    {
        // OnFrame calls this on every frame of the end stage; only the first call may record the
        // event and play the sound.
        if (savedProgress)
        {
            return;
        }
        savedProgress = true;
        GlobalController.instance.hasPlayedBefore = true;
        Metrics.GA_NewDesignEvent("CompletedTutorial", Time.RealNow);
        playerController.doingTutorial = false;
        SoundEmitter.instance.playClip(endSound, 1);
    }

    /// <summary>
    /// The start stage shows the centre pad only while the play button is visible; otherwise it
    /// falls through to dpadForward, as do tap, tap2 and tapmore. At the end the hint is null, so
    /// the remote is hidden and no pad is targeted.
    /// </summary>
    private void ShowControllerHints()
    {
        var hint = currentStage switch
        {
            TutorialStage.start when GameController.instance.startOfGame.buttonPlay.Owner.ActiveInHierarchy => dpadStart,
            TutorialStage.swipeleft => dpadLeft,
            TutorialStage.swiperight => dpadRight,
            TutorialStage.end => null,
            _ => dpadForward,
        };
        remote.Owner.SetActive(hint is not null);
        Show(dpadStart, FirstTimeTutorialAndroidRemote.Center);
        Show(dpadLeft, FirstTimeTutorialAndroidRemote.Left);
        Show(dpadRight, FirstTimeTutorialAndroidRemote.Right);
        Show(dpadForward, FirstTimeTutorialAndroidRemote.Up);

        void Show(SceneObject candidate, int pad)
        {
            candidate.SetActive(candidate == hint);
            if (candidate == hint)
            {
                remote.SetTarget(pad);
            }
        }
    }

    private void ShowTouchHints()
    {
        switch (currentStage)
        {
            case TutorialStage.swipeleft:
                LeadIntoSwipe(swipeTransform1, swipetutorial1, swipetutorial2);
                break;
            case TutorialStage.swiperight:
                LeadIntoSwipe(swipeTransform2, swipetutorial2, swipetutorial1);
                break;
            default:
                taptaptap.SetActive(currentStage is not (TutorialStage.start or TutorialStage.end));
                swipetutorial1.SetActive(false);
                swipetutorial2.SetActive(false);
                MoveHandTowards(tapTransform.Parent!.TransformPoint(initialTapPosition));
                break;
        }
    }

    /// <summary>
    /// The tapping hand first glides to where the swipe begins, and only within 0.4 units of it
    /// does the sweeping hand take its place, so the two read as one movement.
    /// </summary>
    private void LeadIntoSwipe(Transform start, SceneObject swipe, SceneObject otherSwipe)
    {
        otherSwipe.SetActive(false);
        MoveHandTowards(start.Position);
        if (Vector3.Distance(tapTransform.Position, start.Position) < HandArrivalDistance)
        {
            taptaptap.SetActive(false);
            swipe.SetActive(true);
        }
    }

    /// <summary>
    /// Covers a share of the remaining distance: at 60 frames a second that is 6 / 60 = 0.1, so 4
    /// units become 3.6 and then 3.24. The hand slows as it nears the goal without quite landing on
    /// it, which is why LeadIntoSwipe tests for a distance.
    /// </summary>
    private void MoveHandTowards(Vector3 goal) => tapTransform.Position = Maths.Lerp(tapTransform.Position, goal, HandSpeed * Time.Delta);
}
