/*
 * Turns the subclass's action into Pressed and Clicked messages for its target, and claims that
 * action alone.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons.Adapters;

/// <summary>Lets one controller action press and click a button that does not hold the focus.</summary>
public abstract class ControllerClicker : InputReceiver
{
    protected abstract ControllerActionType Action { get; }

    protected abstract SceneObject Target { get; }

    protected virtual bool NeedsReceiver => false;

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        if (action != Action)
        {
            return false;
        }
        // A value of about 1 sends only a press; any other, such as 0, sends the release and then
        // the click.
        var pressed = Maths.Approximately(value, 1);
        Target.Send(nameof(Button.Pressed), pressed, NeedsReceiver);
        if (!pressed)
        {
            Target.Send(nameof(Button.Clicked), required: NeedsReceiver);
        }
        return true;
    }
}
