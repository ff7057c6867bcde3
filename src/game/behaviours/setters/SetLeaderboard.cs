namespace Vembleton.Game;

/// <summary>Makes the run count toward another board, and puts that board's markers in the world, each time it is enabled.</summary>
public sealed class SetLeaderboard : Component
{
    public string useLeaderboard = "score";

    protected override void OnEnabled()
    {
        var run = GameController.instance;
        run.activeLeaderboard = useLeaderboard;
        run.HighScoresUpdated();
    }
}
