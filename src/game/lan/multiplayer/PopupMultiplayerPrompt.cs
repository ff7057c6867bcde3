/*
 * Ties its side effects to being enabled: OnEnabled hides the title and stops Back from leaving
 * the app, and OnDisabled gives Back its usual role again. Both buttons and OnBack close the popup
 * by deactivating its owner, which brings OnDisabled into play.
 */
using BrasswickInput;

namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>Offers multiplayer on a TV host's title screen when another remote has joined.</summary>
public sealed class PopupMultiplayerPrompt : InputReceiver
{
    [Required] public Button btnYes = null!;
    [Required] public Button btnNo = null!;

    public void ButtonYes()
    {
        Owner.SetActive(false);
        // Set before the screen opens, so that the flag is already in place when it does.
        GameController.instance.characterSelectionUI.doShowMultiplayer = true;
        GameController.instance.OpenCharacterSelectScreen();
    }

    public void ButtonNo()
    {
        Owner.SetActive(false);
        WipeController.instance.ShowTitleImmediate();
    }

    public override bool OnBack(bool exit)
    {
        Owner.SetActive(false);
        return true;
    }

    protected override void OnEnabled()
    {
        GlobalController.SetExitOnBack(false);
        base.OnEnabled();
        WipeController.instance.HideTitleImmediate();
        btnYes.controllerInputActive = true;
        btnNo.controllerInputActive = false;
    }

    protected override void OnDisabled()
    {
        GlobalController.SetExitOnBack(true);
        base.OnDisabled();
    }
}
