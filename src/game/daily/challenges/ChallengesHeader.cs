namespace Vembleton.Game.Daily.Challenges;

/// <summary>The countdown at the top of the challenges panel.</summary>
public sealed class ChallengesHeader : ChallengesCountdown
{
    [Required] public UiText textTimeRemaining = null!;

    protected override void Show(TimeSpan left) =>
        textTimeRemaining.Text = $"<color=white>{Localisation.Get("CHALLENGES ENDS IN")}</color>\n" + (left.Days > 1
            ? $"{left.Days} DAYS\n{left.Hours} HOURS"
            : $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}");
}
