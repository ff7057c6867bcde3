/*
 * Scores reported through SetScore are raised, capped and written to the HUD, with separate
 * layouts for single and multiplayer runs. Coins have their own text, which celebrates the moment
 * a prize becomes affordable. HighScoresUpdated rebuilds a map from score to names for the active
 * leaderboard, and getHighScoreNames reads it so the lanes can show whose best lies there.
 * ResetScoreAndCoins has to run before play so that counters and texts start clean.
 */
using System.Globalization;

namespace Vembleton.Game.Run.Controller;

// The score and the coins, their HUD texts, and the best scores painted on the lanes.
public sealed partial class GameController
{
    private const float PlayerScoreSpacing = 4;

    public const int HighestScore = 9999;

    private const int JingleEvery = 50;
    private const int PrizePrice = 100;

    public int score;

    /// <summary>The best of the active board when the markers were last refreshed.</summary>
    public int previousHighScore;
    /// <summary>
    /// Changing this does not rebuild the markers; HighScoresUpdated has to be called afterwards.
    /// </summary>
    public string activeLeaderboard = "score";
    public int coinValueCollectedThisRun;
    public int coinObjectsCollectedThisRun;

    private readonly Dictionary<int, List<string>> dictionaryHighScore = [];
    /// <summary>
    /// The count last shown, compared in SetCoinText to notice the step across the prize price.
    /// </summary>
    private int lastCoinCount;

    private int BestScore => LeaderboardManager.instance.GetLeaderboard(activeLeaderboard)?.offlineHighScore ?? 0;

    /// <summary>The total of all players.</summary>
    public int GetScore() => playersManager.GetTotalScore();

    /// <summary>
    /// Without the override a single player's score can only rise. With it the score is set first,
    /// even to a lower value, and RaiseScore then finds nothing to do. In multiplayer the texts
    /// come from the players' own scores.
    /// </summary>
    public void SetScore(int updateScore, int playerIndex, bool forceOverride)
    {
        if (forceOverride)
        {
            score = updateScore;
        }
        if (!IsMultiplayer)
        {
            RaiseScore(updateScore);
            textScore.SetText(ScoreText(score));
        }
        else if (CurrentCharacter.showScoreUI)
        {
            ShowEveryPlayersScore();
        }
    }

    public void SetCoinText(int updateCoins, bool highlight)
    {
        // Twelve characters fit the longest int, -2147483648 with its 11, plus the closing sign.
        Span<char> text = stackalloc char[12];
        text.TryWrite(CultureInfo.InvariantCulture, $"{updateCoins}@", out var length);
        textCoins.SetText(text[..length]);
        // The long highlight and sound need a crossing: 98 to 103 triggers them, 103 to 108 gives
        // the short highlight.
        if (highlight && updateCoins >= PrizePrice && lastCoinCount < PrizePrice)
        {
            textCoins.StartHighlight(1.5f, 0.5f);
            soundEmitter.playClip(soundEmitter.sound_100coins, 1);
            Global.unclaimedPrizeBannerFrequency = 0;
        }
        else if (highlight)
        {
            textCoins.StartHighlight(0.2f, 0.1f);
        }
        lastCoinCount = updateCoins;
    }

    public bool ShouldShowCoinCounter() => !IsMultiplayer;

    public void ShowCoinCounter() => Show(coinCounter);

    public void HideCoinCounter() => Hide(coinCounter);

    public void HighScoresUpdated()
    {
        dictionaryHighScore.Clear();
        var board = LeaderboardManager.instance.GetLeaderboard(activeLeaderboard);
        previousHighScore = board?.offlineHighScore ?? 0;
        // The player's own best goes in first, so its label leads the list if an online entry has
        // the same score.
        if (previousHighScore > 0)
        {
            AddNewHighScore(previousHighScore, Localisation.Get("TOP"));
        }
        foreach (var entry in board?.onlineHighScores ?? [])
        {
            AddNewHighScore(entry.Score, entry.Name);
        }
    }

    public void AddNewHighScore(int highScore, string name)
    {
        // TryAdd leaves an existing list alone, so several names can share one score.
        dictionaryHighScore.TryAdd(highScore, []);
        dictionaryHighScore[highScore].Add(name);
    }

    /// <summary>Whose best score that row is, or null.</summary>
    public List<string>? getHighScoreNames(int row) =>
        IsDailyLevel ? DailyLeaderboardController.instance.GetNamesForInWorldScores(row) : dictionaryHighScore.GetValueOrDefault(row);

    private static string ScoreText(int value) => value > 0 ? GlobalController.GetIntString(value) : "";

    private void ResetScoreAndCoins()
    {
        (coinValueCollectedThisRun, coinObjectsCollectedThisRun, score) = (0, 0, 0);
        newYearUI.ShowTime(IsTimed);
        if (IsTimed)
        {
            Hide(textScore);
        }
        textScore.SetText("");
        // Shown without a highlight, but it also sets lastCoinCount, so a player who starts with
        // 150 coins is not congratulated at the next one.
        SetCoinText(Global.Coins, false);
    }

    private void RaiseScore(int reached)
    {
        if (score >= reached)
        {
            return;
        }
        // Capped at 9999, so a reached value of 10050 is stored as 9999. The jingle needs an exact
        // multiple: 49 to 50 rings, 49 to 51 does not.
        score = Math.Min(reached, HighestScore);
        if (score % JingleEvery == 0)
        {
            soundEmitter.play50Hops();
            textScore.StartHighlight(0.5f, 0.2f);
        }
    }

    private void ShowEveryPlayersScore()
    {
        var total = GetScore();
        textScore.SetText(ScoreText(total));
        for (var i = 0; i < Math.Min(playersManager.NumPlayers, playerScoreRoots.Length); i++)
        {
            playerScoreRoots[i].SetActive(total > 0);
            // Centres the row around zero: two players stand at -2 and 2, three at -4, 0 and 4.
            playerScoreRoots[i].Transform.LocalPosition = new Vector3((i - (playersManager.NumPlayers - 1) / 2f) * PlayerScoreSpacing, 0, 0);
            playerScoreTexts[i].Text = GlobalController.GetIntString(playersManager.GetScore(i));
        }
    }

    /// <summary>
    /// Also hides what does not apply: a timed run shows neither text, and multiplayer shows the
    /// score without the high score.
    /// </summary>
    private void ShowScoreTexts()
    {
        SetShown(!IsTimed, textScore);
        SetShown(!IsTimed && !IsMultiplayer, textHighScore);
    }

    private void HideScoreTexts() => Hide(textScore, textHighScore);
}
