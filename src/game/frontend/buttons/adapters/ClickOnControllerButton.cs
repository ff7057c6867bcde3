using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons.Adapters;

/// <summary>Clicks a button, its own unless another is set, on an action of the author's choice.</summary>
public sealed class ClickOnControllerButton : ControllerClicker
{
    public SceneObject? target;
    public ControllerActionType actionType = ControllerActionType.Right;

    protected override ControllerActionType Action => actionType;

    protected override SceneObject Target => target ?? Owner;
}
