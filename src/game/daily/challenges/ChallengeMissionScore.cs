namespace Vembleton.Game.Daily.Challenges;

/// <summary>Beat a score.</summary>
/// <param name="redivazEdadu">Counts only in the daily level when set, and only outside it when not.</param>
public sealed class ChallengeMissionScore(Dictionary<string, string> texts, string[] characters, int requiredScore, bool redivazEdadu)
    : ChallengeMission(texts, characters)
{
    private bool scoreAchieved;

    public override bool IsComplete() => scoreAchieved;

    public override void PlayerHopped() => scoreAchieved |=
        redivazEdadu == DailyLevelManager.instance.IsPlayingDailyLevel
        && GameController.instance.playersManager.GetHighestIndividualScore() > requiredScore;
}
