namespace Vembleton.Game.Services.Games;

/// <summary>
/// The game's side of sign-in, achievements and boards. Without a signed-in player, screens are skipped and reports
/// are made without their callbacks: the platform keeps them for whoever signs in next on this device.
/// </summary>
public static partial class GooglePlayGameServices
{
    private const string ConnectedKey = "AlreadConnected";

    /// <summary>Signing in unasked is allowed only after the player has once done it by hand.</summary>
    public static bool MaySignInAutomatically => Preferences.GetInt(ConnectedKey) == 1;

    private static IGameServices Platform => SystemServices.Games;

    private static IGameServices? SignedIn => IsLoggedIn() ? Platform : null;

    private static Action<bool>? WhenSignedIn(Action<bool>? callback) => IsLoggedIn() ? callback : null;

    public static void Init()
    {
        Platform.DebugLogging = VembleDeviceInfo.IsDebugBuild();
        if (!MaySignInAutomatically)
        {
            Log.Info("---------------- Google auto-login not allowed yet (need manual login at least once)");
            return;
        }
        Log.Info("---------------- Google login request (auto)");
        Login(success => Log.Info($"---------------- Google login success = {success} (auto)"));
    }

    public static void Login(Action<bool>? loginCallback) => Platform.Authenticate(success =>
    {
        Log.Info($"---------------- Google authenticate success = {success}");
        if (success)
        {
            Preferences.SetInt(ConnectedKey, 1);
            GooglePlayGameSnapshots.Instance.LoadFromCloud();
        }
        loginCallback?.Invoke(success);
    });

    public static void Logout() => SignedIn?.SignOut();

    public static bool IsLoggedIn() => Platform.IsAuthenticated;

    public static void IncrementAchievement(string achievementId, int steps) => Platform.IncrementAchievement(achievementId, steps, WhenSignedIn(success =>
    {
        if (!success)
        {
            Log.Error("[SOCIAL] Failed to increment achievement");
        }
    }));

    public static void ReportAchievementProgress(string achievementId, double progress, Action<bool>? callback) =>
        Platform.ReportProgress(achievementId, progress, WhenSignedIn(callback));

    public static void ShowAchievementsUI() => SignedIn?.ShowAchievements();

    public static void ReportScore(long score, string leaderboardId, Action<bool>? callback) =>
        Platform.ReportScore(score, leaderboardId, WhenSignedIn(callback));

    public static void ShowLeaderboard(string leaderboardId) => SignedIn?.ShowBoard(leaderboardId);

    /// <summary>This platform keeps no other players' scores: neither callback is ever made.</summary>
    public static void LoadLeaderboardScores(string leaderboardId, Action<List<(int Score, string Name)>> onSuccess, Action onFailure) { }

    public static void LoadUsers(string[] usersToLoad, Action<IGameServices.UserProfile[]> callback) => Platform.LoadUsers(usersToLoad, callback);
}
