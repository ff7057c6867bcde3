using BrasswickInput;

namespace Vembleton.Game.Frontend.Popups;

/// <summary>A popup that swallows touches and actions while it is active. Its own buttons need an earlier priority.</summary>
public class ModalReceiver : InputReceiver
{
    public virtual void Hide() => Owner.SetActive(false);

    public override bool OnDragStart(int dragId, Vector2 position) => true;

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value) => true;
}
