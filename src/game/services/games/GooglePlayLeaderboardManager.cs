/*
 * Passes achievement, score and sign-in calls on to GooglePlayGameServices, turning
 * AchievementType values into platform ids through AchievementKey. On its first frame it starts an
 * automatic sign-in if nobody is logged in and that is allowed. SignInAnswered then updates the
 * buttons and, on failure, has LeaderboardManager drop the online scores. For boards, the caller
 * supplies both the name and the platform id.
 */
using static Vembleton.Game.Services.Games.LeaderboardManager;

namespace Vembleton.Game.Services.Games;

/// <summary>Maps the game's achievements and boards to the platform's ids, and gives automatic sign-in a second try.</summary>
public sealed class GooglePlayLeaderboardManager : Component
{
    private const double Complete = 100;

    /// <summary>In the order of <see cref="AchievementType"/>.</summary>
    [Names("achievements")] public string[] AchievementKey = [];

    /// <summary>
    /// The enum value is the array index, so Hobbyist, the fourth value, reads AchievementKey[3]. A
    /// list shorter than the enum throws for the values past its end.
    /// </summary>
    public void IncrementAchievement(AchievementType achievement, int steps) =>
        GooglePlayGameServices.IncrementAchievement(AchievementKey[(int)achievement], steps);

    public void CompleteAchievement(AchievementType achievement) => CompleteAchievement(AchievementKey[(int)achievement], null);

    public void CompleteAchievement(string achievementId, Action<bool>? callback) => ReportAchievementProgress(achievementId, Complete, callback);

    public void ReportAchievementProgress(string achievementId, double progress, Action<bool>? callback) =>
        GooglePlayGameServices.ReportAchievementProgress(achievementId, progress, callback);

    public void ShowAchievementsUI() => GooglePlayGameServices.ShowAchievementsUI();

    public bool CanShowAchievements() => GooglePlayGameServices.IsLoggedIn();

    public bool CanShowLeaderboard() => GooglePlayGameServices.IsLoggedIn();

    public void ShowLeaderboard(string leaderboardName, string leaderboardId)
    {
        // An empty id marks a board that the platform does not have, so the request is dropped
        // without a message.
        if (leaderboardId.Length > 0)
        {
            GooglePlayGameServices.ShowLeaderboard(leaderboardId);
        }
    }

    public void ReportScore(long score, string leaderboardName, string leaderboardId)
    {
        if (leaderboardId.Length > 0)
        {
            // The result of the report is ignored: either way the manager is asked for the board's
            // scores, and that call comes back to the empty RetrieveScores below.
            GooglePlayGameServices.ReportScore(score, leaderboardId, _ => LeaderboardManager.instance.RetrieveScores(leaderboardName));
        }
    }

    /// <summary>This platform has no other players' scores to fetch.</summary>
    public void RetrieveScores(string leaderboardName, string leaderboardId) { }

    public void RetrieveAllScores() { }

    protected override void OnFirstFrame()
    {
        if (GooglePlayGameServices.IsLoggedIn())
        {
            RetrieveAllScores();
        }
        else if (GooglePlayGameServices.MaySignInAutomatically)
        {
            Log.Info("---------------- Google login request (leaderboard)");
            GooglePlayGameServices.Login(SignInAnswered);
        }
        else
        {
            Log.Info("---------------- Google auto-login for leaderboards not allowed yet (need manual login at least once)");
        }
    }

    private void SignInAnswered(bool success)
    {
        Log.Info($"---------------- Google login success = {success} (leaderboard)");
        // The answer may come when there is no GameController; then only the button update is
        // skipped.
        GameController.instance.OrNull()?.startOfGame.UpdateAndroidButtons(success);
        if (success)
        {
            RetrieveAllScores();
        }
        else
        {
            LeaderboardManager.instance.RetrieveScoresFailed();
        }
    }
}
