using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons;

/// <summary>
/// The button of the sprite-drawn screens. It takes touches anywhere on its collider, and controller actions while it holds the
/// focus, which the four directions move along its links.
/// </summary>
public partial class Button : InputReceiver
{
    private const float PickDistance = 100;

    /// <summary>Answers the Back event with a click.</summary>
    public bool androidBackButton;

    /// <summary>Clear it for a one-shot button, which ignores touches after a click until <see cref="Reset"/>.</summary>
    public bool autoPopBack = true;

    /// <summary>Drawn grey; pressing it only reports an invalid click.</summary>
    public bool invalid;
    public Button? controllerUp;
    public Button? controllerDown;
    public Button? controllerLeft;
    public Button? controllerRight;
    public bool passthroughUncapturedControllerInput;
    public bool controllerInputActive;
    public Camera? cameraButton;
    public BoxCollider? colliderButton;

    /// <summary>How far a drag on the TV remote goes before it moves the focus.</summary>
    public Vector2 tvOSRollOffDistance = new(0.16f, 0.16f);

    private bool isPressed;
    private bool isClicked;
    private int enableInput = 1;

    public bool IsPressed => isPressed;

    public bool IsControllerInputActive => controllerInputActive;

    protected bool TakesInput => enableInput > 0;

    protected bool TakesTouches => TakesInput && !isClicked && Owner.ActiveInHierarchy;

    public static void LinkAcross(Button left, Button right) => (left.controllerRight, right.controllerLeft) = (right, left);

    public static void LinkUpwards(Button lower, Button upper) => (lower.controllerUp, upper.controllerDown) = (upper, lower);

    public void ClearLinks() => controllerUp = controllerDown = controllerLeft = controllerRight = null;

    public virtual void Clicked()
    {
    }

    public virtual void InvalidClicked()
    {
    }

    public void SetControllerInputActive(bool active)
    {
        controllerInputActive = active;
        if (!active && isPressed)
        {
            Release();
        }
        UpdateState();
    }

    public void ResetControllerInput() => SetControllerInputActive(false);

    /// <summary>Takes the focus, and makes sure that no other button of the screen keeps it.</summary>
    public void TakeFocusWithin(Transform screen)
    {
        foreach (var button in screen.GetAllInChildren<Button>(includeInactive: true))
        {
            button.SetControllerInputActive(button == this);
        }
    }

    public void SetPressed(bool pressed) => Pressed(pressed);

    public void Pressed(bool pressed)
    {
        if (pressed && !isPressed)
        {
            SoundEmitter.ButtonDown();
        }
        else if (!pressed && isPressed)
        {
            SoundEmitter.ButtonUp(invalid);
        }
        isPressed = pressed;
        RefreshLook();
    }

    public void Reset() => isClicked = false;

    /// <summary>Counts: input comes back when every refusal has been matched.</summary>
    public void EnableInput(bool enable) => enableInput += enable ? 1 : -1;

    /// <summary>A link to a hidden button answers true, but the focus stays.</summary>
    public bool TransferControl(Button? target)
    {
        if (!controllerInputActive || !target.Exists())
        {
            return false;
        }
        if (target.Owner.ActiveSelf)
        {
            SetControllerInputActive(false);
            RefreshLook();
            target.controllerInputActive = true;
            InputManager.Instance.OrNull()?.NoteFocusMoved();
            target.RefreshLook();
            SoundEmitter.FocusMoved();
        }
        return true;
    }

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        if (!FindCamera().Exists())
        {
            Log.Error($"ERROR: Button:{Name} does not have a camera set.");
            return false;
        }
        if (colliderButton is null)
        {
            Log.Error($"Button: {Name} clicked but it does not have a collider set");
            return false;
        }
        if (!TakesTouches || !IsHit(cameraButton!, colliderButton, position))
        {
            return false;
        }
        Press();
        return true;
    }

    /// <summary>Sliding off the button before letting go does not cancel the click.</summary>
    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        if (!TakesInput)
        {
            return false;
        }
        Release();
        if (!cancelled)
        {
            FollowPointer();
            Click();
        }
        return !cancelled;
    }

    public override bool OnBack(bool exit)
    {
        if (!TakesInput || !androidBackButton)
        {
            return false;
        }
        Clicked();
        return true;
    }

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value) =>
        TakesInput && controllerInputActive && HandleAction(action, value);

    internal static bool IsHit(Camera camera, BoxCollider collider, Vector2 screenPoint) =>
        collider.Raycast(camera.ScreenPointToRay(screenPoint), out var distance) && distance <= PickDistance;

    protected bool HandleAction(ControllerActionType type, float value)
    {
        var isPress = Maths.Approximately(value, 1);
        if (type == ControllerActionType.Advance && isPress)
        {
            Press();
            return true;
        }
        if (type == ControllerActionType.Advance && isPressed)
        {
            Release();
            Click();
            return true;
        }
        var moved = !isPress && TransferControl(LinkTowards(type));
        return moved || !passthroughUncapturedControllerInput;
    }

    protected override void OnEnabled()
    {
        colliderButton ??= Sprite?.Get<BoxCollider>() ?? Get<BoxCollider>();
        base.OnEnabled();
    }

    protected override void OnFirstFrame()
    {
        isClicked = false;
        StartLook();
    }

    protected override void OnFrame() => AnimateLook();

    private Camera? FindCamera() => cameraButton = cameraButton.OrNull()
        ?? Transform.Parent?.Get<Camera>()
        ?? Transform.Parent?.Parent?.Get<Camera>()
        ?? Scenes.FindByTag("CameraUI")?.Get<Camera>();

    private Button? LinkTowards(ControllerActionType direction) => direction switch
    {
        ControllerActionType.Up => controllerUp,
        ControllerActionType.Down => controllerDown,
        ControllerActionType.Left => controllerLeft,
        ControllerActionType.Right => controllerRight,
        _ => null,
    };

    private void Press()
    {
        Pressed(true);
        pressTimer.Reset();
    }

    private void Release()
    {
        Pressed(false);
        releaseTimer.Reset();
    }

    /// <summary>A click takes the focus from the button beside it, so that the keys go on from where the pointer was.</summary>
    private void FollowPointer()
    {
        if (controllerInputActive || Transform.Parent is not { } row)
        {
            return;
        }
        foreach (var sibling in row.GetAllInChildren<Button>())
        {
            if (sibling != this && sibling.controllerInputActive && sibling.Transform.Parent == row)
            {
                sibling.SetControllerInputActive(false);
                SetControllerInputActive(true);
                return;
            }
        }
    }

    private void Click()
    {
        isClicked |= !autoPopBack;
        if (invalid)
        {
            InvalidClicked();
        }
        else
        {
            Clicked();
        }
    }
}
