/*
 * Turns the time left, which reaches Show as a TimeSpan, into the header's text.
 */
namespace Vembleton.Game.Daily.Challenges;

/// <summary>The countdown at the top of the challenges panel.</summary>
public sealed class ChallengesHeader : ChallengesCountdown
{
    [Required] public UiText textTimeRemaining = null!;

    /// <summary>
    /// From two whole days up it gives days and hours; below that a clock whose hours run past 24,
    /// so 1 day 5 hours reads 29:00:00.
    /// </summary>
    protected override void Show(TimeSpan left) =>
        textTimeRemaining.Text = $"<size=20>{Localisation.Get("CHALLENGES ENDS IN")}</size>\n" + (left.Days > 1
            ? $"{left.Days} DAYS\n{left.Hours} HOURS"
            : $"{(int)left.TotalHours}<size=40>:</size>{left.Minutes:00}<size=40>:</size>{left.Seconds:00}");
}
