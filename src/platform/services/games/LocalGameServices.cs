namespace Vembleton.Platform.Services.Games;

/// <summary>
/// Game services over a profile in the data folder. The first sign-in asks for a name; later ones are silent. What is
/// played on the device before anybody signs in is kept aside and joins the profile at its next sign-in.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private readonly JsonFile<PlayerProfile> file = new("player-profile.json");
    private readonly JsonFile<PlayerProfile> guestFile = new("player-guest.json");
    private PlayerProfile? profile;
    private PlayerProfile? guest;

    public IProfileScreens? Screens { get; set; }

    public bool DebugLogging { get; set; }

    public bool IsAuthenticated => profile is not null;

    public string UserName => profile?.Name ?? "";

    public void Authenticate(Action<bool> done)
    {
        if ((profile ??= file.Read()) is not null || Screens is null)
        {
            if (profile is not null)
            {
                TakeInGuest();
            }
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
        if (Content.Load<ScoreBoard>(boardId) is not { } board)
        {
            done?.Invoke(false);
            return;
        }
        Trace($"score {score} on {boardId}");
        var (record, into) = Keeper;
        AddScores(record, board, [new PlayerProfile.Score(score, Clock.UtcNow)]);
        into.Write(record, done);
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

    /// <summary>The signed-in profile, or else the device's record of play with nobody signed in.</summary>
    private (PlayerProfile Record, JsonFile<PlayerProfile> File) Keeper =>
        profile is not null ? (profile, file) : (guest ??= guestFile.Read() ?? NewGuest(), guestFile);

    private static PlayerProfile NewGuest() => new("", "", [], []);

    private static void AddScores(PlayerProfile record, ScoreBoard board, IEnumerable<PlayerProfile.Score> scores) =>
        record.Scores[board.Name] = [.. record.ScoresOn(board).Concat(scores).OrderByDescending(entry => entry.Value).Take(PlayerProfile.ScoresKept)];

    private void Create(PlayerProfile created, Action<bool> done) => file.Write(created, written =>
    {
        if (written)
        {
            profile = created;
            TakeInGuest();
            Screens?.Welcome(created);
        }
        done(written);
    });

    /// <summary>Joins what was played while nobody was signed in to the profile, once.</summary>
    private void TakeInGuest()
    {
        if ((guest ??= guestFile.Read()) is not { } played || profile is null || (played.Achievements.Count == 0 && played.Scores.Count == 0))
        {
            return;
        }
        foreach (var (id, steps) in played.Achievements)
        {
            profile.Achievements[id] = Math.Max(steps, profile.Achievements.GetValueOrDefault(id));
        }
        foreach (var (boardId, scores) in played.Scores)
        {
            if (Content.Load<ScoreBoard>(boardId) is { } board)
            {
                AddScores(profile, board, scores);
            }
        }
        Trace($"took in {played.Achievements.Count} achievements and {played.Scores.Count} boards played before signing in");
        file.Write(profile);
        guest = NewGuest();
        guestFile.Write(guest);
    }

    /// <summary>Progress never goes back, and repeating a report costs nothing: some arrive every frame.</summary>
    private void Advance(string id, Action<bool>? done, Func<Achievement, int, int> newSteps)
    {
        if (Content.Load<Achievement>(id) is not { } achievement)
        {
            done?.Invoke(false);
            return;
        }
        var (record, into) = Keeper;
        var before = record.StepsOf(achievement);
        var after = Math.Min(newSteps(achievement, before), achievement.steps);
        if (after <= before)
        {
            done?.Invoke(true);
            return;
        }
        Trace($"achievement {id} at {after}/{achievement.steps}");
        record.Achievements[id] = after;
        into.Write(record, done);
        if (after == achievement.steps && record == profile)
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
