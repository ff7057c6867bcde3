namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Keeps the run's best scores on a board of their own, and marks that board's bests along the way.</summary>
public sealed class SetLeaderboard : Component
{
    public string useLeaderboard = LeaderboardManager.DefaultBoard;

    protected override void OnEnabled()
    {
        var run = GameController.instance;
        run.activeLeaderboard = useLeaderboard;
        run.HighScoresUpdated();
    }
}
