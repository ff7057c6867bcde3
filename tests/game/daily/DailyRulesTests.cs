/*
 * Checks the rules around the daily level one at a time: parsing and ranking a board, the payloads
 * of a score, the configuration, the event and its strategies, tokens, stamps, quests and the
 * features that are switched off. Tests of plain data call the classes directly. Those that touch
 * the managers, which are shared singletons, run inside Isolated.Run, and step the harness where a
 * screen or a run has to do its part. A restart is played as two isolated runs on one data folder.
 */
using static Vembleton.Tests.Daily.DailySteps;

namespace Vembleton.Tests.Daily;

public sealed class DailyRulesTests
{
    /// <summary>
    /// The chunk it names leaves the strategy nothing to build from, yet it must go on giving
    /// lanes. The indentation is YAML structure; the closing quotes set the margin that C# strips
    /// from each line.
    /// </summary>
    private const string Strategies = """
        templates:
          hopeless-level:
            components:
              DailyLevelCustomizableSpawnStrategy: { chunksToUseInThisDailyLevel: { chunkToUse: nowhere, difficultyRatings: {} } }
        """;

    [Fact]
    public void ABoardIsReadInFoursAndRankedDensely()
    {
        // Each four fields are player, avatar, score and name, and the three left over at the end
        // (15, 1, 99) are dropped. Text where a number belongs becomes 0, so x gives avatar 000
        // and oops gives player 0 with score 0. The two scores of 50 share rank 1, the lower id
        // first, and 40 follows with rank 2, not 3.
        var rows = DailyLeaderboardData.ParseBoard("13,27,50,Blue,12,5,50,Red,14,x,40,,oops,1,oops,Odd,15,1,99").ToList();
        DailyLeaderboardData.SortLeaderboardAndUpdateRank(rows);

        Assert.Equal(["1 12 005 50", "1 13 027 50", "2 14 000 40", "3 0 001 0"],
            rows.Select(row => $"{row.Rank} {row.PlayerId} {row.AvatarId} {row.Score}"));
    }

    [Fact]
    public void SubmissionsKeepTheirExactFormWhateverTheName()
    {
        var submission = new DailySubmission(12, "019", "A,\\n", 20, 3, 9.5f);

        // The name is A, a comma, a backslash and n: the comma is dropped and the backslash
        // doubled, as JSON requires. Numbers go out as quoted strings, except v in the write
        // payload.
        Assert.Equal("""{"score":"12","avatarID":"019","partitionID":"7","name":"A\\n","a":"20","b":"3","c":"9.5"}""",
            submission.ToRegisterPayload(7));
        Assert.Equal("""{"v":1,"jwt":"t","score":"12","avatarID":"019","name":"A\\n","a":"20","b":"3","c":"9.5"}""",
            submission.ToWritePayload(1, "t"));
        // A token that yields no row number must give 0 and not an exception.
        Assert.All(["", "a.b.c", "a.W10.c", "a.eyJyb3ciOiJ4In0.c"], token => Assert.Equal(0, DailySubmission.RowOf(token)));
    }

    [Fact]
    public void AConfigurationOfRubbishNeitherHangsNorCrashes() => Isolated.Run(() =>
    {
        // Stored before the constructor runs, so that the new object can find it in the cache. It
        // mixes a word, NaN, zeros and a negative number, and the update below brings six values
        // where this has seven. The values asserted must hold after both.
        Datastore.SetString(DailyLeaderboardConfig.DailyLevelConfigCacheKey, "1,-5,abc,30,0,NaN,0");
        var config = new DailyLeaderboardConfig();
        config.UpdateConfigValues("1,100,150,120,4,1440");

        Assert.Equal((60, 1, true), (config.autoRefeshCooldown, config.GeneratePartitionId(), config.GetScoreSubmissionChance()));
        var midnight = DateTime.UnixEpoch.AddDays(20_000);
        // Day counts are rounded up: exactly 20,000 days after the epoch is still day 20,000, and
        // one second later it is day 20,001. Midnight thus belongs to the day it ends.
        Assert.Equal((20_000, 20_001), (config.DayCountAt(midnight), config.DayCountAt(midnight.AddSeconds(1))));
    });

    [Fact]
    public void TheLastPlayerOfAFullBoardClimbsAndAPlayerBeyondItIsStillShown() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        var game = BootRegular();
        Board.LastPlayedDailyLevelHasEnded();
        // With these rivals lifted to 200 plus their id, a score of 5 comes last, at 100. The 4
        // after it is below the 5 already held, so it returns 0 instead of a rank.
        foreach (var rival in Board.GetOrderedDataSet().Skip(1))
        {
            rival.Score = 200 + rival.PlayerId;
        }
        Assert.Equal(100, Board.SubmitScoreAndGetNewRank(5));
        Assert.Equal(0, Board.SubmitScoreAndGetNewRank(4));

        // A worse run must not replace a best that is still waiting for the board.
        DailyLevelManager.instance.FinishedRunOfTodaysLevel(298);
        DailyLevelManager.instance.FinishedRunOfTodaysLevel(6);
        MenuController.showUI(DailyGroups.Progress);
        var flying = Scenes.Find<DailyLevelLeaderboardSetup>()!.scrollParent;
        // The climb must have begun before the loop below starts; with no children yet, that loop
        // would end at once and check nothing.
        game.StepUntil(() => flying.ChildCount > 0);
        // Looks at every frame of the climb, because a row that left the screen for a moment could
        // be back in place by the end.
        for (; flying.ChildCount > 0; game.Step())
        {
            Assert.InRange(flying.Children[0].Position.Y, 0, Screen.Height);
        }
        game.WaitFor<DailyLevelScreen>(screen => screen.playButton);
        Assert.Equal((100, "3. YOU 298"), (RowsShown().Length, RowsShown()[2]));
        var list = Scenes.Find<ScrollByDirections>()!.Require<UiScrollView>();
        game.Press(Key.Down);
        game.StepUntil(() => list.VerticalPosition < 0.5f);
        game.Release(Key.Down);
        Assert.Equal(2, Board.GetNamesForInWorldScores(298)!.Count);
        Assert.Null(Board.GetNamesForInWorldScores(250));

        MenuController.showUI(DailyGroups.Result);
        game.StepSeconds(1);
        List<DailyLeaderboardData> crowd = [.. Enumerable.Range(1, 400).Select(id => new DailyLeaderboardData(id, "", id))];
        // Has to come before the sort, which reorders the list and sets the ranks. The 150 scores
        // from 251 to 400 stay ahead of 250, which makes its dense rank 151.
        crowd[0].Score = 250;
        DailyLeaderboardData.SortLeaderboardAndUpdateRank(crowd);
        Scenes.Find<DailyLevelLeaderboardReward>()!.ProcessDailyLeaderboardResults(crowd);
        game.WaitFor<DailyLevelLeaderboardReward>(screen => screen.giftButton);
        Assert.Equal("151. YOU 250", RowsShown()[^1]);
        Assert.Equal(25, DailyLevelManager.instance.GetDailyReward().cash);
    });

    [Fact]
    public void TheSampleEventScriptsItsDaysAndEveryStrategyPlansAWholeLevel() => Isolated.Run(() =>
    {
        Clock.Set(new DateTime(2027, 6, 2, 9, 0, 0));
        using var service = TestService.Start();
        var configFile = Path.Combine(Application.DataFolder, "service", "remote-config.json");
        // The edit must follow Start, which puts the file there, and precede the boot. Replace
        // matches the exact text, spacing included; if the file were written differently nothing
        // would change, and the Regatta assertion would fail.
        File.WriteAllText(configFile, File.ReadAllText(configFile).Replace("\"DLEventEnabled\": false", "\"DLEventEnabled\": true"));
        var game = BootRegular();
        Content.AddFile("strategies.yaml", Strategies);
        game.EnterTodaysLevel();

        Assert.StartsWith("004\nRegatta\n", DescribeLevel());
        Assert.Equal(602, DailyGameModeController.instance.GetCurrentSeedInUse());
        Clock.Set(new DateTime(2027, 6, 4, 9, 0, 0));
        Assert.False(DailyLevelSpecialEvent.IsEventActiveToday());

        // A strategy with nothing left to build gives road, as the hopeless level does below. So
        // the last 100 of 3000 lanes must hold something else, or the strategy ran dry.
        Assert.All(DailyLevelManager.instance.spawnStrategies, strategy => Assert.Contains(Lanes(strategy, 3000)[2900..], lane => lane != "road"));
        Assert.Contains("daily-finishline", Lanes(DailyQuestsManager.instance.spawnStrategies[0], 150));
        Assert.Equal("road", Lanes(Content.LoadTemplate("hopeless-level")!.Instantiate().Require<SpawnStrategy>(), 20)[^1]);
    });

    [Fact]
    public void TokensAndStampsSurviveARestartAndDamagedEntries()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // Returns ids and not characters, because the second run boots a cast of its own and
        // shares only the folder.
        var (full, partial) = Isolated.Run(() =>
        {
            Application.DataFolder = path;
            GameHarness.Boot();
            var epics = CharacterManager.Instance.GetCharactersForTokenRewards();
            // The largest int would overflow if it were added to a count without a limit. The 80
            // below stays short of the 100 tokens that unlock a character.
            TokensController.instance.AddTokensToCharacterId(epics[0].id, int.MaxValue);
            TokensController.instance.AddTokensToCharacterId(epics[1].id, 80);
            // Entries are separated by ? and an id from its count by |. The damage goes in front:
            // first a count that is no number, for the same character, then an entry with no
            // count. The good entry behind them must still be read as 80.
            Datastore.SetString("dl_tok_s", $"{epics[1].id}|many?stray?{Datastore.GetString("dl_tok_s")}");
            DailyQuestsManager.instance.StartedTodaysMission();
            DailyQuestsManager.instance.CompletedTodaysMission();
            return (epics[0].id, epics[1].id);
        });
        Isolated.Run(() =>
        {
            Application.DataFolder = path;
            GameHarness.Boot();
            Assert.True(CharacterManager.Instance.GetCharacterById(full)!.unlocked);
            Assert.Equal(80, TokensController.instance.GetTokenCountForCharacter(partial));
            Assert.Equal(1, DailyQuestsManager.instance.StampCount);
            // 1 asks for the character of the latest mission; 2 reaches back before the first one
            // and must give an empty string.
            Assert.Equal(("019", ""),
                (DailyQuestsManager.instance.GetPreviousMissionCharacter(1), DailyQuestsManager.instance.GetPreviousMissionCharacter(2)));
        });
    }

    [Fact]
    public void AQuestStartsWithTheFourthGiftCountsHopsAndPaysOnce() => Isolated.Run(() =>
    {
        Application.IsDebugBuild = true;
        var game = GameHarness.BootReturning();
        var quests = QuestManager.Instance;
        quests.forceSpecificQuest = true;
        // Counting on from 2, the first call below makes the third gift, which must not start the
        // quest, and the second call makes the fourth, which must.
        DataKeys.TotalSpinsCount = 2;
        FreeGiftTimer.SetLastFreeSpinDateAsNow();
        Assert.False(quests.IsQuestStarted());
        FreeGiftTimer.SetLastFreeSpinDateAsNow();
        // One hop short of the target: no reward yet, and the single Up below completes the quest.
        // The cast throws if the current quest is not a counting one.
        quests.QuestData.HopCount = ((CountingQuest)quests.CurrentQuest).Target - 1;
        Assert.False(quests.IsQuestRewardAvailableToCollect());

        game.Tap(Key.Space);
        game.Tap(Key.Up);
        game.StepUntil(quests.IsQuestRewardAvailableToCollect);
        GameController.instance.playerController.Kill(DeathTypes.Car);
        game.StepSeconds(4);
        GameController.instance.ButtonQuestReward();
        game.StepSeconds(3);
        game.Tap(Key.Space);
        game.StepUntil(quests.IsQuestRewardCollected);
        Assert.False(quests.IsQuestRewardAvailableToCollect());
    });

    [Fact]
    public void TheHundredthTokenUnlocksItsCharacter() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        var epic = CharacterManager.Instance.GetCharactersForTokenRewards()[0];
        TokensController.instance.AddTokensToCharacterId(epic.id, 90);

        GameController.instance.OpenDailyTokenRewardScreen(new GiftReward { tokens = 30, characterToGiveTokens = epic.id });
        // 90 and 30 would make 120, but the count stops at 100. The tokens are booked as the
        // screen opens, while the unlocking takes further frames, hence false here and the wait
        // below.
        Assert.Equal((100, false), (epic.tokenCount, epic.unlocked));
        game.StepUntil(() => epic.unlocked && GameController.instance.characterSelectionUI.Owner.ActiveInHierarchy);
    });

    [Fact]
    public void TheSwitchedOffFeaturesWorkWhenOpened() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        GameController.instance.OpenChallengesUI();
        game.StepSeconds(1);
        // Escape has to close this screen and stop there, without also asking the game to quit.
        game.Tap(Key.Escape);
        game.StepUntil(() => !UIScene.Instance.ChallengesUI.IsShowing);
        Assert.False(Application.IsQuitRequested);

        // Standing still loses a friend's race when their time is up.
        GameController.instance.StartChallenge(new PlayerChallenge(7, "Maud", OpponentTime: 1, OpponentDistance: 12));
        game.AwaitNextRun();
        GameController.instance.challengePopup.ButtonBegin();
        game.Tap(Key.Space);
        game.Tap(Key.Up);
        // The friend's time is 1 second, so a limit of 2 also catches a loss that comes too late.
        game.StepUntil(() => GameController.instance.playerController.Dead, seconds: 2);

        GameController.instance.RestartGame(true, false);
        game.AwaitNextRun();
        var completed = false;
        // Must be registered before the gift is reached, or the notification would pass unheard.
        NotificationServer.instance.addObserver(new SceneObject("Listener"), Notifications.DailyQuestCompleted, () => completed = true);
        DailyQuestsManager.instance.StartedTodaysMission();
        // Places the gift on row 1, so that the single Up below lands on it.
        ObjectPooler.instance.Place("DailyLevel-FinishGift", new Vector3(0, 0.375f, 1));
        game.Tap(Key.Space);
        game.StepSeconds(0.3f);
        game.Tap(Key.Up);
        game.StepUntil(() => completed && GameController.instance.playerController.IsEagling, seconds: 3);
    });

    private static string[] Lanes(SpawnStrategy strategy, int count)
    {
        // Init comes first, then each GetNextLane moves the strategy on by one, so the array holds
        // the lanes in the order a run would meet them.
        strategy.Init(hasPlayedBefore: true);
        return [.. Enumerable.Range(0, count).Select(_ => strategy.GetNextLane())];
    }
}
