namespace Vembleton.Platform.Services.Games;

/// <summary>Sign-in, achievements and score boards. Answers come on the main thread, and say whether the request worked.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    /// <summary>Empty while nobody is signed in.</summary>
    string UserName { get; }

    bool DebugLogging { get; set; }

    void Authenticate(Action<bool> done);

    void SignOut();

    void IncrementAchievement(string id, int steps, Action<bool>? done);

    void ReportProgress(string achievementId, double percent, Action<bool>? done);

    void ReportScore(long score, string boardId, Action<bool>? done);

    void ShowAchievements();

    void ShowBoard(string boardId);

    /// <summary>Answers with those of the players that it knows.</summary>
    void LoadUsers(string[] ids, Action<UserProfile[]> done);

    sealed record UserProfile(string Id, string Name);
}
