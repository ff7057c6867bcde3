using BrasswickInput;

namespace Vembleton.Game.Daily.Advent;

/// <summary>The advent calendar's panel.</summary>
public sealed class AdventCalendarUI : ModalReceiver
{
    [Required] public SceneObject contents = null!;
    [Required] public UiText taskTitle = null!;
    [Required] public UiText taskDescription = null!;
    [Required] public SceneObject buttonPlay = null!;
    [Required] public SceneObject buttonShare = null!;

    public void Show()
    {
        contents.SetActive(true);
        SetupTask();
        RegisterWithInputManager();
        InputManager.SetSelectedGameObject(buttonPlay);
    }

    public override void Hide()
    {
        contents.SetActive(false);
        DeregisterWithInputManager();
    }

    public void ButtonClose() => Hide();

    public void ButtonPlay()
    {
        Hide();
        AdventCalendarController.StartTodaysTask();
    }

    /// <summary>No day is ever completed, so there is nothing to share.</summary>
    public void ButtonShare()
    {
    }

    public void SetupTask()
    {
        var days = AdventCalendarController.GetDaysRemaining();
        taskTitle.Text = days + (days == 1 ? " DAY TO CHRISTMAS" : " DAYS TO CHRISTMAS");
        taskDescription.Text = AdventCalendarController.GetTaskDescription(AdventCalendarController.GetCurrentDayIndex());
    }

    public override bool OnBack(bool exit)
    {
        Hide();
        return true;
    }

    /// <summary>Takes input only while it is shown: it may be placed before there is an input hub.</summary>
    protected override void OnEnabled()
    {
        buttonPlay.SetActive(true);
        buttonShare.SetActive(false);
        SetupTask();
    }
}
