/*
 * Closes a run once. EvaluateGameOver decides whether it is over, and GameOver stops the clock,
 * saves the time played and branches to the daily or the standard process. The daily one records
 * the score and opens its own screen after a delay. The standard one updates the records, shows
 * either the share pop-up or the end screen, then fills in the texts, and for a single player also
 * checks the side-hop secret and reports to the leaderboard.
 */
namespace Vembleton.Game.Run.Controller;

// The end of the run: its bookkeeping, and the hand-over to the end screen.
public sealed partial class GameController
{
    private const string DanceBoard = "dance";
    private const int SecondsPerHour = 3600;
    private const float DailyScreenDelay = 1.5f;

    // A good run beats this score and comes this near the best.
    private const int GoodScore = 50;
    /// <summary>
    /// With a best of 100 the rounded limit is 85, so a score of 86 is the first to count as near.
    /// </summary>
    private const float GoodShareOfBest = 0.85f;

    private const int SideHopSecretScore = 40;

    private static readonly float[] PlayTimeMilestoneHours = [0.5f, 1, 3, 5, 10, 15, 20, 30, 50, 75, 100, 125, 150, 200, 250, 300];

    /// <summary>Fetches the end screen's video while the death plays out.</summary>
    public void PlayerDied()
    {
        if (!IsMultiplayer)
        {
            Global.LoadRewardedVideoAd(AdManager.RewardedVideoAdLocation.EndOfGame);
        }
    }

    public void EvaluateGameOver()
    {
        // One death ends a single-player run, while a multiplayer run goes on until nobody is left
        // to revive the others.
        if (IsMultiplayer ? playersManager.AreAllCharactersDead() : playerController.isDead)
        {
            GameOver();
        }
    }

    public void GameOver()
    {
        // A second call must stop here, or the time and the play would be counted twice.
        if (isGameOver)
        {
            return;
        }
        (isGameOver, isGameActive) = (true, false);
        Hide(buttonPause);
        // Stopped before accumulated is read, so the saved time is final.
        lifeStopwatch.StopStopwatch();
        var secondsPlayed = Maths.RoundToInt(lifeStopwatch.accumulated);
        SaveTimePlayed(secondsPlayed);
        Metrics.GA_NewDesignEvent($"Time:LevelFps:{CurrentCharacter.id}", Global.detectedFps);
        if (IsDailyLevel)
        {
            DailyLevelGameOverProcess();
        }
        else
        {
            StandardGameOverProcess(secondsPlayed);
        }
    }

    private static void SaveTimePlayed(int seconds)
    {
        var before = DataKeys.SecondsPlayed;
        var total = DataKeys.SecondsPlayed = MathEx.AddSaturating(before, seconds);
        var unlockedCount = Global.GetUnlockedCharacterCount();
        // Adds one hour at most per run and needs more than the full hour: with HoursPlayed at 2,
        // a total of 10801 seconds makes it 3. The 1L moves the product to long, so it can't
        // overflow.
        if (total > (DataKeys.HoursPlayed + 1L) * SecondsPerHour)
        {
            DataKeys.HoursPlayed = MathEx.AddSaturating(DataKeys.HoursPlayed, 1);
            Metrics.GA_NewDesignEvent($"Time:HoursPlayed:{DataKeys.HoursPlayed}", unlockedCount);
        }
        // Finds the first milestone that this run crossed: from 1700 to 1900 seconds passes 1800
        // and gives 0.5. With none crossed, Find returns 0, which the next test filters out. The
        // list must stay in ascending order for the smallest one to be found.
        var milestone = Array.Find(PlayTimeMilestoneHours, hours => before < hours * SecondsPerHour && total >= hours * SecondsPerHour);
        if (milestone > 0)
        {
            // The invariant format keeps the point in "0.5" whatever the device's language, so the
            // event name is the same everywhere.
            Metrics.GA_NewDesignEvent(FormattableString.Invariant($"Charbyplaytime:{milestone:0.#} "), unlockedCount);
            Metrics.GA_NewDesignEvent(FormattableString.Invariant($"RVbyplaytime:{milestone:0.#} "), DataKeys.RewardVideosWatched);
        }
    }

    private void DailyLevelGameOverProcess()
    {
        DailyLevelManager.instance.FinishedRunOfTodaysLevel(score);

        // No end-of-run screen follows to ask for it, and the run's coins must not wait for the next classic run.
        Global.RequestSave();
        AnimationHelper.playAfterDelay(this, DailyScreenDelay, OpenDailyLevelScreen);
    }

    private void StandardGameOverProcess(float sessionTime)
    {
        textScore.StartZoom();
        CurrentCharacter.bestScore = Math.Max(score, CurrentCharacter.bestScore);
        CurrentCharacter.numPlays = MathEx.AddSaturating(CurrentCharacter.numPlays, 1);
        // Read before the new high score is stored. The share pop-up and ShowFinalScore compare
        // with this older value to tell whether the run set a record.
        var best = BestScore;
        if (score > best)
        {
            LeaderboardManager.instance.SetOfflineHighScore(activeLeaderboard, score);
        }

        var isGoodRun = !IsTimed && score > GoodScore && score > Maths.RoundToInt(best * GoodShareOfBest);
        // Characters with no secret tied to them give null and fail the pattern.
        if (isGoodRun && RunCharacters.SecretOfGoodRunWith(CurrentCharacter.id) is { } secret)
        {
            RunCharacters.UnlockSecret(secret);
        }
        // One of the two screens is shown, not both: a good run gets the share pop-up unless
        // sharing is disabled.
        if (isGoodRun && !Global.IsSharingDisabled)
        {
            Show(popUpShareScore);
            popUpShareScore.SetScore(score, score > best);
        }
        else
        {
            Show(endOfGame);
            endOfGame.Show(CurrentCharacter.delayGameOver);
        }
        multiplayerScoreRoot?.GameEnded();

        // Multiplayer shows GetScore and leaves here, without a top-score text, side-hop reward or
        // leaderboard report.
        if (IsMultiplayer)
        {
            textScore.SetText(GlobalController.GetIntString(GetScore()));
            return;
        }
        ShowFinalScore(best);
        RewardSideHops();
        if (!IsTimed)
        {
            LeaderboardManager.instance.ReportScore(score, activeLeaderboard, sessionTime);
        }
    }

    private void ShowFinalScore(int best)
    {
        ShowScoreTexts();
        textScore.SetText(GlobalController.GetIntString(score));
        var isDance = activeLeaderboard == DanceBoard;
        if (score > best)
        {
            textHighScore.SetText(isDance ? "NEW DANCE TOP" : Localisation.Get("NEW TOP SCORE"));
        }
        else if (!isDance)
        {
            // The dance board has fixed texts of its own. When its best is 0 and the score doesn't
            // beat it, the text keeps what it had.
            textHighScore.SetText(Texts.Fill("TOP SCORE", GlobalController.GetIntString(best)));
        }
        else if (best > 0)
        {
            textHighScore.SetText($"DANCE TOP {best}");
        }
        textHighScore.StartAppear();
    }

    /// <summary>Six side hops for every five rows is a walk worth a character.</summary>
    private void RewardSideHops()
    {
        // Multiplying out avoids the rounding of a division. A score of 40 needs 48 side hops, as
        // 40 * 6 = 240 = 48 * 5; 47 give only 235. A missing or hidden character fails the
        // pattern.
        if (score >= SideHopSecretScore && score * 6 <= playerController.SideHops * 5
            && Global.GetCharacterById(RunCharacters.SecretOfSideHops) is { hidden: false })
        {
            RunCharacters.UnlockSecret(RunCharacters.SecretOfSideHops);
        }
    }
}
