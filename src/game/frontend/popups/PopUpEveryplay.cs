namespace Vembleton.Game.Frontend.Popups;

/// <summary>The screen-recording popup. There is no recording service on this platform, so only its close button acts.</summary>
public sealed class PopUpEveryplay : ModalReceiver
{
    public Button[] buttons = [];

    public void ButtonRecord()
    {
    }

    public void ButtonShare()
    {
    }

    public void ButtonClose()
    {
        WipeController.instance.OrNull()?.ShowTitleImmediate();
        Hide();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Array.ForEach(buttons, button => button.ResetControllerInput());
        GameController.instance.OrNull()?.buttonEPRecordStartStop?.SetControllerInputActive(true);
        GlobalController.instance.OrNull()?.recordingController.SetupButtons();
    }
}
