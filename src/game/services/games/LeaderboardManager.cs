/*
 * Keeps a Leaderboard object for each configured name and is the game's way in to scores and
 * achievements. Initialise builds the boards from the two parallel lists, and must run before
 * bests are stored, since GetLeaderboard answers an unknown name with a board that is not kept.
 * Offline bests stay in these objects, while reports and screens go to
 * GooglePlayLeaderboardManager with the board's platform id. Online results come back through
 * RetrieveScoresCompleted or RetrieveScoresFailed, which update the boards and tell the
 * GameController.
 */
namespace Vembleton.Game.Services.Games;

/// <summary>Owns the named score boards and their offline bests, and reports scores and achievements.</summary>
public sealed class LeaderboardManager : SingletonMono<LeaderboardManager>
{
    public const string DefaultBoard = "score";

    /// <summary>
    /// Each pair holds the fewest unlocked characters and the achievement they earn. The steps are
    /// tested separately, so 12 characters complete Hobbyist and Accumulator but not Exhibitionist.
    /// </summary>
    private static readonly (int Characters, AchievementType Achievement)[] CollectionAchievements =
        [(5, AchievementType.Hobbyist), (10, AchievementType.Accumulator), (20, AchievementType.Exhibitionist)];

    public string[] leaderboardNames = [];

    /// <summary>One for each name.</summary>
    [Names("score-boards")] public string[] leaderboardGooglePlayIds = [];
    [Required] public GooglePlayLeaderboardManager googlePlayLeaderboardManager = null!;
    public iPhoneLeaderboardManager? iphoneLeaderboardManager;

    private readonly Dictionary<string, Leaderboard> leaderboards = [];

    /// <summary>
    /// The order is also the index into GooglePlayLeaderboardManager.AchievementKey, so a value
    /// inserted or moved here needs the same change in that list.
    /// </summary>
    public enum AchievementType { BecomingAHoarder, TrainTracks, TunnelVision, Hobbyist, Accumulator, Exhibitionist }

    public void Initialise()
    {
        // Zip stops at the end of the shorter list, so a name without an id gets no board; of a
        // repeated name, the last one is kept.
        foreach (var (name, id) in leaderboardNames.Zip(leaderboardGooglePlayIds))
        {
            leaderboards[name] = new Leaderboard(name, id);
        }
        CheckAchievements();
    }

    public void CheckAchievements()
    {
        var owned = CharacterManager.Instance.GetUnlockedCharacterCount();
        foreach (var (_, achievement) in CollectionAchievements.Where(step => owned >= step.Characters))
        {
            CompleteAchievement(achievement);
        }
    }

    /// <summary>An unknown name gives a throw-away board with no platform id.</summary>
    public Leaderboard GetLeaderboard(string leaderboardName) =>
        leaderboards.GetValueOrDefault(leaderboardName) ?? new Leaderboard(leaderboardName, "");

    public int GetOfflineHighScore(string leaderboardName) => GetLeaderboard(leaderboardName).offlineHighScore;

    /// <summary>
    /// Better decides, so a worse score changes nothing. On the time board 0 means no time yet:
    /// 42000 replaces 0, and a later 50000 leaves 42000 in place. Under an unknown name the score
    /// goes to a throw-away board and is lost.
    /// </summary>
    public void SetOfflineHighScore(string leaderboardName, int score)
    {
        var board = GetLeaderboard(leaderboardName);
        board.offlineHighScore = Leaderboard.Better(leaderboardName, board.offlineHighScore, score);
    }

    public void ResetOfflineScores()
    {
        foreach (var board in leaderboards.Values)
        {
            board.offlineHighScore = 0;
        }
    }

    public void ReportScore(int score, string leaderboardName, float sessionTime = 0) =>
        googlePlayLeaderboardManager.ReportScore(score, leaderboardName, GetLeaderboard(leaderboardName).GooglePlayId);

    public void ShowLeaderboard()
    {
        var board = GetLeaderboard(GameController.instance.OrNull()?.activeLeaderboard ?? DefaultBoard);
        googlePlayLeaderboardManager.ShowLeaderboard(board.Name, board.GooglePlayId);
    }

    public bool CanShowLeaderboard() => googlePlayLeaderboardManager.CanShowLeaderboard();

    public bool CanShowAchievements() => googlePlayLeaderboardManager.CanShowAchievements();

    public void ShowAchievements() => googlePlayLeaderboardManager.ShowAchievementsUI();

    public void CompleteAchievement(AchievementType achievement) => googlePlayLeaderboardManager.CompleteAchievement(achievement);

    public void IncrementAchievement(AchievementType achievement, int steps) =>
        googlePlayLeaderboardManager.IncrementAchievement(achievement, steps);

    public void RetrieveScores(string leaderboardName) =>
        googlePlayLeaderboardManager.RetrieveScores(leaderboardName, GetLeaderboard(leaderboardName).GooglePlayId);

    /// <summary>
    /// The board keeps the caller's list itself, not a copy, so later changes to that list show on
    /// the board.
    /// </summary>
    public void SetLeaderboardScores(string leaderboardName, List<(int Score, string Name)>? scores) =>
        GetLeaderboard(leaderboardName).onlineHighScores = scores;

    public void RetrieveScoresCompleted(List<(int Score, string Name)> scores, string leaderboardName)
    {
        SetLeaderboardScores(leaderboardName, scores);
        GameController.instance.OrNull()?.HighScoresUpdated();
    }

    public void RetrieveScoresFailed()
    {
        foreach (var board in leaderboards.Values)
        {
            board.onlineHighScores = null;
        }
        GameController.instance.OrNull()?.HighScoresUpdated();
    }

    protected override void OnEnabled()
    {
        // Only the object that instance refers to lives on across scenes. Another copy destroys
        // its owner at once, so there are not two sets of boards with different bests.
        if (instance == this)
        {
            Owner.KeepAcrossScenes();
        }
        else
        {
            Owner.DestroyNow();
        }
    }
}
