using System.Runtime.InteropServices;

namespace BrasswickInput;

/// <summary>The one place where devices are read. Receivers are offered each event, lowest priority number first, and may swallow it.</summary>
[RunOrder(RunOrders.Input)]
public sealed partial class InputManager : Component
{
    /// <summary>The pointer id of a drag on the TV remote's touch surface, which counts as input of controller 0.</summary>
    public const int ControllerPointerId = -4;
    public const int MousePointerId = -1;

    private const string LogTag = "---------------- [INPUT] ";

    public static InputManager Instance = null!;

    public RemoteAttitude remoteAttitude;

    private readonly ActiveInput activeInput = new();
    private readonly Dictionary<int, ControllerState> controllerStates = [];
    private readonly Dictionary<int, JoystickState> joystickStates = [];
    private bool? isControllerDetected;
    private bool? lastInUse;
    private SceneObject? savedFocusTarget;
    private bool keysMovedFocus;

    public delegate void ControllerActive(bool active);

    /// <summary>Fires at most twice: at the start if there is no controller, and when the first one turns up.</summary>
    public static event ControllerActive? onControllerActive;

    public enum State { Pressed, Released }

    public enum Stick { Left, Right }

    public int RemotePlayerIndex => 0;

    /// <summary>Gives the canvas focus to the target, now or when a controller turns up. Null clears the selection.</summary>
    public static void SetSelectedGameObject(SceneObject? target)
    {
        if (!target.Exists())
        {
            UiEvents.Select(null);
        }
        else if (Instance.Exists())
        {
            if (Instance.IsControllerInUse())
            {
                UiEvents.Select(target);
            }
            Instance.savedFocusTarget = target;
        }
    }

    /// <summary>While true, actions and drags belong to the canvas and never reach the receivers.</summary>
    public static bool CanvasUIHasFocus() =>
        AgeGate.IsShowing
        || (MenuController.HasInstance() && MenuController.instance.AreAnyPanelsDisplaying())
        || (UIScene.Instance.Exists() && UIScene.Instance.IsShowing());

    public bool IsControllerInUse()
    {
        var inUse = isControllerDetected == true
            || VembleDeviceInfo.IsTVDisplay()
            || VembleDeviceInfo.IsAutoPlay()
            || VembleDeviceInfo.IsKeyboardConnected();
        if (inUse != lastInUse)
        {
            lastInUse = inUse;
            LogControllerFacts();
        }
        return inUse;
    }

    /// <summary>
    /// Whether the focused button shows it. A pad or a TV remote always does; a keyboard only once its arrows have moved the
    /// focus, and until the mouse or a finger takes over, so that a player who never steers by keys sees no stray ring.
    /// </summary>
    public bool IsFocusShown() =>
        IsControllerInUse() && (keysMovedFocus || isControllerDetected == true || VembleDeviceInfo.IsTVDisplay() || VembleDeviceInfo.IsAutoPlay());

    /// <summary>Moves on whenever <see cref="IsFocusShown"/> may have changed, so that buttons know to redraw.</summary>
    public int FocusLookVersion { get; private set; }

    /// <summary>A button's focus moved along its links.</summary>
    public void NoteFocusMoved() => ShowFocus(true);

    public bool IsControllerActionPressed(int controllerIndex, ControllerActionType action) =>
        StateOf(controllerIndex).StateOf(action) == State.Pressed;

    public bool IsControllerActionPressedThisFrame(int controllerIndex, ControllerActionType action) =>
        StateOf(controllerIndex).PressTransitions.GetValueOrDefault(action);

    public bool IsControllerActionReleasedThisFrame(int controllerIndex, ControllerActionType action) =>
        StateOf(controllerIndex).ReleaseTransitions.GetValueOrDefault(action);

    public bool IsJoystickActionPressed(int controllerIndex, Stick stick, ControllerActionType action) =>
        SticksOf(controllerIndex).IsPressed(stick, action);

    public void SetControllerAction(int controllerIndex, ControllerActionType action, State state) => StateOf(controllerIndex).Set(action, state);

    /// <summary>Forgets a press, so that its release raises no event.</summary>
    public void CancelControllerAction(int controllerIndex, ControllerActionType action) => StateOf(controllerIndex).Cancel(action);

    public void CancelControllerActions(int controllerIndex) => StateOf(controllerIndex).CancelAll();

    public void CancelAllControllerActions()
    {
        foreach (var state in controllerStates.Values)
        {
            state.CancelAll();
        }
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        foreach (var state in controllerStates.Values)
        {
            state.ClearTransitions();
        }
        activeInput.Reset();
        ReadKeyboard();
        activeInput.NextInputSource();
        ReadControllers();
        activeInput.NextInputSource();
        ReadTouches();
        activeInput.NextInputSource();
        ReadMouse();
    }

    private void ShowFocus(bool shown)
    {
        if (keysMovedFocus != shown)
        {
            keysMovedFocus = shown;
            FocusLookVersion++;
        }
    }

    private void LogControllerFacts()
    {
        Log.Info($"{LogTag}AppleTV={VembleDeviceInfo.IsAppleTV()}, AndroidTV={VembleDeviceInfo.IsAndroidTV()}, "
            + $"AutoPlay={VembleDeviceInfo.IsAutoPlay()}");
        Log.Info($"{LogTag}Keyboard={VembleDeviceInfo.IsKeyboardConnected()}, ControllerDetected={isControllerDetected}, "
            + $"ControllerInUse={lastInUse}");
    }

    private ControllerState StateOf(int controllerIndex) =>
        CollectionsMarshal.GetValueRefOrAddDefault(controllerStates, controllerIndex, out _) ??= new();

    private JoystickState SticksOf(int controllerIndex) =>
        CollectionsMarshal.GetValueRefOrAddDefault(joystickStates, controllerIndex, out _) ??= new();
}
