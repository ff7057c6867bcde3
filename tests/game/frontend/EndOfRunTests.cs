/*
 * Follows a run past the death of its avatar: which banners the end screen shows, where the focus
 * lies, and what comes before or instead of it, such as the celebration of a score or a failed
 * share. BootAsReturningPlayer sets the coins that decide the offers, and FinishRun brings up the
 * screen under test. Offers also depend on counters in the global controller, which a showing can
 * change, so the order of showings within a test matters.
 */
namespace Vembleton.Tests;

public sealed class EndOfRunTests
{
    private static GlobalController Global => GlobalController.instance;

    [Fact]
    public void ADeathInTheTutorialShowsNoBanners() => Isolated.Run(() =>
    {
        // A plain boot without further setup gives a player who has not played before, which the
        // assertion on hasPlayedBefore confirms.
        var screen = GameHarness.Boot().FinishRun();
        Assert.Empty(screen.GetAllInChildren<Banner>());
        Assert.False(Global.hasPlayedBefore);
        Assert.False(GameController.instance.IsTutorialActive);
    });

    [Fact]
    public void BannersEnterInTurnAndTheKeysReachThemEvenAfterAPause() => Isolated.Run(() =>
    {
        var game = BootAsReturningPlayer(coins: 120);
        var screen = game.FinishRun();
        Assert.Equal([screen.bannerTime, screen.bannerPrize], screen.GetAllInChildren<Banner>());
        // The delays lie 0.3 seconds apart, which makes the banners enter one after the other.
        Assert.Equal((0.1f, 0.4f), (screen.bannerTime.delay, screen.bannerPrize.delay));

        // From the play button, the first Up reaches the prize banner and the second the one above
        // it.
        game.Tap(Key.Up);
        game.Tap(Key.Up);
        Assert.Equal([screen.buttonTimeFree], MenuSteps.FocusedButtons());
        // Resuming puts the focus back on the play button, even though it was on a banner.
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Assert.Equal([screen.buttonPlay], MenuSteps.FocusedButtons());
    });

    [Fact]
    public void AWatchedVideoCanTurnTheCountdownIntoAPrize() => Isolated.Run(() =>
    {
        var game = BootAsReturningPlayer(coins: 99);
        var screen = game.FinishRun();
        // With 99 coins, one is missing to the hundred; the watched video then pays enough to turn
        // the countdown into a prize button.
        Assert.Equal("1@ TO GO", screen.textCoinCountdown.Text);

        Global.OnRewardedAdWatched(AdManager.RewardedVideoAdLocation.EndOfGame);
        game.StepSeconds(1);
        game.KeyTo(screen.buttonPrize);
        Assert.True(screen.prizeMachine.IsRunning);
    });

    [Fact]
    public void AStrongRunIsCelebratedBeforeTheEndScreen() => Isolated.Run(() =>
    {
        var game = BootAsReturningPlayer(coins: 0);
        var run = GameController.instance;
        run.StartTheGame();
        run.SetScore(87, 0, forceOverride: true);
        run.playerController.Kill("car");
        game.StepSeconds(3);
        // The celebration holds the end screen back until its popup is closed, so three seconds
        // after the death the screen must still be missing.
        Assert.True(run.shownPolaroid);
        Assert.False(run.endOfGame.IsRunning);

        game.KeyTo(run.popUpShareScore.buttonClose);
        game.StepSeconds(2);
        Assert.Equal([run.endOfGame.buttonPlay], MenuSteps.FocusedButtons());
    });

    [Fact]
    public void APictureThatCannotBeWrittenIsNotSharedAndPlayGoesOn() => Isolated.Run(() =>
    {
        var game = BootAsReturningPlayer(coins: 0);
        var screen = game.FinishRun();
        var run = GameController.instance;
        var picture = Path.Combine(Application.DataFolder, SocialSharing.PictureFile);
        var shared = Path.Combine(Application.DataFolder, "shared");
        // A picture from an earlier run already lies at the target, and a directory takes the
        // place of the temporary file, so the new picture can't be written. The shared folder must
        // then not appear, which would betray that the old picture went out.
        File.WriteAllText(picture, "an earlier run");
        var obstacle = Directory.CreateDirectory(picture + ".tmp");

        game.KeyTo(screen.buttonShare);
        game.StepSeconds(2);
        Assert.True(Scenes.Find<NoticeView>() is { IsRunning: true });
        Assert.True(run.polaroid.ClosePolaroid());
        Assert.Equal([screen.buttonShare], MenuSteps.FocusedButtons());
        run.ShareCharacter(Character.StartingId);
        Assert.False(Directory.Exists(shared));

        obstacle.Delete();
        run.ShareCharacter(Character.StartingId);
        // With the directory gone the same call succeeds, so it was the failed write that stopped
        // the sharing.
        Assert.Single(Directory.GetFiles(shared, "*.png"));
    });

    [Fact]
    public void OffersRotate() => Isolated.Run(() =>
    {
        var screen = BootAsReturningPlayer(coins: 45).FinishRun();
        Assert.False(ShowsAt(coins: 50, screen.bannerPrize));
        // The counter decides here, not the coins alone: at 0 the prize banner shows with 60
        // coins, at 2 it stays away even with 150.
        Global.unclaimedPrizeBannerFrequency = 0;
        Assert.True(ShowsAt(coins: 60, screen.bannerPrize));
        Global.unclaimedPrizeBannerFrequency = 2;
        Assert.False(ShowsAt(coins: 150, screen.bannerPrize));

        // With the last gift taken just now the next isn't due, so the time banner shows a
        // countdown. That showing also sets its counter to between 4 and 6, which is why the very
        // next one goes without it.
        FreeGiftTimer.SetLastFreeSpinDateAsNow(false);
        Global.timeBannerFrequency = 0;
        Assert.True(ShowsAt(coins: 0, screen.bannerTime));
        Assert.StartsWith("FREE GIFT IN ", screen.textTimeTimer.Text);
        Assert.InRange(Global.timeBannerFrequency, 4, 6);
        Assert.False(ShowsAt(coins: 0, screen.bannerTime));

        bool ShowsAt(int coins, Banner banner)
        {
            // Works on the same screen throughout and counts as a showing, so a call can change
            // the result of the next.
            Global.Coins = coins;
            screen.DoShow();
            return banner.Owner.ActiveSelf;
        }
    });

    [Theory]
    [InlineData("tv", 5)]
    [InlineData("fire-tv", 4)]
    public void TelevisionsGetNoShareButtonAndFewerOptions(string profile, int options) => Isolated.Run(() =>
    {
        // The profile must be in place before the boot, since the screens are built under it.
        Application.Profile = DeviceProfile.Find(profile)!;
        var game = BootAsReturningPlayer(coins: 0);
        var screen = game.FinishRun();
        Assert.False(screen.buttonShare.IsRunning);

        game.KeyTo(screen.buttonOptions);
        game.Step(2);
        var grid = GameController.instance.options;
        Assert.Equal(options, grid.GetAllInChildren<ButtonOptions>().Length);
        game.KeyTo(grid.buttonParentalPanel);
        Assert.False(grid.IsRunning);
    });

    [Fact]
    public void MusicDiesWithTheAvatarHoweverLongTheRun() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        var holder = new SceneObject("Music");
        var source = holder.Add<SoundSource>();
        holder.Add<FadeUpMusic>(music => music.source = source);
        GameController.instance.StartTheGame();
        // Four seconds are enough to reach full volume. After the death, 0.4 seconds must be
        // enough for silence.
        game.StepSeconds(4);
        Assert.Equal(1, source.Volume);

        GameController.instance.playerController.Kill("tooslow");
        game.StepSeconds(0.4f);
        Assert.Equal(0, source.Volume);
    });

    private static GameHarness BootAsReturningPlayer(int coins)
    {
        // The values are set after the boot, over what it loaded, and before the run ends, when
        // the end screen reads them.
        var game = GameHarness.Boot();
        Global.hasPlayedBefore = true;
        Global.Coins = coins;
        return game;
    }
}
