/*
 * Drives the game through whole days of the daily level against a test service, and checks the
 * level, the board and the reward a player meets. Apart from Open, which only boots, each helper
 * is one session inside Isolated.Run: it boots the game, acts, asserts and may return a string.
 * What one session leaves for the next goes through the player's data folder and the service, so a
 * test runs its sessions in order and hands each one its folder. Levels are compared as the text
 * DescribeLevel makes of them.
 */
using System.Globalization;
using static Vembleton.Tests.Daily.DailySteps;

namespace Vembleton.Tests.Daily;

public sealed class DailyJourneyTests
{
    [Fact]
    public void TwoPlayersShareALevelAndABoardAndAreEachPaidOnceTheNextDay()
    {
        using TempFolder serviceFolder = new(), ann = new(), bob = new();
        var now = Sandbox.StartTime;
        // The service asks this lambda for the time, and the lambda reads the variable itself, so
        // assigning to now further down moves the running service to the next day.
        using var service = TestService.Start(serviceFolder.Path, () => now);

        var annsLevel = PlayFirstDay(service.Address, ann.Path, "Ann", rows: 1, ["1. Ann 1"]);
        var bobsLevel = PlayFirstDay(service.Address, bob.Path, "Bob, Jr", rows: 2, ["1. Bob, Jr 2", "2. Ann 1"]);
        Assert.Equal(annsLevel, bobsLevel);
        // Ann's first session ended before Bob had scored, so this one shows that his score
        // reached her. The comma in his name is missing here but present in his own sessions,
        // since a board travels as comma-separated fields.
        LookAgain(service.Address, ann.Path, ["1. Bob Jr 2", "2. Ann 1"]);

        now = now.AddDays(1);
        ClaimReward(service.Address, ann.Path, ["1. Bob Jr 2", "2. Ann 1"], tokens: 45);
        ClaimReward(service.Address, bob.Path, ["1. Bob, Jr 2", "2. Ann 1"], tokens: 50);
    }

    [Fact]
    public void TheLevelIsTheSameInEveryLocaleAndTimeZoneButNotOnTheNextDay()
    {
        var expected = LevelIn("en-GB", LanguageCode.EN, utcOffset: 0, seed: 1);

        // Each culture upsets a different conversion: de-DE writes 9.5 as 9,5, tr-TR capitalises i
        // to a dotted İ, and ar-SA has a default calendar that is not Gregorian. The seeds differ
        // as well, so a draw from the shared Rng that reached the level would show here.
        Assert.Equal(expected, LevelIn("de-DE", LanguageCode.DE, utcOffset: 14, seed: 2));
        Assert.Equal(expected, LevelIn("tr-TR", LanguageCode.ID, utcOffset: 3, seed: 3));
        Assert.Equal(expected, LevelIn("ar-SA", LanguageCode.AR, utcOffset: -13, seed: 4));
        Assert.NotEqual(expected, LevelIn("en-GB", LanguageCode.EN, utcOffset: 0, seed: 1, daysLater: 1));
    }

    [Fact]
    public void FarLanesAreTheSameWhetherTheirObjectsAreNewOrReused() =>
        Assert.Equal(FarLanes(framesPerHop: 9, 1280, 720), FarLanes(framesPerHop: 25, 720, 1280));

    [Fact]
    public void ADeadServicePaysNoRewardLosesNoneAndLeavesTheClassicGameAlone() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        var game = BootRegular();
        game.EnterTodaysLevel();
        game.Score(1);
        game.ClickOn<DailyLevelScreen>(screen => screen.exitButton);
        game.AwaitNextRun();

        // The score is on the board by now, so a reward is due tomorrow. The service has to stop
        // before the button asks for the result. The using declaration disposes it a second time
        // at the end, which must do no harm.
        service.Dispose();
        Clock.Set(Sandbox.StartTime.AddDays(1));
        GameController.instance.ButtonDailyLevel();
        game.ClickOn<DailyLevelLeaderboardReward>(screen => screen.closeButton);
        game.StepSeconds(1);

        // Nor does an ordinary mystery box settle the day.
        GameController.instance.getGift.giftSource = GiftBoxSource.MainGameMysteryBoxAd;
        Scenes.Find<DailyLevelTokenGiftScreen>(includeInactive: true)!.setPanelContext(TokensController.instance.GetTokenRewardWithCharacter(5));
        // Still true means still owed: in ClaimReward the same flag turns false once the gift has
        // been opened.
        Assert.True(Board.LastPlayedDailyLevelHasEnded());

        game.Tap(Key.Space);
        game.Tap(Key.Up);
        game.StepUntil(() => GameController.instance.playerController.Score > 0);
        Assert.False(GameController.IsDailyLevel);
    });

    private static GameHarness Open(string server, string folder)
    {
        // Folder and server must be set before the boot, because BootRegular does not return until
        // that server's time has arrived.
        Application.DataFolder = folder;
        Application.Settings.Server = server;
        return BootRegular();
    }

    private static string PlayFirstDay(string server, string folder, string name, int rows, string[] board) => Isolated.Run(() =>
    {
        // Ann seeds with 1 and Bob with 2, so their equal levels cannot come from equal random
        // numbers.
        Rng.Seed(rows);
        var game = Open(server, folder);
        game.SignIn(name);
        game.EnterTodaysLevel();
        // Described before the first hop, because Score moves the avatar, ends the run and leaves
        // the board on screen.
        var level = DescribeLevel();
        game.Score(rows);
        Assert.Equal(board, RowsShown());
        return level;
    });

    private static void LookAgain(string server, string folder, string[] board) => Isolated.Run(() =>
    {
        var game = Open(server, folder);
        // Today's level has been played already, so the button leads to the board and not to the
        // start-of-day display that EnterTodaysLevel clicks.
        GameController.instance.ButtonDailyLevel();
        game.WaitFor<DailyLevelScreen>(screen => screen.playButton);
        Assert.Equal(board, RowsShown());

        game.ClickOn<DailyLevelScreen>(screen => screen.playButton);
        game.AwaitNextRun();
        game.ClickOn<DailyLevelIngameOverlay>(overlay => overlay.playButton);
        game.StepUntil(() => GameController.instance.isGameStarted && GameController.IsDailyLevel);
    });

    private static void ClaimReward(string server, string folder, string[] board, int tokens) => Isolated.Run(() =>
    {
        var game = Open(server, folder);
        GameController.instance.ButtonDailyLevel();
        game.WaitFor<DailyLevelLeaderboardReward>(screen => screen.giftButton);
        Assert.Equal(board, RowsShown());

        game.ClickOn<DailyLevelLeaderboardReward>(screen => screen.giftButton);
        game.StepSeconds(3);
        game.Tap(Key.Space);
        game.StepUntil(() => !Board.LastPlayedDailyLevelHasEnded());
        // Summed over the whole cast, because the test does not know which character the gift
        // picks. The second sum, after Done, would show a payment made twice.
        Assert.Equal(tokens, CharacterManager.Instance.characterList.Sum(character => character.tokenCount));
        game.ClickOn<DailyLevelTokenGiftScreen>(screen => screen.buttonDone);
        game.WaitFor<DailyLevelStartOfDayDisplay>(screen => screen.playButton);

        Assert.Equal(tokens, CharacterManager.Instance.characterList.Sum(character => character.tokenCount));
        Assert.False(Board.LastPlayedDailyLevelHasEnded());
    });

    private static string FarLanes(int framesPerHop, int width, int height) => Isolated.Run(() =>
    {
        const int Row = 70;
        Screen.Resize(width, height);
        using var service = TestService.Start();
        var game = BootRegular();
        game.EnterTodaysLevel();
        var avatar = GameController.instance.playerController;
        avatar.Flying = avatar.Invincible = true;
        // A tap may fail to gain a row, so 140 taps are allowed for 70 rows. The cap ends the loop
        // if the avatar is stuck, and the assertion below then reports it.
        for (var taps = 0; taps < 2 * Row && avatar.Score < Row; taps++)
        {
            game.Tap(Key.Up);
            game.Step(framesPerHop);
        }
        Assert.Equal(Row, avatar.Score);
        // Compares rows 68 to 82 and leaves out whatever each pace has left standing further away.
        return DescribeLevel(fromRow: Row - 2, toRow: Row + 12);
    });

    private static string LevelIn(string culture, LanguageCode language, int utcOffset, int seed, int daysLater = 0) => Isolated.Run(() =>
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // CreateCustomTimeZone takes offsets of at most 14 hours either way, so the 14 passed
        // above is its upper limit.
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(utcOffset), null, null);
        Clock.Set(Sandbox.StartTime.AddDays(daysLater));
        Rng.Seed(seed);
        using var service = TestService.Start();
        var game = BootRegular();
        Localisation.currentLanguage = language;
        game.EnterTodaysLevel();

        // Names are drawn from the day's seed too, and must leave the lanes alone.
        for (var lane = 0; lane < 40; lane++)
        {
            // The ranks asked for depend on the seed: seed 1 asks for 2 to 41 one by one, seed 4
            // for 2, 6, 10 and so on up to 158. A name that used up the lanes' random numbers
            // would therefore make the levels differ.
            Board.GetLeaderboardName(2 + lane * seed);
            GameController.instance.worldManager.GenerateLane();
        }
        return DescribeLevel();
    });
}
