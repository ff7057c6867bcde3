namespace Vembleton.Platform;

/// <summary>Game services over a profile in the data folder. The first sign-in asks for a name; later ones are silent.</summary>
public sealed class LocalGameServices : IGameServices
{
    private readonly JsonFile<PlayerProfile> file = new("player-profile.json");
    private PlayerProfile? profile;

    public IProfileScreens? Screens { get; set; }

    public bool DebugLogging { get; set; }

    public bool IsAuthenticated => profile is not null;

    public string UserName => profile?.Name ?? "";

    public void Authenticate(Action<bool> done)
    {
        if ((profile ??= file.Read()) is not null || Screens is null)
        {
            done(IsAuthenticated);
            return;
        }
        Screens.AskName(name =>
        {
            if (name is null)
            {
                done(false);
                return;
            }
            Create(new PlayerProfile(Guid.NewGuid().ToString("N"), name, [], []), done);
        });
    }

    public void SignOut() => profile = null;

    public void IncrementAchievement(string id, int steps, Action<bool>? done) =>
        Advance(id, done, (achievement, made) => made + Math.Min(steps, achievement.steps));

    public void ReportProgress(string achievementId, double percent, Action<bool>? done) =>
        Advance(achievementId, done, (achievement, _) => (int)(achievement.steps * percent / 100));

    public void ReportScore(long score, string boardId, Action<bool>? done)
    {
        if (profile is null || Content.Load<ScoreBoard>(boardId) is not { } board)
        {
            done?.Invoke(false);
            return;
        }
        Trace($"score {score} on {boardId}");
        var scores = profile.ScoresOn(board).Append(new PlayerProfile.Score(score, Clock.UtcNow));
        profile.Scores[boardId] = [.. scores.OrderByDescending(entry => entry.Value).Take(PlayerProfile.ScoresKept)];
        file.Write(profile, done);
    }

    public void ShowAchievements()
    {
        if (profile is not null)
        {
            Screens?.ShowAchievements(profile);
        }
    }

    public void ShowBoard(string boardId)
    {
        if (profile is not null && Content.Load<ScoreBoard>(boardId) is { } board)
        {
            Screens?.ShowBoard(profile, board);
        }
    }

    public void LoadUsers(string[] ids, Action<IGameServices.UserProfile[]> done) =>
        done(profile is not null && ids.Contains(profile.Id) ? [new(profile.Id, profile.Name)] : []);

    private void Create(PlayerProfile created, Action<bool> done) => file.Write(created, written =>
    {
        if (written)
        {
            profile = created;
            Screens?.Welcome(created);
        }
        done(written);
    });

    /// <summary>Progress never goes back, and repeating a report costs nothing: some arrive every frame.</summary>
    private void Advance(string id, Action<bool>? done, Func<Achievement, int, int> newSteps)
    {
        if (profile is null || Content.Load<Achievement>(id) is not { } achievement)
        {
            done?.Invoke(false);
            return;
        }
        var before = profile.StepsOf(achievement);
        var after = Math.Min(newSteps(achievement, before), achievement.steps);
        if (after <= before)
        {
            done?.Invoke(true);
            return;
        }
        Trace($"achievement {id} at {after}/{achievement.steps}");
        profile.Achievements[id] = after;
        file.Write(profile, done);
        if (after == achievement.steps)
        {
            Screens?.Celebrate(achievement);
        }
    }

    private void Trace(string message)
    {
        if (DebugLogging)
        {
            Log.Info($"[PROFILE] {message}");
        }
    }
}
