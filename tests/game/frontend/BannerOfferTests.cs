/*
 * Brings up the end screen again and again under chosen conditions and follows its banners with a
 * pad: favours, the quest, the rewarded videos and the challenge. A test boots a player with
 * stored characters, ends a run with FinishRun, then uses ShowAgain to have the offers drawn anew
 * and Press to take one. Global and Run read static instances, so a controller needed after a
 * restart must be kept in a local first. Much of the state is static, which is why the test bodies
 * go through Isolated.Run.
 */
namespace Vembleton.Tests;

/// <summary>The end screen's rarer banners: when they are offered, and that a pad gets through them and back.</summary>
public sealed class BannerOfferTests
{
    private static GlobalController Global => GlobalController.instance;

    private static GameController Run => GameController.instance;

    [Fact]
    public void EachFavourIsAskedUntilItIsDoneAndARatingOnlyWhereThereIsAStore() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        var game = BootWithACollection();
        var screen = game.FinishRun();
        Assert.False(AsksFor(screen.bannerRate));

        Assert.True(AsksFor(screen.bannerMailingList));
        Press(game, screen.buttonMailingList);
        game.Tap(PadButton.East);
        game.StepSeconds(1);
        // One assertion for two facts: backing out has closed the dialog and has not signed the
        // player up. The favour therefore stays open and must be asked again.
        Assert.False(Dialogs.IsOpen || Global.HasJoinedMailingList());
        Assert.True(AsksFor(screen.bannerMailingList));
        Press(game, screen.buttonMailingList);
        // Announced before the answer that provokes it: a name without an at sign is refused, a
        // notice appears, and the favour is still open afterwards.
        Sandbox.ExpectError("400");
        Dialogs.Answer(true, "maud");
        game.StepUntilReal(() => Scenes.Find<NoticeView>() is { IsRunning: true });
        Assert.True(AsksFor(screen.bannerMailingList));
        Press(game, screen.buttonMailingList);
        Dialogs.Answer(true, "maud@example.org");
        game.StepUntilReal(() => Dialogs.IsOpen);
        game.StepSeconds(1);
        game.Tap(PadButton.South);
        game.StepSeconds(1);
        Assert.False(AsksFor(screen.bannerMailingList));

        Assert.True(AsksFor(screen.bannerGooglePlaySignIn));
        Press(game, screen.buttonGooglePlayLogin);
        Dialogs.Answer(true, "Maud");
        game.StepUntilReal(() => !screen.bannerGooglePlaySignIn.Owner.ActiveSelf);
        Assert.False(AsksFor(screen.bannerGooglePlaySignIn));

        // The store address is the only thing changed since the rating was last looked for, at the
        // top of the test, and not found.
        Application.Settings.StoreUrl = "https://store.example.org/";
        Assert.True(AsksFor(screen.bannerRate));
        Press(game, screen.buttonRate);
        Assert.Equal([screen.buttonPlay], MenuSteps.FocusedButtons());
        Assert.False(AsksFor(screen.bannerRate));

        // Which of the open favours is asked is a matter of chance.
        bool AsksFor(Banner banner) => Enumerable.Range(0, 40).Any(_ =>
        {
            // Shows the screen up to forty times and stops at the first showing with the banner,
            // so after a yes the banner is still up for the Press that follows. A no has gone
            // through all forty. Were a favour picked one time in three, missing it forty times
            // running would have a chance of (2/3)^40, less than one in ten million.
            Global.currentCharacter.plays = 1;
            Global.SessionPlayCount += 4;
            ShowAgain();
            return banner.Owner.ActiveSelf;
        });
    });

    [Fact]
    public void AFinishedQuestIsStruckThroughAndStaysInReachWhenTheGiftComesDue() => Isolated.Run(() =>
    {
        var game = BootWithACollection();
        DataKeys.TotalSpinsCount = 4;
        FreeGiftTimer.SetLastFreeSpinDateAsNow();
        var quests = QuestManager.Instance;
        quests.ResetQuest(startNow: true);
        var progress = quests.QuestData;
        // Four counters and the flag below are filled at once, so the test need not know which
        // quest is running to finish it.
        progress.HopCount = progress.LogHops = progress.LillypadJumps = progress.BirdsScared = 1000;
        progress.SatOnTrainLine = true;
        var screen = game.FinishRun();
        Assert.True(screen.bannerQuest.IsRunning);
        // Inequality of two booleans is an exclusive or: one of the two strikethroughs shows, and
        // not both.
        Assert.NotEqual(screen.textQuestStrikethrough.Enabled, screen.textQuestStrikethroughD1.Enabled);

        // The clock jumps a day while the game is paused, so the resume is where it meets the new
        // date, with the end screen still open.
        Engine.SetPaused(true);
        Clock.Set(Sandbox.StartTime.AddDays(1));
        Engine.SetPaused(false);
        Press(game, screen.buttonQuestPrize);
        Press(game, Run.getGift.buttonGift);
        game.StepUntil(() => Run.getGift.buttonDone.IsRunning);
        game.StepSeconds(2);
        Press(game, Run.getGift.buttonDone);
        Assert.True(quests.IsQuestRewardCollected());
        Assert.False(screen.textQuestStrikethrough.Enabled || screen.textQuestStrikethroughD1.Enabled);
        Assert.Equal([screen.buttonPlay], MenuSteps.FocusedButtons());
    });

    [Fact]
    public void TheMysteryBoxTakesTurnsWithTheCoinsAndIsOpenedOnceADay() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        Preferences.SetInt("chState003", 1);
        var game = Daily.DailySteps.BootRegular();
        var screen = game.FinishRun();
        var first = OfferedVideo();
        // The expected banner is worked out from the first showing before OfferedVideo runs again,
        // so this demands that the second showing offers the other one.
        Assert.Equal(first == screen.bannerAd ? screen.bannerAdMysteryBox : screen.bannerAd, OfferedVideo());
        // The box must be on screen to be pressed. If it came second it is up already; if it came
        // first, the coins are up now and a third showing brings the box round again.
        if (first == screen.bannerAdMysteryBox)
        {
            OfferedVideo();
        }

        Press(game, screen.buttonMysteryBoxAd);
        // One second more than the advertisement lasts, so that it has ended when South is tapped.
        game.StepSeconds(game.AwaitAd().seconds + 1);
        game.Tap(PadButton.South);
        game.StepUntil(() => Run.getGift.IsRunning);
        Assert.False(TokensController.instance.CanShowEndOfGameMysteryBox());

        Banner OfferedVideo()
        {
            Global.adBannerFrequency = 0;
            ShowAgain();
            // Fails when neither video banner is up and also when both are, so the two can't be
            // offered together.
            return Assert.Single([screen.bannerAd, screen.bannerAdMysteryBox], banner => banner.Owner.ActiveSelf);
        }
    });

    [Fact]
    public void ALostChallengeCanBeTriedAgainAndWon() => Isolated.Run(() =>
    {
        var game = BootWithACollection();
        var challenge = new PlayerChallenge(SpawnChunksSeed: 7, "Maud", OpponentTime: 20, OpponentDistance: 0);
        // The controller is replaced when the challenge starts, and AwaitNextRun needs the old one
        // to tell that the new one has come.
        var run = Run;
        run.StartChallenge(challenge);
        game.AwaitNextRun(run);
        game.Tap(PadButton.South);
        // The tap that closes the popup must not also start the run.
        Assert.False(Run.challengePopup.IsRunning || Run.isGameStarted);
        var screen = game.FinishRun();
        Assert.Equal([screen.bannerChallengeFailed, screen.bannerChallengeTryAgain], screen.GetAllInChildren<Banner>());

        run = Run;
        Press(game, screen.buttonChallengeTryAgain);
        game.AwaitNextRun(run);
        Assert.Equal(challenge, Run.currentPlayerChallenge);
        Array.ForEach([PadButton.South, PadButton.South, PadButton.South], button => game.Tap(button));
        game.StepUntil(() => Run.ChallengeSucceeded);
        screen = game.FinishRun();
        Assert.Equal([screen.bannerChallengeSuccess], screen.GetAllInChildren<Banner>());

        run = Run;
        Press(game, screen.buttonPlay);
        game.AwaitNextRun(run);
        Assert.False(Run.IsPlayerChallengeActive());
    });

    [Fact]
    public void ABannerStaysRolledUpUntilItHasSomethingToSay() => Isolated.Run(() =>
    {
        var game = BootWithACollection();
        // Adds the difference, so the balance is 150 whatever the boot left: from 30 coins it adds
        // 120.
        Global.AddCoins(150 - Global.Coins, false, null, null, null, true);
        var screen = game.FinishRun();
        var banner = screen.bannerPrize;
        var strip = banner.spriteBanner.Transform;
        Assert.True(banner.IsRunning && strip.LocalScale.Y > 0.99f && screen.textPrize.IsRunning);

        // Puts the banner in the state of having nothing to say: its texts and buttons are
        // switched off while it is inactive, and only then is it enabled again. It must stay at
        // height 0 until UpdatePrizeBanner gives it content.
        banner.Owner.SetActive(false);
        foreach (var child in banner.anchorTextAndButtons.Transform.Children)
        {
            child.Owner.SetActive(false);
        }
        banner.Owner.SetActive(true);
        game.StepSeconds(2);
        Assert.Equal((0f, false), (strip.LocalScale.Y, banner.anchorTextAndButtons.ActiveSelf));

        screen.UpdatePrizeBanner();
        // Looks in 0.15 seconds after the delay, when the strip must have begun to unroll; the
        // full height is checked two seconds later.
        game.StepSeconds(banner.delay + 0.15f);
        Assert.InRange(strip.LocalScale.Y, 0.01f, 1);
        game.StepSeconds(2);
        Assert.True(strip.LocalScale.Y > 0.99f && screen.textPrize.IsRunning && screen.buttonPrize.IsRunning);
    });

    /// <summary>
    /// The character states are stored before the boot so that the game starts up with them.
    /// </summary>
    private static GameHarness BootWithACollection()
    {
        Preferences.SetInt("chState003", 1);
        Preferences.SetInt("chState005", 1);
        return GameHarness.BootReturning();
    }

    /// <summary>
    /// Switches the end screen off and on before DoShow, so that it arrives afresh instead of being
    /// updated in place. DoShow comes last because it needs the screen active again.
    /// </summary>
    private static void ShowAgain()
    {
        Run.endOfGame.Owner.SetActive(false);
        Run.endOfGame.Owner.SetActive(true);
        Run.endOfGame.DoShow();
    }

    /// <summary>
    /// The first wait lets banners finish arriving, so that the pad can reach their buttons; the
    /// second lets the effect of the press play out before the caller looks.
    /// </summary>
    private static void Press(GameHarness game, Button button)
    {
        game.StepSeconds(2);
        game.PadTo(button);
        game.StepSeconds(2);
    }
}
