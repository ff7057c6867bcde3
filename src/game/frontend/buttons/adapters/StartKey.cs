using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons.Adapters;

/// <summary>
/// Lets the key that a screen's hint names press its main button whatever the arrows have focused since: the
/// focus moves back to that button, and the press then takes the ordinary path. Other keys that confirm, and the
/// pad's, still press the focused button.
/// </summary>
public sealed class StartKey : InputReceiver
{
    public Key key = Key.Space;

    /// <summary>The first of these that is showing is the one the key presses.</summary>
    public Button[] buttons = [];

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        if (action == ControllerActionType.Advance && Maths.Approximately(value, 1) && Input.IsDown(key))
        {
            Refocus();
        }
        return false;
    }

    private void Refocus()
    {
        var main = Array.Find(buttons, button => button.Exists() && button.IsRunning && button.Owner.ActiveInHierarchy);
        if (main is null || main.IsControllerInputActive)
        {
            return;
        }
        // Only a focus this screen holds: a popup above it keeps its own.
        var focused = Array.Find(Owner.GetAllInChildren<Button>(), button => button.IsRunning && button.IsControllerInputActive);
        if (focused is null)
        {
            return;
        }
        focused.SetControllerInputActive(false);
        main.SetControllerInputActive(true);
    }
}
