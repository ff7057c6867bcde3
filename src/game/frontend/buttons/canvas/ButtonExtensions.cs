namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Binds canvas buttons from code. Authored listeners are left alone.</summary>
public static class ButtonExtensions
{
    public static void OnClickSetup(this UiButton? button, Action action)
    {
        button.OnClickCleanup();
        button.OrNull()?.onClick.AddListener(action);
    }

    public static void OnClickCleanup(this UiButton? button) => button.OrNull()?.onClick.RemoveAllListeners();
}
