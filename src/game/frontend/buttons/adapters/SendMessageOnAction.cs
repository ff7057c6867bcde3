using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons.Adapters;

/// <summary>Sends a message on the press of Advance, and again on its release.</summary>
public sealed class SendMessageOnAction : InputReceiver
{
    [Required] public SceneObject target = null!;
    public string message = "";

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value)
    {
        if (action != ControllerActionType.Advance)
        {
            return false;
        }
        target.Send(message, required: true);
        return true;
    }
}
