/*
 * Checks when ads appear and when they pay. Rewarded videos are started directly, then abandoned
 * or watched to the end, and coins and journal are compared. Interstitials are switched on by a
 * config file from a local service, and RestartShowsAd restarts the run and reports whether one
 * appeared. The clock is moved by hand to get past the pauses between them.
 */
using Vembleton.Game;
using static Vembleton.Game.Services.Ads.AdManager;
using static Vembleton.Tests.RewardRig;

namespace Vembleton.Tests;

public class AdTests
{
    [Fact]
    public void AnAbandonedAdPaysNothingAndAWatchedOnePaysWhenItCloses() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        Assert.True(Global.CanPlayRewardedVideoAd(RewardedVideoAdLocation.EndOfGame));
        Global.PlayRewardedVideoAd(RewardedVideoAdLocation.EndOfGame);
        game.AwaitAd();
        Assert.Equal(0, SoundListener.Volume);
        // Escape gives up the ad: it pays nothing, and the key must not also quit the game.
        game.Tap(Key.Escape);
        game.StepSeconds(8);
        Assert.Equal(0, Global.Coins);
        Assert.False(Application.IsQuitRequested);

        Global.PlayRewardedVideoAd(RewardedVideoAdLocation.EndOfGame);
        var ad = game.AwaitAd();
        game.StepSeconds(ad.seconds + 1);
        // Watching to the end pays nothing yet; the 20 coins come with the click that closes the
        // ad.
        Assert.Equal(0, Global.Coins);
        game.ClickOn(ad.button);
        Assert.Equal(20, Global.Coins);
        // Two ads were started but one entry is expected, so the abandoned one is not journalled
        // as played.
        Assert.Equal("classic_earn_coins", (string?)Assert.Single(AnalyticsTests.Written("rewarded_ad_played"))["placement"]);
    });

    [Fact]
    public void InterstitialsKeepTheirPaceOnceTheServiceTurnsThemOn() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        // Written before the boot, so that the game finds these limits when it asks the service.
        File.WriteAllText(Path.Combine(Application.DataFolder, "service", "remote-config.json"), """
            { "IntAds_Enabled": true, "IntAds_MinCharacters": 1, "IntAds_MinLifetimePlays": 1, "IntAds_MinLifetimeSeconds": 0,
              "IntAds_MinPlaysSinceBoot": 1, "IntAds_MinPlaysPerInterstitial": 1, "IntAs_MinSecondsSinceBoot": 0 }
            """);
        var game = GameHarness.Boot();
        Global.currentCharacter.plays = 1;
        Global.adManager.OfferedRewaredVideoAd();

        // Only the second restart shows an ad. The next two come too soon, and after two more
        // minutes one is due again, which makes the two journal entries below.
        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(_ => RestartShowsAd(game)));
        Clock.Set(Clock.UtcNow.AddMinutes(2));
        Assert.Equal([true, false], Enumerable.Range(0, 2).Select(_ => RestartShowsAd(game)));
        Assert.Equal(2, AnalyticsTests.Written("interstitial_ad_played").Length);

        // Once a rewarded video counts as watched in this session, even an hour's wait brings no
        // interstitial.
        SessionRewardedVideosWatchedCount++;
        Clock.Set(Clock.UtcNow.AddHours(1));
        Assert.False(RestartShowsAd(game));
    });

    private static bool RestartShowsAd(GameHarness game)
    {
        var (screen, oldRun) = (UIScene.Instance.interstitialAdUI, Run);
        Run.RestartGame(true, false);
        game.StepSeconds(2);
        var shown = screen.IsShowing;
        if (shown)
        {
            game.AwaitAd();
            game.StepSeconds(1);
            game.Tap(Key.Space);
            game.Step(3);
            game.Tap(Key.Space);
        }
        // Waiting for a different run matters when no ad was shown, as the screen is then hidden
        // from the start.
        game.StepUntil(() => !screen.IsShowing && Run != oldRun);
        game.StepSeconds(2);
        return shown;
    }
}
