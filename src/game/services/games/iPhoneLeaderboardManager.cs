namespace Vembleton.Game.Services.Games;

/// <summary>The other store's adapter, which has no boards in this edition.</summary>
public sealed class iPhoneLeaderboardManager : Component
{
    public bool CanShowLeaderboard() => false;

    public void ShowLeaderboard(string leaderboardName) { }

    public void ReportScore(long score, string leaderboardName) { }

    public void RetrieveScores(string leaderboardName) { }
}
