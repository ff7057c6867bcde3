using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons.Adapters;

/// <summary>Clicks a button, its own unless another is set, on Right.</summary>
public sealed class ClickOnControllerRight : ControllerClicker
{
    public SceneObject? target;

    protected override ControllerActionType Action => ControllerActionType.Right;

    protected override SceneObject Target => target ?? Owner;
}
