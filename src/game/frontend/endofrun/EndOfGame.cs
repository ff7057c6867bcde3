namespace Vembleton.Game.Frontend.Endofrun;

/// <summary>The end-of-run screen: a few banners, each offering one thing, above a row of fixed buttons.</summary>
public sealed partial class EndOfGame : Component
{
    private const float LongestTransition = 4;
    private const float FirstBannerDelay = 0.1f;
    private const float BannerStagger = 0.3f;
    private const float RowDelay = 0.1f;
    private const int RunsPerBackup = 4;

    [Required] public Banner bannerAd = null!;
    [Required] public Banner bannerAdMysteryBox = null!;
    [Required] public Banner bannerRate = null!;
    [Required] public Banner bannerMailingList = null!;
    [Required] public Banner bannerGooglePlaySignIn = null!;
    [Required] public Banner bannerChallengeSuccess = null!;
    [Required] public Banner bannerTime = null!;
    [Required] public Banner bannerQuest = null!;
    [Required] public Banner bannerCrossPromo = null!;
    [Required] public Banner bannerTwitter = null!;
    [Required] public Banner bannerMultiplayerResult = null!;
    [Required] public Banner bannerDailyLevel = null!;
    [Required] public Banner bannerChallengeFailed = null!;
    [Required] public Banner bannerPrize = null!;
    [Required] public Banner bannerChallengeTryAgain = null!;

    private bool endOfGameTransitionInProgress;
    private float transitionShowTime;

    /// <summary>Once a run: the play scene, and this screen with it, is loaded afresh for each.</summary>
    private bool hasShown;

    /// <summary>When a delayed show is due; a present that opens over the screen first puts it away, and its wait with it.</summary>
    private float? showDue;

    /// <summary>Play again is ignored meanwhile, so that a last frantic tap does not skip the screen.</summary>
    public bool IsTransitioning => endOfGameTransitionInProgress && Time.Now - transitionShowTime <= LongestTransition;

    /// <summary>
    /// On screen, its banners and buttons arrived after the run's closing moments. Coming back from the options, a gift or the
    /// prize machine finds it settled at once: that entrance was made, and is not made again.
    /// </summary>
    public bool IsSettled => hasShown && IsRunning && !IsTransitioning;

    private static GlobalController Global => GlobalController.instance;

    private static GameController Game => GameController.instance;

    private static QuestManager Quests => QuestManager.Instance;

    private static Character CurrentCharacter => Global.currentCharacter;

    public void Show(float delay)
    {
        if (Maths.Approximately(delay, 0))
        {
            DoShow();
            return;
        }
        // The row's arrival ends the entrance, so it must not come ahead of the banners.
        sliderButtons.SetDelay(delay + sliderButtons.slideDelay);
        showDue = Time.Now + delay;
        StartRoutine(ShowAfter(delay));
    }

    public void DoShow()
    {
        showDue = null;
        SwitchOffEverything();
        NotificationServer.instance.postNotification(Notifications.DailyQuestModeExit);
        Quests.StartNextQuestIfRequired();
        (endOfGameTransitionInProgress, hasShown) = (true, true);
        transitionShowTime = Time.Now;

        ChooseBanners();
        StaggerBanners();
        if (!Global.hasPlayedBefore)
        {
            SwitchOffEverything();
        }
        Array.Clear(buttonPositions);
        FillBanners();
        RefreshLeaderboardButton();
        ActivateBanners();

        sliderButtons.slideDelay = RowDelay;
        RearrangeControllerButtonOrder();
        StartRoutine(SaveAfterRun());
    }

    /// <summary>Sent by the bottom row when it has slid in.</summary>
    public void IntroComplete()
    {
        endOfGameTransitionInProgress = false;
        FocusPlay();
    }

    public bool IsPrizeMachineAccessible() => !GameController.IsDailyLevel && Global.AreThereCharactersLeftToWin();

    protected override void OnEnabled()
    {
        if (VembleDeviceInfo.IsAppleTV())
        {
            NetworkedSimpleMessageResponder.OnMessageReceived += OnRemoteMessage;
        }
        if (showDue is { } due)
        {
            Show(MathF.Max(0, due - Time.Now));
        }
    }

    protected override void OnDisabled()
    {
        endOfGameTransitionInProgress = false;
        NetworkedSimpleMessageResponder.OnMessageReceived -= OnRemoteMessage;
    }

    protected override void OnFirstFrame()
    {
        if (Global.IsSharingDisabled)
        {
            buttonShare.SetInvalid(true);
        }
        Global.adBannerFrequency--;
        Global.timeBannerFrequency--;
    }

    protected override void OnFrame() => RefreshLeaderboardButton();

    protected override void OnAppPause(bool paused)
    {
        if (paused || !IsRunning)
        {
            return;
        }
        UpdateTimeBanner();
        RearrangeControllerButtonOrder();
        FocusPlay();
    }

    private static IEnumerator<Wait> SaveAfterRun()
    {
        // Spread over frames, so that no one frame of the entrance stutters.
        yield return Wait.Frame;
        yield return Wait.Frame;
        Global.RequestSave();
        yield return Wait.Frame;
        yield return Wait.Frame;
        GlobalController.GamesPlayedSinceAppStart++;
        Global.CheckAndSubmitOrientation();
        if (GlobalController.GamesPlayedSinceAppStart % RunsPerBackup == 2)
        {
            Global.saveController.BackupLatestSave();
            Global.SavePlayerPrefsCharacterCount(false);
        }
    }

    private IEnumerator<Wait> ShowAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        DoShow();
    }

    private void RefreshLeaderboardButton() => buttonLeaderboard.SetInvalid(!LeaderboardManager.instance.CanShowLeaderboard());

    /// <summary>In the order of their entrance.</summary>
    private (Banner Banner, bool Chosen)[] StaggeredBanners() =>
    [
        (bannerMultiplayerResult, showMultiplayerResult),
        (bannerChallengeSuccess, showChallengeSuccess),
        (bannerChallengeFailed, showChallengeFailed),
        (bannerChallengeTryAgain, showChallegeTryAgain),
        (bannerCrossPromo, showCrossPromo),
        (bannerTwitter, showTwitter),
        (bannerAd, showRewardedVideoAd),
        (bannerRate, showRate),
        (bannerMailingList, showMailingList),
        (bannerGooglePlaySignIn, showGooglePlaySignin),
        (bannerTime, showTime),
        (bannerQuest, showQuest),
        (bannerPrize, showPrize),
    ];

    private void StaggerBanners()
    {
        var delay = FirstBannerDelay;
        foreach (var (banner, _) in StaggeredBanners().Where(entry => entry.Chosen))
        {
            banner.delay = delay;
            delay += BannerStagger;
        }
        bannerAdMysteryBox.delay = bannerAd.delay;
        bannerPlayAgain.delay = delay;
    }

    private void ActivateBanners()
    {
        foreach (var (banner, chosen) in StaggeredBanners())
        {
            banner.Owner.SetActive(chosen);
        }
        bannerAdMysteryBox.Owner.SetActive(showMysteryBoxVideoAd);
        bannerDailyLevel.Owner.SetActive(showDailyBanner);
        if (showRewardedVideoAd || showMysteryBoxVideoAd)
        {
            Global.adManager.OfferedRewaredVideoAd();
        }
    }
}
