/*
 * Compares its own dayIndex with the controller's current index when it is enabled or UpdateState
 * is called, and sets its ticks to match.
 */
namespace Vembleton.Game.Daily.Advent;

/// <summary>One door of the advent calendar: locked before its day, missed after it.</summary>
public sealed class AdventCalendarStamp : Component
{
    public int dayIndex;
    public Sprite[] stampSprites = [];
    [Required] public UiImage stampImage = null!;
    [Required] public SceneObject lockedTick = null!;
    [Required] public SceneObject failedTick = null!;
    [Required] public SceneObject completedTick = null!;

    public void UpdateState()
    {
        var today = AdventCalendarController.GetCurrentDayIndex();
        stampImage.Sprite = stampSprites.ElementAtModOrDefault(dayIndex);
        // Both comparisons are strict, so today's door is neither locked nor failed: with today at
        // 3, door 5 is locked and door 1 failed.
        lockedTick.SetActive(today < dayIndex);
        failedTick.SetActive(dayIndex < today);
        completedTick.SetActive(AdventCalendarController.IsDayCompleted(dayIndex));
    }

    protected override void OnEnabled() => UpdateState();
}
