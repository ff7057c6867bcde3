using BrasswickInput;

namespace Vembleton.Game.Services.Screens;

/// <summary>A service's screen over the game: it takes all input and the focus, and hands the focus back when it goes.</summary>
public sealed class ServiceOverlay : ModalReceiver
{
    [Required] public SceneObject focus = null!;
    public SceneEvent onBack = new();

    private SceneObject? focusUnderneath;

    public override bool OnPause() => true;

    public override bool OnBack(bool exit)
    {
        onBack.Invoke();
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        focusUnderneath = UiEvents.Selected;
        InputManager.SetSelectedGameObject(focus);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        InputManager.SetSelectedGameObject(focusUnderneath.OrNull());
    }
}
