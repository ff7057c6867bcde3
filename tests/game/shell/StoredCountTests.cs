/*
 * Checks that counters already at int.MaxValue stay there instead of wrapping to negative numbers.
 * A first isolated run fills them, plays through a run, an advert, a gift and a restart, and
 * compares. A second one boots from the same folder and compares again, which shows what was
 * really stored.
 */
using static Vembleton.Game.Services.Ads.AdManager;

namespace Vembleton.Tests;

public sealed class StoredCountTests
{
    private const string Hero = "019";

    /// <summary>Kept in the preferences, and each raised by a run, a watched advert or a free gift.</summary>
    private static readonly string[] StoredCounters =
    [
        "chPlays" + Hero, "CMPlayCount", "SecondsPlayed", "HoursPlayed", "SessionCount", "RVWatchCount", "rAdsPlayed", "alever", "adaily", "atotal",
        "TotalSpins", "deviceCoins", "deviceCoinsEarned",
    ];

    [Fact]
    public void CountsAtTheLargestIntStayThereThroughARunASaveAndTheNextStart()
    {
        using var folder = new TempFolder();
        Isolated.Run(() =>
        {
            Application.DataFolder = folder.Path;
            using var service = TestService.Start();
            // Written before the boot, so the game starts with full counters as it would for a
            // returning player.
            Array.ForEach(StoredCounters, key => Preferences.SetInt(key, int.MaxValue));
            // The last session ended a day ago, so this start counts a new one.
            Preferences.SetString("LatestActivityUtc", FileTimeText.Of(Sandbox.StartTime.AddDays(-1)));
            Preferences.SetString("CurrentCharacter", Hero);
            var game = GameHarness.BootReturning();
            // This waits in real time, not in game frames, and gives up after 20 seconds.
            Assert.True(SpinWait.SpinUntil(CloudTime.cloudTimeIsReady, TimeSpan.FromSeconds(20)));
            var global = GlobalController.instance;
            Assert.Equal(Hero, global.currentCharacter.id);
            // Only the save holds these two: set as a loaded save would.
            (global.currentCharacter.numPlays, global.duplicateCharacterCount) = (int.MaxValue, int.MaxValue);

            game.Tap(Key.Space);
            game.StepSeconds(2);
            // The restart replaces GameController.instance, so the old one is kept to tell when
            // the next run has taken over.
            var finished = GameController.instance;
            finished.playerController.Kill(DeathTypes.Car);
            game.StepUntil(() => finished.endOfGame.buttonPlay.IsControllerInputActive);
            global.PlayRewardedVideoAd(RewardedVideoAdLocation.EndOfGame);
            var ad = game.AwaitAd();
            game.StepSeconds(ad.seconds + 1);
            game.ClickOn(ad.button);
            FreeGiftTimer.SetLastFreeSpinDateAsNow();
            global.CollectedDuplicateCharacter();
            finished.RestartGame(true, false);
            game.AwaitNextRun(finished);

            AssertAllAtTheLargest();
            Assert.True(GameController.instance.startOfGame.buttonDailyLevel.Owner.ActiveSelf, "The daily button is still on the title.");
            Engine.Stop();
        });
        Isolated.Run(() =>
        {
            Application.DataFolder = folder.Path;
            GameHarness.Boot();
            AssertAllAtTheLargest();
        });
    }

    private static void AssertAllAtTheLargest()
    {
        var global = GlobalController.instance;
        var hero = global.GetCharacterById(Hero)!;
        // Each value is paired with its name so that a failure says which counter moved. The space
        // in the expected ending matters: without it, -2147483647 would pass too.
        string[] counts =
        [
            .. StoredCounters.Select(key => $"{key} {Datastore.GetInt(key)}"),
            $"plays {hero.plays}", $"numPlays {hero.numPlays}", $"duplicates {global.duplicateCharacterCount}", $"coins {global.Coins}",
        ];
        Assert.All(counts, count => Assert.EndsWith($" {int.MaxValue}", count));
    }
}
