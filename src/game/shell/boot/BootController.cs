/*
 * Takes the game from its first frame to the play scene while a loading bar fills. OnCreated sets
 * up analytics and game services; OnFirstFrame sets frame rate and volume, starts DoSplashScreen
 * and bootstraps the leaderboard and the clock. DoSplashScreen then runs across frames: splash,
 * wipe, preloads, age gate if due, interface scene, play scene. The steps share
 * loadStepsCompleted, which they raise and OnFrame turns into the width of the bar.
 */
namespace Vembleton.Game.Shell.Boot;

/// <summary>Starts the outside services, plays the splash, preloads behind the wipe and opens the play scene.</summary>
public sealed class BootController : Component
{
    /// <summary>
    /// A float, so that the division in OnFrame keeps its fraction: 7 completed steps aim the bar
    /// at 0.5, where integer division would give 0.
    /// </summary>
    private const float totalLoadSteps = 14;
    private const float SplashDelay = 0.5f;
    private const float SplashSeconds = 1.6f;
    private const float BarSmoothTime = 0.1f;
    private const string PreloadGroup = "Default";

    [Required] public SplashController splashController = null!;
    [Required] public SceneObject demoVersionItems = null!;
    [Required] public Transform loadingBarTransform = null!;
    [Required] public Tandrel.Analytics.MonoAnalyticsManager analyticsManager = null!;

    private ResourceLoaderWaiter[] assetPreloaders = [];
    private SceneLoad? sceneUILoader;
    private float loadingVelocity;
    private Vector3 loadingScale;
    private int loadStepsCompleted;

    protected override void OnCreated()
    {
        Metrics.GA_Init();
        Metrics.Firebase_Init(analyticsManager);
        demoVersionItems.SetActive(false);
        GooglePlayGameServices.Init();
        loadingScale = loadingBarTransform.LocalScale;
        loadStepsCompleted = 1;
    }

    protected override void OnFirstFrame()
    {
        Application.TargetFrameRate = GlobalController.FullFrameRate;
        SoundListener.Paused = true;
        AudioVolumeController.SetVolumeLevel(Datastore.GetInt(GlobalController.AudioMuteKey) == 1 ? 0 : 1);
        loadStepsCompleted = 2;
        StartRoutine(DoSplashScreen());
        DailyLeaderboardController.instance.bootstrap();
        CloudTime.instance.bootstrap();
    }

    protected override void OnFrame()
    {
        var target = Maths.Clamp01(loadStepsCompleted / totalLoadSteps);
        // loadingVelocity carries the bar's speed from one frame to the next, so a jump in the
        // step count shows as a smooth run.
        loadingScale.X = Maths.SmoothDamp(loadingScale.X, target, ref loadingVelocity, BarSmoothTime);
        loadingBarTransform.LocalScale = loadingScale;
    }

    private IEnumerator<Wait> DoSplashScreen()
    {
        yield return Wait.Seconds(SplashDelay);
        splashController.Begin(SplashSeconds);
        do
        {
            yield return Wait.Frame;
        }
        while (!splashController.IsComplete());

        loadStepsCompleted = 4;
        WipeController.instance.StartWipe(performRestart: false, wipeTitle: true);
        // The preloads start before the age gate, so they can go on while the player answers it.
        StartPreloads();

        if (AgeGate.ShouldDisplayAgeGate())
        {
            yield return Wait.For(StartRoutine(AgeGate.ShowAgeGate()));
        }
        // An interface that is already loaded is not loaded twice. sceneUILoader then stays null,
        // and the wait for it further down ends at once.
        if (!MenuController.GetInstance(errorOnFail: false).Exists())
        {
            sceneUILoader = Scenes.LoadAsync(SceneNames.Interface, additive: true);
        }
        demoVersionItems.SetActive(false);
        loadStepsCompleted = 9;

        // Waiting in turn is enough, as both loads are already under way. The count goes from 9 to
        // 11 here.
        foreach (var preloader in assetPreloaders)
        {
            while (!preloader.IsDone())
            {
                yield return Wait.Frame;
            }
            loadStepsCompleted++;
        }
        while (sceneUILoader is { IsDone: false })
        {
            yield return Wait.Frame;
        }
        Scenes.Load(SceneNames.Play);
        loadStepsCompleted = 14;
    }

    private void StartPreloads()
    {
        assetPreloaders =
        [
            ObjectPoolResourceLoader.PreloadGroup(PreloadGroup),
            WorldPieceResourceLoader.PreloadWorldPieceResourceGroup(PreloadGroup),
        ];
        loadStepsCompleted = 7;
    }
}
