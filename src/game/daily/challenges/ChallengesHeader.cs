namespace Vembleton.Game;

/// <summary>The countdown at the top of the challenges panel.</summary>
public sealed class ChallengesHeader : ChallengesCountdown
{
    private const string Colon = "<size=40>:</size>";

    [Required] public UiText textTimeRemaining = null!;

    protected override void Show(TimeSpan left) =>
        textTimeRemaining.Text = $"<size=20>{Localisation.Get("CHALLENGES ENDS IN")}</size>\n" + (left.Days > 1
            ? $"{left.Days} DAYS\n{left.Hours} HOURS"
            : $"{(int)left.TotalHours}{Colon}{left.Minutes:00}{Colon}{left.Seconds:00}");
}
