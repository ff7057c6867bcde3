using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons.Adapters;

/// <summary>Swaps between two sets of objects as the player picks up or puts down a controller.</summary>
public sealed class EnableOnControl : Component
{
    public SceneObject[] withController = [];
    public SceneObject[] withoutController = [];

    public void ControllerActive(bool active)
    {
        Array.ForEach(withController, item => item.SetActive(active));
        Array.ForEach(withoutController, item => item.SetActive(!active));
    }

    protected override void OnEnabled() => InputManager.onControllerActive += Refresh;

    protected override void OnDisabled() => InputManager.onControllerActive -= Refresh;

    protected override void OnFirstFrame() => Refresh(false);

    // The event speaks only of pads, and a keyboard counts too.
    private void Refresh(bool padPresent) => ControllerActive(padPresent || InputManager.Instance.IsControllerInUse());
}
