namespace Vembleton.Game.Frontend.Recording;

/// <summary>Keeps the recording button hidden, since this platform has nothing to record with.</summary>
public sealed class RecordingController : Component
{
    public bool IsRecording() => false;

    public void HideEveryplay() => GameController.instance.OrNull()?.buttonEPMain?.Owner.SetActive(false);

    public void SetupButtons() => HideEveryplay();

    public void ShowEveryplayButton() { }

    public void ButtonEPFace() { }

    public void ButtonRecordStartStop() { }

    public void CheckEveryplaySupport() { }

    protected override void OnCreated() => HideEveryplay();
}
