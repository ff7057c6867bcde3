/*
 * Measures the game stepped without a window: frame times and allocations over a long run, a far
 * stretch against a near one, and heap growth along a run and over many restarts. Play and
 * Restarts each boot a game and drive it with a single Runner, so every step begins from the state
 * that the one before left.
 */
namespace Vembleton.Bench;

/// <summary>The cost of the game itself, without drawing.</summary>
internal static class SimulationFigures
{
    private const int Runs = 3;

    public static void Play() => Runner.In(LaunchOptions.BootScene, withWindow: false, _ =>
    {
        var runner = new Runner(HeadlessHost.Step);
        runner.StartOrdinaryRun();

        // A first long run gives the runtime time to optimise what it runs often.
        runner.HopTo(1500);
        Thread.Sleep(500);
        runner.HopTo(2500);
        runner.DieAndRestart();
        runner.StartRun();
        // The opening rows are played but not counted, so the figures cover rows 150 to 2000.
        runner.HopTo(150);
        PrintPlay(runner.HopTo(2000));

        Rounds.PrintRatio("sim_far_over_near", Distance.FarOverNear(character: null, withWindow: false));
        Figures.Print("far_heap_growth_mb", Enumerable.Range(0, Runs).Select(_ => HeapGrowth(runner)).Median(), "MB");
    });

    public static void Restarts() => Runner.In(LaunchOptions.BootScene, withWindow: false, _ =>
    {
        const int early = 50, late = 500;
        var runner = new Runner(HeadlessHost.Step);
        runner.StartOrdinaryRun();
        var restarts = new List<double>(late);
        var heapEarly = 0.0;
        while (restarts.Count < late)
        {
            runner.HopTo(10);
            restarts.Add(runner.DieAndRestart().Sum(frame => frame.Microseconds) / 1000);
            runner.StartRun();
            // The baseline is read after restart 50, so what the first restarts fill once is not
            // taken for growth. Both readings follow StartRun, at the same point of a run, and
            // span 450 restarts.
            heapEarly = restarts.Count == early ? Figures.HeapMegabytes() : heapEarly;
        }
        Figures.Print("restart_ms", restarts.Median(), "ms");
        Figures.Print("heap_growth_mb", Figures.HeapMegabytes() - heapEarly, "MB");
    });

    /// <summary>What a run holds on to between row 50 and row 2,000.</summary>
    private static double HeapGrowth(Runner runner)
    {
        runner.DieAndRestart();
        runner.StartRun();
        runner.HopToFixedLanes(50);
        var heapNear = Figures.HeapMegabytes();
        runner.HopToFixedLanes(2000);
        return Figures.HeapMegabytes() - heapNear;
    }

    private static void PrintPlay(List<Sample> frames)
    {
        Figures.Print("sim_frame_us", frames.Average(frame => frame.Microseconds), "us");
        Figures.Print("sim_frame_p99_us", frames.Select(frame => frame.Microseconds).Percentile(0.99), "us");
        // With 600 frames, 3 that allocated without building a lane print as 0.5.
        Figures.Print("sim_frames_allocating_without_lane", 100.0 * frames.Count(frame => frame is { Bytes: > 0, BuiltLane: false }) / frames.Count, "%");
    }
}
