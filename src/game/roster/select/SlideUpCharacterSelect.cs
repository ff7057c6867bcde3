/*
 * Lets an Apple TV player pull the character select up from the foot of the title by drag, flick,
 * Up or a remote message. Drags only record the finger; OnFrame turns that into the tab's offset
 * and opens the screen once the pull is long enough. Every opening goes through
 * ShowCharacterSelect, whose Reveal routine opens the select screen and has MoveTo carry it and
 * the title along with this panel. CharacterSelectClosed slides the panel back before closing the
 * screen, and DropToRest puts everything in place at once. When a run starts, the panel slides
 * away and destroys itself.
 */
using BrasswickInput;

namespace Vembleton.Game.Roster.Select;

/// <summary>The TV edition's tab at the foot of the title, which pulls the character select up with it.</summary>
public sealed class SlideUpCharacterSelect : InputReceiver
{
    /// <summary>
    /// Share of the touch surface that opens the screen while the finger is still down.
    /// </summary>
    private const float PullToOpen = 0.5f;
    /// <summary>
    /// A shorter pull is enough on release, but only together with FlickSpeed, which is in surface
    /// shares per second.
    /// </summary>
    private const float FlickDistance = 0.3f;
    private const float FlickSpeed = 2.5f;
    private const float MenuLightingAbove = -10.5f;

    private static readonly Vector3 GonePosition = new(0, -1.5f, 0);

    [Required] public Transform characterSelectionPin = null!;
    [Required] public Transform titlePin = null!;
    [Required] public Transform draggingRoot = null!;
    [Required] public SceneObject background = null!;

    /// <summary>The hint that there is something to pull.</summary>
    [Required] public TweenOnEnable revealTween = null!;
    public Vector3 restingPosition = new(0, -0.4f, 0);
    public Vector3 revealedPosition = new(0, 4.24f, 0);
    public float revealDuration = 0.7f;
    public float dismissDuration = 0.5f;
    public bool easeIn;
    public bool easeOut = true;
    public EasingType easingType = EasingType.Bounce;
    public float dragMultiplier = 1;
    public Vector3 draggingOffset;

    private bool isDragging;
    private bool isSliding;
    private bool hiding;
    /// <summary>
    /// Goes true once and stays so, which lets the first real drag finish the hint and later drags
    /// leave it alone.
    /// </summary>
    private bool hasExecutedStartTween;
    private Vector2 dragStart;
    private Vector2 dragLast;
    private float dragStartTime;
    private Vector3 dragPos;
    private Vector3 dragPosVel;

    /// <summary>The panel is holding the select screen up, or moving it.</summary>
    public bool IsRaised { get; private set; }

    private static CharacterSelectionSwipe SelectScreen => GameController.instance.characterSelectionUI;

    private static bool IsSelectOpen => SelectScreen.Owner.ActiveInHierarchy;

    /// <summary>How far the finger has risen, as a share of the touch surface.</summary>
    private float Pull => dragLast.Y - dragStart.Y;

    /// <summary>
    /// Average speed over the whole drag, whatever its direction: 0.4 of the surface in 0.1 s gives
    /// 4. The floor of a millisecond keeps a drag that ends at once from dividing by zero.
    /// </summary>
    public static float DetermineVelocity(Vector2 from, Vector2 to, float dragStartTime) =>
        Vector2.Distance(from, to) / MathF.Max(Time.RealNow - dragStartTime, 0.001f);

    public static void SetCharacterSelectUIPiecesActive(bool shouldBeActive)
    {
        foreach (var piece in SelectScreen.uiPieces)
        {
            piece.SetActive(shouldBeActive);
        }
    }

    /// <summary>
    /// Does nothing while the select screen is open, so callers need not check first. With
    /// useSlideVelocity the last drag sets the pace, so dragStart, dragLast and dragStartTime must
    /// belong to a real drag.
    /// </summary>
    public void ShowCharacterSelect(bool useSlideVelocity)
    {
        if (IsSelectOpen)
        {
            return;
        }
        revealTween.Enabled = false;
        revealTween.StopAllRoutines();
        // Two slides at once would both write the panel's position each frame, so a running one is
        // stopped first.
        StopAllRoutines();
        IsRaised = true;
        StartRoutine(Reveal(useSlideVelocity));
    }

    public void Raise() => ShowCharacterSelect(useSlideVelocity: false);

    public void CharacterSelectClosed()
    {
        StopAllRoutines();
        StartRoutine(Hide());
    }

    /// <summary>However the select screen went, it must be whole and in place for its next opening, which may be by a button.</summary>
    public void DropToRest()
    {
        if (!IsRaised || !IsRunning)
        {
            return;
        }
        // Stopping the routines can cut MoveTo off before it clears isSliding, so that is done
        // here. IsRaised is cleared nowhere else; it stays true through Hide.
        IsRaised = isSliding = false;
        StopAllRoutines();
        Transform.LocalPosition = restingPosition;
        SelectScreen.Transform.Position = Vector3.Zero;
        SetCharacterSelectUIPiecesActive(true);
        WipeController.instance.OrNull()?.ResetTitlePosition();
    }

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        if (IsSelectOpen)
        {
            return false;
        }
        dragStart = dragLast = OnSurface(position);
        dragStartTime = Time.RealNow;
        isDragging = true;
        return true;
    }

    public override bool OnDragContinue(int dragId, Vector2 position)
    {
        if (IsSelectOpen)
        {
            return false;
        }
        // Pull still holds the previous sample here, because dragLast is updated below. A movement
        // of 5% of the surface, up or down, completes the hint.
        if (!hasExecutedStartTween && MathF.Abs(Pull) > 0.05f)
        {
            revealTween.ExecuteImmediately(1);
            hasExecutedStartTween = true;
        }
        dragLast = OnSurface(position);
        return true;
    }

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        if (IsSelectOpen)
        {
            return false;
        }
        isDragging = false;
        // Speed has no sign, so the test on Pull is what rejects a downward flick. A rise of 0.35
        // in 0.1 s is 3.5 per second and opens; the same rise over a full second does not.
        if (DetermineVelocity(dragStart, dragLast, dragStartTime) > FlickSpeed && Pull > FlickDistance)
        {
            Raise();
        }
        return true;
    }

    /// <summary>Keys and pads have no touch surface to pull on, so Up does it for them.</summary>
    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        // A value of 0 is the release of the key. Up counts only while the title is running and
        // the select screen is shut; otherwise the action is returned as not handled.
        var pulls = action == ControllerActionType.Up && value == 0 && !IsSelectOpen && GameController.instance.startOfGame.IsRunning;
        if (pulls)
        {
            Raise();
        }
        return pulls;
    }

    protected override void OnEnabled()
    {
        draggingRoot.Owner.SetActive(VembleDeviceInfo.IsAppleTV());
        if (VembleDeviceInfo.IsAppleTV())
        {
            base.OnEnabled();
            NetworkedSimpleMessageResponder.OnMessageReceived += OnRemoteMessage;
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Removing a handler that was never added does nothing, so this needs no device check to
        // match OnEnabled.
        NetworkedSimpleMessageResponder.OnMessageReceived -= OnRemoteMessage;
    }

    protected override void OnFirstFrame()
    {
        // The title's button has the focus, and would otherwise keep Up to itself.
        GameController.instance.startOfGame.buttonPlay.passthroughUncapturedControllerInput |= VembleDeviceInfo.IsAppleTV();
        // With a character unlock waiting or already on show, the hint is switched off.
        if (GlobalController.instance.unlockPopupCharacterIds.Count > 0 || GameController.instance.popUpCharacterUnlock.Owner.ActiveSelf)
        {
            revealTween.Enabled = false;
            revealTween.Owner.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (hiding || !VembleDeviceInfo.IsAppleTV())
        {
            return;
        }
        if (!GameController.instance.startOfGame.Owner.ActiveSelf && GameController.instance.isGameStarted)
        {
            // Set before the routine starts, so that later frames return early and Leave is
            // started only once.
            hiding = true;
            DeregisterWithInputManager();
            StartRoutine(Leave());
        }
        else if (isDragging)
        {
            if (Pull > PullToOpen)
            {
                // Ends the drag on this side first, so that the next frame does not ask to open
                // again.
                isDragging = false;
                ShowCharacterSelect(useSlideVelocity: true);
            }
            dragPos.Y = Pull * dragMultiplier - draggingOffset.Y;
        }
        else
        {
            // Eases the tab back after a drag. dragPosVel carries the speed from frame to frame
            // and must not be reset in between.
            dragPos = Maths.SmoothDamp(dragPos, Vector3.Zero, ref dragPosVel, 0.2f);
        }
        draggingRoot.LocalPosition = dragPos;
        // The tab stays visible during a slide even though the select screen already counts as
        // open.
        draggingRoot.Owner.SetActive(isSliding || !IsSelectOpen);
    }

    private void OnRemoteMessage(int playerIndex, byte message)
    {
        if (message == RemoteMessages.CharacterSelect)
        {
            Raise();
        }
    }

    /// <summary>
    /// The pieces are hidden for the slide and return on arrival. If the routine is stopped midway,
    /// DropToRest brings them back.
    /// </summary>
    private IEnumerator<Wait> Reveal(bool useSlideVelocity)
    {
        SetCharacterSelectUIPiecesActive(false);
        GameController.instance.OpenCharacterSelectScreen();
        // A quicker pull gives a shorter slide. With the default positions the distance is 4.64,
        // so a speed of 2.5 gives 4.64 / 2.5 / 3, about 0.62 s; below about 1.3 the cap of 1.2 s
        // applies.
        var duration = useSlideVelocity
            ? MathF.Min(1.2f, Vector3.Distance(revealedPosition, restingPosition) / DetermineVelocity(dragStart, dragLast, dragStartTime) / 3)
            : revealDuration;
        yield return Wait.For(StartRoutine(MoveTo(revealedPosition, duration, easeIn, easeOut, pinTitle: true)));
        SetCharacterSelectUIPiecesActive(true);
    }

    private IEnumerator<Wait> Hide()
    {
        SetCharacterSelectUIPiecesActive(false);
        yield return Wait.For(StartRoutine(MoveTo(restingPosition, dismissDuration, easeIn, easeOut, pinTitle: false)));
        background.SetActive(true);
        // Comes after the slide, so that the screen is still open while it is carried down.
        GameController.instance.CloseCharacterSelection(false);
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.For(StartRoutine(MoveTo(GonePosition, 0.3f, useEaseIn: true, useEaseOut: false, pinTitle: false)));
        // MoveTo has dragged the select screen along with the pin, and it outlives this panel, so
        // it goes back to its origin first.
        SelectScreen.Transform.Position = Vector3.Zero;
        Owner.Destroy();
    }

    private IEnumerator<Wait> MoveTo(Vector3 to, float duration, bool useEaseIn, bool useEaseOut, bool pinTitle)
    {
        var from = Transform.LocalPosition;
        var title = WipeController.instance.titleRoot;
        var titleStart = title.LocalPosition;
        isSliding = true;
        for (var timer = 0f; timer < duration;)
        {
            // Time is added before the step is worked out, so the last pass is clamped to exactly
            // 1: with a duration of 0.5 and frames of 0.2 the steps are 0.4, 0.8 and 1. A duration
            // of zero skips the loop and moves nothing.
            timer += Time.Delta;
            var eased = Ease(Maths.Clamp01(timer / duration), useEaseIn, useEaseOut);
            Transform.LocalPosition = Maths.Lerp(from, to, eased);
            CarrySelectScreen();
            if (pinTitle)
            {
                // Follows the pin across and up but keeps its own depth. In the other case the
                // title eases home from wherever it was.
                title.Position = titlePin.Position with { Z = title.Position.Z };
            }
            else
            {
                title.LocalPosition = Maths.Lerp(titleStart, Vector3.Zero, eased);
            }
            yield return Wait.Frame;
        }
        isSliding = false;
    }

    private float Ease(float step, bool useEaseIn, bool useEaseOut) => Easing.EaseEnds(step, useEaseIn, useEaseOut, easingType);

    private void CarrySelectScreen()
    {
        SelectScreen.Transform.Position = characterSelectionPin.Position;
        // Runs on each frame of a slide, so the menu lighting switches as the screen crosses this
        // height in either direction.
        if (IsSelectOpen && SelectScreen.Transform.Position.Y > MenuLightingAbove)
        {
            GameController.instance.EnableCharacterSelectLighting();
        }
        else
        {
            GameController.instance.ClearCharacterSelectLighting();
        }
    }
}
