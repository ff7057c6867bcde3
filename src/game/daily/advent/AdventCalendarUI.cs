using BrasswickInput;

namespace Vembleton.Game;

/// <summary>The advent calendar's panel.</summary>
public sealed class AdventCalendarUI : InputReceiver
{
    [Required] public SceneObject contents = null!;
    [Required] public UiText taskTitle = null!;
    [Required] public UiText taskDescription = null!;
    [Required] public SceneObject buttonPlay = null!;
    [Required] public SceneObject buttonShare = null!;

    public void Show()
    {
        contents.SetActive(true);
        InputManager.SetSelectedGameObject(buttonPlay);
    }

    public void Hide() => contents.SetActive(false);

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

    public override bool OnDragStart(int dragId, Vector2 position) => contents.ActiveSelf;

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value) => contents.ActiveSelf;

    public override bool OnBack(bool exit)
    {
        var wasShown = contents.ActiveSelf;
        Hide();
        return wasShown;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        buttonPlay.SetActive(true);
        buttonShare.SetActive(false);
        SetupTask();
    }
}
