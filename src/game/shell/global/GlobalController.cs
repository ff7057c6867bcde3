/*
 * Starts the outside services, opens and closes the session as the app pauses, resumes and quits,
 * and holds shell-wide settings reached through the static instance. OnFirstFrame sets up the
 * character and options before it opens the session; pausing and quitting both close it through
 * LeaveSession, and quitting also waits for queued saves. RequestSave passes a save on to the save
 * controller. CheckAndSubmitOrientation keeps its last report time as text in Datastore, with a
 * cached copy in a field.
 */
using System.Globalization;

namespace Vembleton.Game.Shell.Global;

/// <summary>The one controller that outlives every run: wallet, characters, options, saving and the glue to outside services.</summary>
[RunOrder(RunOrders.GlobalController)]
public sealed partial class GlobalController : Component
{
    public const string DefaultCharacterId = "019";

    /// <summary>How many characters were owned, stored apart from the save so that a loss can be noticed.</summary>
    public const string CharacterCountKey = "tcc";

    private const string OrientationReportKey = "lastGAOrientationSubmit";
    /// <summary>
    /// Marks the cached report time as not yet fetched. It is kept apart from stored text that
    /// cannot be parsed, which makes ReadOrientationReportTime start a new day.
    /// </summary>
    private const string NotReadYet = "NULLDATE";
    private const float ExitOnBackDelay = 0.25f;

    public static GlobalController instance = null!;
    public static int GamesPlayedSinceAppStart;

    [Required] public AdManager adManager = null!;
    [Required] public SaveController saveController = null!;
    [Required] public Mailchimp mailingList = null!;
    [Required] public SceneObject networkingRoot = null!;
    [Required] public VembleGameStateManager gameState = null!;
    [Required] public FlashScreen flashScreen = null!;
    [Required] public SoundClip coinFlySound = null!;
    [Required] public RecordingController recordingController = null!;
    [Required] public PromoCodes promoCodes = null!;
    [Required] public HandleLaunchURI handleLaunchUri = null!;

    public bool debugStopCameraMovement;
    public bool debugSelectLanguage;
    public string debugSelectLanguageCode = "";
    public bool debugClearSaveData;
    public bool debugGiftTimer;

    public bool hasPlayedBefore;
    public bool audioPaused;

    public int adBannerFrequency;
    public int adBannerRefreshFrequency;
    public int timeBannerFrequency;
    public int questBannerFrequency;
    public int upsellBannerFrequency;
    public int prizeBannerFrequency;
    public int unclaimedPrizeBannerFrequency;

    public float zemraGirlTime = -1;

    private string lastGAOrientationSubmit = NotReadYet;

    /// <summary>
    /// Holds the latest request at once, even while the platform is still to be told.
    /// DelayedAllowExitOnBack reads it after its wait.
    /// </summary>
    public static bool AppleTVAllowExitOnBack { get; private set; }

    public static RuntimePlatform platform => VembleDeviceInfo.GetPlatform();

    public bool IsScreenTouchDisabled { get; set; }

    public bool IsSharingDisabled { get; set; }

    public PlayerChallenge? nextPlayerChallenge { get; set; }

    public int SessionPlayCount { get; set; }

    public int LifetimePlayCount => Roster.GetLifetimePlayCount();

    private static CharacterManager Roster => CharacterManager.Instance;

    /// <summary>The tamper-proof device clock, unless it is plainly wrong.</summary>
    public static DateTime GetTimeNow() => Clock.SteadyUtcNow is { Year: >= 2021 and <= 2040 } steady ? steady : Clock.UtcNow;

    public static string GetIntString(int score) => ConstantsCache.ToStringInt(score);

    /// <summary>
    /// Whether Back leaves the app, on a TV host. Allowing it waits a moment, so that the press that closed a screen
    /// does not.
    /// </summary>
    public static void SetExitOnBack(bool shouldExit)
    {
        if (platform != RuntimePlatform.tvOS)
        {
            return;
        }
        AppleTVAllowExitOnBack = shouldExit;
        // Forbidding takes effect at once, while allowing waits 0.25 seconds. Without a live
        // instance there is nothing to run the routine on, so allowing is then immediate too.
        if (shouldExit && instance.Exists())
        {
            instance.StartRoutine(DelayedAllowExitOnBack());
        }
        else
        {
            VembleDeviceInfo.SetAllowExitToHome(AppleTVAllowExitOnBack);
        }
    }

    public static void QuitApp()
    {
        // Sends the task to the background without ending the process. On other platforms this
        // method does nothing.
        if (platform == RuntimePlatform.Android)
        {
            SystemServices.Native.GetActivity().Call("moveTaskToBack", true);
        }
    }

    public void RequestSave()
    {
        // The frame rate and the played flag go to Datastore even in an Apple demo build, which
        // only skips the save controller.
        Datastore.SetFloat(DetectedFpsKey, detectedFps);
        DataKeys.HasPlayedBefore = true;
        if (!VembleDeviceInfo.IsAppleDemoBuild())
        {
            saveController.Save();
        }
    }

    /// <summary>Once a day, after a few runs: reports the screen's shape and opens a new day of rewarded ads.</summary>
    public void CheckAndSubmitOrientation()
    {
        var now = GetTimeNow();
        // The stored time is read before the run count is tested, so the first call starts the day
        // even with no games played. That call finds nothing stored, gets back the time it was
        // given and stops at a difference of zero, so the first report comes a day later at the
        // earliest. A stored time in the future gives a negative difference and also waits.
        if (now - ReadOrientationReportTime(now) < TimeSpan.FromDays(1) || GamesPlayedSinceAppStart < 3)
        {
            return;
        }
        var ratio = Screen.Aspect;
        Metrics.GA_DesignEvent(ratio > 1 ? "Orientation:Landscape" : ratio < 1 ? "Orientation:Portrait" : "Orientation:Square", ratio);
        // Storing the time and clearing the counter together ties the ad day to this report and
        // not to midnight.
        StoreOrientationReportTime(now);
        DataKeys.AdsWatchedDaily = 0;
    }

    public void SetVolume(float volume) => AudioVolumeController.SetVolumeLevel(volume);

    public void PauseAudio(bool pause)
    {
        audioPaused = pause;
        AudioVolumeController.SetAudioEnabled(!pause);
    }

    public int GetTotalTimePlayed() => DataKeys.SecondsPlayed;

    protected override void OnFirstFrame()
    {
        if (VembleDeviceInfo.IsAppleTV())
        {
            networkingRoot.SetActive(true);
        }
        InitialiseCharacter();
        DeviceNotifications.ClearLocalNotifications();
        LoadOptionsData();
        Metrics.Tenjin_Connect();
        SessionMonitor.SetSessionInProgress(true);
        DeviceNotifications.Startup();
        // RequestSave writes this field back, so it has to be loaded before a save is requested,
        // or the stored rate would be replaced by whatever the field held.
        detectedFps = Datastore.GetFloat(DetectedFpsKey);
        if (!hasPlayedBefore)
        {
            Metrics.GA_DesignEvent("FirstRun");
        }
    }

    protected override void OnFrame() => MeasureFrameRate();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            LeaveSession();
            return;
        }
        // Resuming repeats the session part of OnFirstFrame, but not the character and options
        // setup, which stays in memory.
        DeviceNotifications.ClearLocalNotifications();
        Datastore.Synchronize();
        Metrics.Tenjin_Connect();
        SessionMonitor.SetSessionInProgress(true);
    }

    protected override void OnAppQuit()
    {
        LeaveSession();
        // Save files are written by this queue in the background, so exiting without the wait
        // could cut off a write still pending. Datastore is flushed after it, so values set by
        // those tasks are included.
        BackgroundTasks.SaveGameDataQueue.WaitUntilIdle();
        Datastore.Save();
    }

    /// <summary>
    /// Both pausing and quitting come here, so one exit can run it twice, and each step has to bear
    /// that.
    /// </summary>
    private static void LeaveSession()
    {
        AudioVolumeController.SetAdShowing(false);
        DeviceNotifications.SetLocalNotifications();
        SessionMonitor.SetSessionInProgress(false);
    }

    private static IEnumerator<Wait> DelayedAllowExitOnBack()
    {
        yield return Wait.RealSeconds(ExitOnBackDelay);
        // Reads the property again and does not assume true, so a call that forbids leaving during
        // the wait still wins.
        VembleDeviceInfo.SetAllowExitToHome(AppleTVAllowExitOnBack);
    }

    private DateTime ReadOrientationReportTime(DateTime now)
    {
        if (lastGAOrientationSubmit == NotReadYet)
        {
            lastGAOrientationSubmit = Datastore.GetString(OrientationReportKey);
        }
        // FromFileTimeUtc throws for a negative number or one past DateTime.MaxValue, so the range
        // is checked first. Missing, unreadable or out-of-range text is replaced by the current
        // time, which restarts the one-day wait.
        if (NumUtils.ParseLong(lastGAOrientationSubmit) is { } fileTime and >= 0 && fileTime <= DateTime.MaxValue.ToFileTimeUtc())
        {
            return DateTime.FromFileTimeUtc(fileTime);
        }
        StoreOrientationReportTime(now);
        return now;
    }

    private void StoreOrientationReportTime(DateTime time)
    {
        // The file time counts 100-nanosecond ticks in UTC, and the invariant culture keeps its
        // digits independent of the device language. The cached field changes with the stored
        // value, so later reads need no fetch.
        lastGAOrientationSubmit = time.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture);
        Datastore.SetString(OrientationReportKey, lastGAOrientationSubmit, DataStorageLocationPreference.LocalOnlyIgnoreOnBrennic);
    }
}
