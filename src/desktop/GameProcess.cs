/*
 * Fills the static application, screen, log and content state from the launch options, then
 * carries the engine through one run. The constructor does the set-up and refuses an unknown scene
 * or character. Prepare may then load the first scene on another thread, and Run waits for it,
 * starts the engine and hands control to the caller's loop of frames. When that loop returns, Run
 * stops the engine and waits for the save queue. Dispose unhooks the log and the signals.
 */
using System.Runtime.InteropServices;
using Vembleton.Game;

namespace Vembleton.Desktop;

/// <summary>Everything a run of the game needs around it, with or without a window: settings, log, content and signals.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly LaunchOptions options;
    private readonly LogFile log;
    private readonly PosixSignalRegistration[] signals;
    private readonly MulticastDnsSd? discovery;
    private Task preparation = Task.CompletedTask;

    public GameProcess(LaunchOptions options)
    {
        this.options = options;
        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, QuitCleanly))];
        Application.DataFolder = Path.GetFullPath(options.DataFolder);
        // The data folder must be known by now, as settings.json is looked for there when no file
        // was named.
        Application.Settings = ReadSettings(options.SettingsFile, Application.DataFolder);
        Application.Profile = options.Profile;
        Application.IsDebugBuild = options.Debug;
        Application.IsEditor = options.Editor;
        Application.Link = options.Link;
        Screen.SafeFraction = options.Profile.SafeFraction;
        Screen.Resize(options.Size.Width, options.Size.Height);
        if (options.Seed is { } seed)
        {
            Rng.Seed(seed);
        }

        log = new LogFile(Application.DataFolder);
        Log.Written += EchoFaults;
        FallbackFont.Source = new(SystemFonts.TryOpen);
        Bonjour.Service = discovery = options.Unattended ? null : new MulticastDnsSd();
        OpenContent();
        // The names can only be checked once the content is open, since the valid ones come from
        // it.
        if (!Content.Has<SceneTemplate>(options.Scene))
        {
            throw new BadInputException($"--scene must be one of {string.Join(", ", Content.Names<SceneTemplate>())}");
        }
        if (options.Character is { } id && !Content.Has<CharacterSheet>(id))
        {
            throw new BadInputException($"there is no character '{id}'");
        }
    }

    public static void OpenContent() => Content.Open(
        Content.FindFolder() ?? throw new BadInputException("the content folder is missing"),
        typeof(BootController).Assembly,
        typeof(GameProcess).Assembly);

    public static Settings ReadSettings(string? file, string dataFolder)
    {
        var path = file ?? Path.Combine(dataFolder, "settings.json");
        // Only the default file may be missing, which gives the default settings. A file named by
        // the caller goes to TryLoad even if it does not exist, and a default file that exists but
        // does not load is an error too.
        return file is null && !File.Exists(path) ? new Settings()
            : Settings.TryLoad(path, out var settings, out var problem) ? settings
            : throw new BadInputException(problem);
    }

    /// <summary>Reads the first scene on another core while the window opens. Content must be left alone until <see cref="Run"/>.</summary>
    public void Prepare() => preparation = Task.Run(() => Content.Load<SceneTemplate>(options.Scene));

    /// <summary>Starts the engine, runs a loop of frames, and stops the engine once all that is queued has been saved.</summary>
    public void Run(Action frames)
    {
        // Without Prepare this task is already complete. A load that failed on the other thread
        // surfaces here, wrapped in an AggregateException.
        preparation.Wait();
        // Comes before the engine starts because it may write the service's address into the
        // settings. It is disposed when Run ends, so it outlasts the wait for the save queue.
        using var service = EmbeddedService.StartIfNeeded();
        Engine.Start(null);
        if (options.Unattended)
        {
            Unattended.AnswerForPlayer();
        }
        if (options.Language is { } language)
        {
            Localisation.currentLanguage = language;
        }
        GlobalController.ForcedCharacterId = options.Character;
        Scenes.Load(options.Scene);
        Engine.EndFrame();
        frames();
        Engine.Stop();
        BackgroundTasks.SaveGameDataQueue.WaitUntilIdle();
    }

    public void Dispose()
    {
        Log.Written -= EchoFaults;
        discovery?.Dispose();
        log.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    private static void QuitCleanly(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the runtime from ending the process at
        // once, which would skip the engine's stop and the wait for saves in Run.
        signal.Cancel = true;
        Application.Quit();
    }

    public static void EchoFaults(LogLevel level, string text)
    {
        if (level is LogLevel.Error or LogLevel.Exception)
        {
            Console.Error.WriteLine(text);
        }
    }
}
