/*
 * Turns taps, drags, arrow keys and remote messages into changes of the scroll or calls on
 * GameController. Slot n sits in the middle when xscroll is -n, so moving right lowers it. The
 * handlers set only a position, a direction or some inertia, and OnFrame carries the row the rest
 * of the way. Drags, arrows and remotes act only while the row is showing, and arrows also need
 * StartedPassingEvents to have been called.
 */
using BrasswickInput;

namespace Vembleton.Game.Roster.Select;

// Buttons, drags, controllers and phones acting as remotes.
public sealed partial class CharacterSelectionSwipe
{
    private const float MinControllerScrollSpeed = 2.5f;
    private const float MaxControllerScrollSpeed = 15;
    private const float TapSlop = 0.05f;

    /// <summary>A step stops this far short of its slot, and the snap glides the rest.</summary>
    private const float NudgeShortfall = 0.4f;

    [Required] public Button buttonRandom = null!;
    [Required] public Button buttonSelect = null!;
    [Required] public Button buttonClose = null!;
    [Required] public Button shareCharacter = null!;
    [Required] public Button buttonCredits = null!;

    /// <summary>Invisible buttons that hold the controller's focus for the row and for the world strip.</summary>
    [Required] public Button tvOSScrollCharacters = null!;
    [Required] public Button tvOSScrollBanners = null!;
    [Required] public SceneObject anchorRight = null!;
    [Required] public PopUpCharacterCredits popUpCharacterCredits = null!;

    /// <summary>Drags are followed where they cross the screen's own plane, whatever the camera's angle.</summary>
    private static readonly Plane touchPlane = new(Vector3.UnitZ, 0);

    /// <summary>
    /// Where the finger came down; each drag update measures from here, not from the update before.
    /// </summary>
    private Vector3 dragInitialPlanePosition;
    /// <summary>
    /// Direction of a held arrow in scroll terms: -1 for right, 1 for left, 0 for none.
    /// </summary>
    private float controllerScoll;
    private float controllerScrollSpeed;
    private bool passingEvents;

    private bool IsRowShowing => singlePlayerSelectRoot.ActiveSelf;

    public void StartedPassingEvents() => passingEvents = true;

    public void StoppedPassingEvents()
    {
        passingEvents = false;
        // The key's release may now go elsewhere, so a held direction is dropped here or the row
        // would run on.
        controllerScoll = 0;
    }

    public void SetPopupShowing(bool showing) => anchorRight.SetActive(!showing);

    public void ButtonCharacterSelected()
    {
        var game = GameController.instance;
        // Order matters: the multiplayer entry comes before the plain unlocked case, which would
        // also match it, and the two ids are reached only while locked, when they lead to an
        // offer.
        switch (centerCharacter?.character)
        {
            case null:
                break;
            case { unlocked: true, IsAppleTVMultiplayer: true } entry:
                OpenMultiplayer(entry.numPlayers);
                break;
            case { unlocked: true } character:
                game.ButtonCharacterSelected(character.id);
                break;
            case { id: SkaddleId }:
                ShowOffer(game.popUpSkaddle, "ButtonClick:SkaddleInfo");
                break;
            case { id: GnawbertId }:
                ShowOffer(game.popUpGnawbert, "ButtonClick:GnawbertInfo");
                break;
            default:
                Log.Error("Player has selected a locked character to play somehow");
                break;
        }
    }

    /// <summary>The action key while the row has the focus: as good as the select button, unless that is greyed.</summary>
    public void SelectFromRow()
    {
        if (!buttonSelect.invalid)
        {
            ButtonCharacterSelected();
        }
    }

    public void ButtonCharacterRandom() => GameController.instance.ButtonCharacterSelected("");

    public void ButtonCharacterClose()
    {
        if (slideUp.OrNull() is { IsRaised: true } panel)
        {
            panel.CharacterSelectClosed();
        }
        else
        {
            GameController.instance.ButtonCharacterClose();
        }
    }

    public void ButtonCharacterShare()
    {
        if (centerCharacter?.character is { } character)
        {
            GameController.instance.ShareCharacter(character.id);
        }
    }

    public void ButtonCharacterCredits()
    {
        if (centerCharacter?.character is { } character)
        {
            popUpCharacterCredits.Owner.SetActive(true);
            popUpCharacterCredits.SetCharacter(character.id);
        }
    }

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        if (IsRowShowing)
        {
            dragInitialPlanePosition = OnTouchPlane(position);
            scroll.StartDrag();
        }
        return IsRowShowing;
    }

    public override bool OnDragContinue(int dragId, Vector2 position)
    {
        if (IsRowShowing && scroll.dragging)
        {
            // Travel across the plane is divided by the screen's scale, so at scale 2 a finger
            // moved by 1 passes 0.5 to the scroll.
            scroll.Drag((OnTouchPlane(position).X - dragInitialPlanePosition.X) / autoScale.currentScale);
        }
        return IsRowShowing;
    }

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        if (IsRowShowing)
        {
            // Worked out before EndDrag, which ends the state it reads. Only the distance between
            // the first and last scroll positions counts, and under 0.05 is a tap.
            var tapped = scroll.dragging && !cancelled && MathF.Abs(scroll.xscroll - scroll.dragInitialScrollPosition) < TapSlop;
            scroll.EndDrag(cancelled);
            if (tapped)
            {
                Tap(OnTouchPlane(position));
            }
        }
        return IsRowShowing;
    }

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        if (!passingEvents || !IsRowShowing || action is not (ControllerActionType.Left or ControllerActionType.Right))
        {
            return false;
        }
        // Any value other than 1 is taken as a release and stops the scrolling.
        if (!Maths.Approximately(value, 1))
        {
            controllerScoll = 0;
        }
        else if (IsAtEnd(action) && characterWorldSelect.StepGroup(action == ControllerActionType.Right ? 1 : -1))
        {
            // Past the end of a group the arrow goes on into the next one, so that it is never a dead key.
            controllerScoll = 0;
            // Going left enters the new group at its last slot, so the row reads on without a
            // break. The count is read after the step, so that it is the new group's.
            if (action == ControllerActionType.Left)
            {
                scroll.JumpTo(NumActiveDisplayCharacters - 1);
                PlaceRow();
            }
        }
        else if (action == ControllerActionType.Right)
        {
            controllerScoll = -1;
            // From slot 2 this gives Round(-3) + 0.4 = -2.6, which is within half a slot of 3, so
            // that character counts as centred at once.
            scroll.xscroll = MathF.Round(scroll.xscroll - 1) + NudgeShortfall;
        }
        else
        {
            controllerScoll = 1;
            // From the slot, not from where the glide has got to, or quick taps would be lost.
            scroll.xscroll = MathF.Round(scroll.xscroll) + 0.5f;
        }
        return true;
    }

    private Vector3 OnTouchPlane(Vector2 position)
    {
        var ray = cameraUI.ScreenPointToRay(position);
        // A ray with no point on the plane falls back to its own origin.
        return ray.PointOn(touchPlane) ?? ray.Origin;
    }

    private bool IsAtEnd(ControllerActionType towards)
    {
        // The nearest slot: -1.8 gives 2. A row of one character is at both ends.
        var slot = -Maths.RoundToInt(scroll.xscroll);
        return towards == ControllerActionType.Right ? slot >= NumActiveDisplayCharacters - 1 : slot <= 0;
    }

    /// <summary>
    /// Back is consumed either way: from the row it closes the screen or its raised panel, from
    /// multiplayer it returns to the row.
    /// </summary>
    public override bool OnBack(bool exit)
    {
        if (IsRowShowing)
        {
            ButtonCharacterClose();
        }
        else
        {
            ShowMultiplayer(false);
        }
        return true;
    }

    private static void ShowOffer(PopupCharacterUpsell offer, string designEvent)
    {
        offer.Owner.SetActive(true);
        Metrics.GA_NewDesignEvent(designEvent, GlobalController.instance.GetTotalTimePlayed());
    }

    /// <summary>A tap on the character in the middle pokes it; one on a neighbour fetches that to the middle.</summary>
    private void Tap(Vector3 point)
    {
        var onRow = characterDisplayAnchor.InverseTransformPoint(point);
        // Slots are 1 apart in the row's own space, so the rounded X is the index. Y is accepted
        // from -1.2 to 0.4.
        var slot = Maths.RoundToInt(onRow.X);
        if (MathF.Abs(onRow.Y + 0.4f) > 0.8f || slot < 0 || slot >= NumActiveDisplayCharacters)
        {
            return;
        }
        if (activeDisplayCharacters[slot] == centerCharacter)
        {
            centerCharacter.ClickZoom();
        }
        else
        {
            // Starts at the target and backs off towards the present position: with the row at -2,
            // a tap on slot 4 gives -3.6, and the snap has 0.4 left to glide.
            scroll.xscroll = Maths.MoveTowards(-slot, scroll.xscroll, NudgeShortfall);
        }
    }

    private void OpenMultiplayer(int numPlayers)
    {
        if (VembleDeviceInfo.IsAppleDemoBuild() || VembleDeviceInfo.IsAmazonFreetime())
        {
            GlobalController.DemoFeatureUnavailableAlert();
            return;
        }
        multiplayerSelectCharacter.Setup(numPlayers);
        ShowMultiplayer(true);
    }

    private void ScrollByController()
    {
        // A held arrow moves the row only while there is room that way. At the limit, or on
        // release, the speed drops to zero, so the next hold starts slowly.
        if ((controllerScoll < 0 && scroll.xscroll > scroll.clampr) || (controllerScoll > 0 && scroll.xscroll < CarouselScroll.clampl))
        {
            // Grows by half its value per second, compounding from 2.5, and reaches the cap of 15
            // after about 3.6 seconds.
            var speed = MathF.Max(controllerScrollSpeed, MinControllerScrollSpeed) * (1 + 0.5f * Time.Delta);
            controllerScrollSpeed = MathF.Min(speed, MaxControllerScrollSpeed);
            scroll.xscroll += controllerScoll * controllerScrollSpeed * Time.Delta;
        }
        else
        {
            controllerScrollSpeed = 0;
        }
    }

    /// <summary>
    /// Runs on every frame, so off the television the button comes back by itself once an offer is
    /// gone.
    /// </summary>
    private void UpdateCloseButton()
    {
        var game = GameController.instance;
        var offerShowing = game.popUpSkaddle.Owner.ActiveSelf || game.popUpGnawbert.Owner.ActiveSelf;
        buttonClose.Owner.SetActive(!offerShowing && !VembleDeviceInfo.IsAppleTV());
    }

    private void ResetFocus()
    {
        tvOSScrollCharacters.Owner.SetActive(true);
        tvOSScrollBanners.Owner.SetActive(true);
        // Focus is taken from the others before the row gets it, so that two buttons do not hold
        // it at once.
        foreach (var button in new[] { tvOSScrollBanners, buttonClose, buttonSelect, buttonRandom, shareCharacter, buttonCredits })
        {
            button.SetControllerInputActive(false);
        }
        tvOSScrollCharacters.SetControllerInputActive(true);
    }

    private void ArrangeForTelevision()
    {
        buttonClose.Owner.SetActive(false);
        // These are fixed values, not offsets, because this runs on each opening and offsets would
        // add up.
        autoScale.Transform.LocalPosition = autoScale.Transform.LocalPosition with { Y = -0.9f };
        characterWorldSelect.Transform.LocalPosition = characterWorldSelect.Transform.LocalPosition with { Y = 0.8f };
        buttonRandom.controllerUp = buttonSelect.controllerUp = tvOSScrollCharacters;
        textCharacterInfo.CharacterSize = 0.06f;
    }

    private void ListenToRemotes()
    {
        if (VembleDeviceInfo.IsAppleTV())
        {
            NetworkedDragTouchResponder.OnNetworkDragReceived += OnRemoteDrag;
            NetworkedSimpleMessageResponder.OnMessageReceived += OnRemoteMessage;
        }
    }

    /// <summary>
    /// Must mirror ListenToRemotes, or a reopened screen would hear each message twice. Removing a
    /// handler that was never added does nothing, so no platform test is needed.
    /// </summary>
    private void StopListeningToRemotes()
    {
        NetworkedDragTouchResponder.OnNetworkDragReceived -= OnRemoteDrag;
        NetworkedSimpleMessageResponder.OnMessageReceived -= OnRemoteMessage;
    }

    private void OnRemoteMessage(int playerIndex, byte message)
    {
        if (message == RemoteMessages.CharacterSelected && IsRowShowing)
        {
            ButtonCharacterSelected();
        }
    }

    private void OnRemoteDrag(int playerIndex, Vector2 start, Vector2 current, Vector2 delta)
    {
        if (!IsRowShowing)
        {
            return;
        }
        scroll.xscroll += 3 * delta.X;
        scroll.StartCoasting();
        // A report without sideways movement leaves the inertia from the one before, so a flick
        // goes on. A delta of 0.1 moves the row by 0.3 and sets the inertia to 25.
        if (delta.X != 0)
        {
            scroll.inertia = 250 * delta.X;
        }
    }
}
