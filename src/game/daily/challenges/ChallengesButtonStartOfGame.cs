/*
 * Resets its button's look when enabled, then leaves it to the base countdown to call Show when
 * the second changes.
 */
namespace Vembleton.Game.Daily.Challenges;

/// <summary>The title screen's button for the challenge missions, with their countdown.</summary>
public sealed class ChallengesButtonStartOfGame : ChallengesCountdown
{
    [Required] public Button button = null!;
    [Required] public TextMesh textTimeLeft = null!;
    [Required] public Transform contentsAnchor = null!;
    [Required] public Transform offsetContents = null!;

    protected override void OnEnabled()
    {
        DailyLevelButton.ResetLook(button, contentsAnchor, offsetContents);
        base.OnEnabled();
    }

    /// <summary>
    /// The clock form uses total hours so that a whole day isn't lost: 1 day and 3 hours reads as
    /// 27 hours.
    /// </summary>
    protected override void Show(TimeSpan left) =>
        textTimeLeft.Text = left.Days > 1 ? $"±{left.Days}D {left.Hours}H" : $"±{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";
}
