/*
 * Holds one controller's action states together with the changes between them. The changes pile up
 * until ClearTransitions, so they describe a single frame only if that is called once per frame.
 */
namespace BrasswickInput;

/// <summary>Which actions one controller holds, and which of them changed this frame.</summary>
internal sealed class ControllerState
{
    public readonly Dictionary<ControllerActionType, InputManager.State> ActionStates = [];
    public readonly Dictionary<ControllerActionType, bool> PressTransitions = [];
    public readonly Dictionary<ControllerActionType, bool> ReleaseTransitions = [];

    public InputManager.State StateOf(ControllerActionType action) => ActionStates.GetValueOrDefault(action, InputManager.State.Released);

    public void Set(ControllerActionType action, InputManager.State state)
    {
        // Setting the state an action already has records nothing, so a held key yields one press;
        // a press and release within one frame leave both transitions set.
        if (StateOf(action) != state)
        {
            ActionStates[action] = state;
            (state == InputManager.State.Pressed ? PressTransitions : ReleaseTransitions)[action] = true;
        }
    }

    /// <summary>
    /// Forgets the action without noting a release, after which it reads as Released.
    /// </summary>
    public void Cancel(ControllerActionType action)
    {
        ActionStates.Remove(action);
        PressTransitions.Remove(action);
        ReleaseTransitions.Remove(action);
    }

    public void CancelAll()
    {
        ActionStates.Clear();
        ClearTransitions();
    }

    public void ClearTransitions()
    {
        PressTransitions.Clear();
        ReleaseTransitions.Clear();
    }
}
