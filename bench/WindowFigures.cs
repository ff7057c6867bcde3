namespace Vembleton.Bench;

/// <summary>The cost of whole frames in a 1280x720 window with shadows, uncapped.</summary>
internal static class WindowFigures
{
    private const int WarmUpFrames = 200;
    private const int Frames = 500;
    private const int DrawRounds = 9;
    private const int PairsPerRound = 60;
    private const int LongRow = 200;

    public static void Gallery() => Runner.In("Gallery", withWindow: true, window =>
    {
        var frame = FrameOf(window!);
        Sample.Take(WarmUpFrames, frame);
        Print(Sample.Take(Frames, frame), "gallery_fps", "gallery_alloc_bytes_per_frame");
    });

    /// <summary>The play rows, named with a prefix, in the world of the given character or, with none, a new player's.</summary>
    public static void Play(string prefix = "", string? character = null) => Runner.In(LaunchOptions.BootScene, withWindow: true, window =>
    {
        new Runner(HeadlessHost.Step).StartOrdinaryRun();
        var runner = new Runner(FrameOf(window!));
        Sample.Take(WarmUpFrames * 3, runner.Frame);
        var (planningTicks, framesPlanned) = (AutomatedPlayerEngine.PlanningTicks, AutomatedPlayerEngine.FramesPlanned);
        Print(Sample.Take(Frames, runner.Frame), prefix + "window_fps", prefix + "alloc_bytes_per_frame");
        PrintPetPlanning(prefix, planningTicks, framesPlanned);

        // Each live frame is followed by the same frame frozen, so that both meet the same scene and the same load on the machine.
        Rounds.PrintRatio(prefix + "frame_over_draw", Rounds.Of(DrawRounds, () =>
        {
            var pairs = Enumerable.Range(0, PairsPerRound).Select(_ => (Live: Sample.Of(runner.Frame), Frozen: Sample.Of(window!.Draw))).ToArray();
            return pairs.Sum(pair => pair.Live.Microseconds) / pairs.Sum(pair => pair.Frozen.Microseconds);
        }));
        Figures.Print(prefix + "rss_mb", Environment.WorkingSet / Figures.Megabyte, "MB");
        Rounds.PrintRatio(prefix + "far_over_near", Distance.FarOverNear(character));
        if (!Runner.Avatar.IsAlive || !GameController.instance.lightWithShadow.Shadows)
        {
            Log.Error("These were not frames of play with shadows");
        }
    }, character);

    /// <summary>A world of 200, made up with doubles of the cast, scrolled from end to end; and how that compares with the first world.</summary>
    public static void Carousel() => Runner.In(LaunchOptions.BootScene, withWindow: true, window =>
    {
        ScreenScript.WaitForTitle();
        var frame = FrameOf(window!);
        var carousel = GameController.instance.characterSelectionUI;
        var cast = CharacterManager.Instance.characterList.Where(character => character.IsAvailableToCarousel()).ToArray();
        Figures.Print("carousel_open_ms", Sample.Of(GameController.instance.OpenCharacterSelectScreen).Microseconds / 1000, "ms");
        Sample.Take(WarmUpFrames, frame);
        var shortRow = Sample.Take(Frames, frame).Select(sample => sample.Microseconds).Median();

        for (var slot = carousel.NumActiveDisplayCharacters; slot < LongRow; slot++)
        {
            var display = carousel.firstDisplayCharacter.Instantiate(carousel.characterDisplayAnchor);
            display.SetCharacter(cast[slot % cast.Length]);
            display.xPosition = slot;
            display.Owner.SetActive(true);
        }
        var scrolling = Enumerable.Range(0, Frames).Select(step =>
        {
            carousel.XScroll = -step * (LongRow - 1f) / Frames;
            return Sample.Of(frame);
        }).ToArray();
        Print(scrolling, "carousel_200_fps", "carousel_alloc_bytes_per_frame");
        Figures.Print("carousel_200_over_short", scrolling.Select(sample => sample.Microseconds).Median() / shortRow, "ratio");
    });

    public static Action FrameOf(GameWindow window)
    {
        var loop = new WindowLoop(window) { PausesWhenAway = false };
        return () => loop.Frame(HeadlessHost.FrameTime);
    }

    /// <summary>A character with a pet also says what its planning took of those frames.</summary>
    private static void PrintPetPlanning(string prefix, long ticksBefore, long framesBefore)
    {
        var planned = AutomatedPlayerEngine.FramesPlanned - framesBefore;
        if (planned > 0)
        {
            var seconds = (double)(AutomatedPlayerEngine.PlanningTicks - ticksBefore) / System.Diagnostics.Stopwatch.Frequency;
            Figures.Print(prefix + "pet_plan_us_per_frame", seconds * 1e6 / planned, "us");
        }
    }

    private static void Print(Sample[] frames, string rate, string allocation)
    {
        Figures.Print(rate, 1e6 / frames.Average(frame => frame.Microseconds), "fps");
        Figures.Print(allocation, frames.Select(frame => frame.Bytes).Median(), "bytes");
    }
}
