namespace Vembleton.Platform.Services.Games;

/// <summary>The local player: steps made towards each achievement, and the best scores on each board, highest first.</summary>
public sealed record PlayerProfile(
    string Id, string Name, Dictionary<string, int> Achievements, Dictionary<string, List<PlayerProfile.Score>> Scores)
{
    public const int ScoresKept = 8;

    public int StepsOf(Achievement achievement) => Math.Clamp(Achievements.GetValueOrDefault(achievement.Name), 0, achievement.steps);

    public IReadOnlyList<Score> ScoresOn(ScoreBoard board) => Scores.GetValueOrDefault(board.Name) ?? [];

    public sealed record Score(long Value, DateTime When);
}
