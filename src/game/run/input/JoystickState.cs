namespace BrasswickInput;

/// <summary>One controller's two sticks, read as four buttons each.</summary>
internal sealed class JoystickState
{
    // The gap between the two keeps a trembling thumb from hopping twice.
    private const float PressAt = 0.9f;
    private const float ReleaseBelow = 0.5f;

    private readonly Dictionary<ControllerActionType, InputManager.State> LeftActionStates = [];
    private readonly Dictionary<ControllerActionType, InputManager.State> RightActionStates = [];

    public bool IsPressed(InputManager.Stick stick, ControllerActionType direction) =>
        StatesOf(stick).GetValueOrDefault(direction, InputManager.State.Released) == InputManager.State.Pressed;

    /// <summary>Answers the direction's new state when this tilt changes it.</summary>
    public InputManager.State? Update(InputManager.Stick stick, ControllerActionType direction, Vector2 tilt)
    {
        var reach = direction switch
        {
            ControllerActionType.Up => tilt.Y,
            ControllerActionType.Down => -tilt.Y,
            ControllerActionType.Left => -tilt.X,
            _ => tilt.X,
        };
        var wasPressed = IsPressed(stick, direction);
        if (wasPressed == reach >= (wasPressed ? ReleaseBelow : PressAt))
        {
            return null;
        }
        return StatesOf(stick)[direction] = wasPressed ? InputManager.State.Released : InputManager.State.Pressed;
    }

    private Dictionary<ControllerActionType, InputManager.State> StatesOf(InputManager.Stick stick) =>
        stick == InputManager.Stick.Left ? LeftActionStates : RightActionStates;
}
