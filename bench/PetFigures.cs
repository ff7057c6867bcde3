namespace Vembleton.Bench;

/// <summary>The pet's share of a frame, without drawing: its planning time, and what a frame of play with it allocates.</summary>
internal static class PetFigures
{
    /// <summary>Penny, whose piggy bank plans its hops every frame.</summary>
    private const string Carrier = "450";

    public static void Measure()
    {
        using var folder = new ScratchFolder();
        using var game = new GameProcess(
            new LaunchOptions { DataFolder = folder.Path, Scene = LaunchOptions.BootScene, Seed = 1, Unattended = true, Debug = true, Character = Carrier });
        game.Run(() =>
        {
            var runner = new Runner(HeadlessHost.Step);
            runner.StartOrdinaryRun();
            runner.HopTo(300);
            var (ticks, frames) = (AutomatedPlayerEngine.PlanningTicks, AutomatedPlayerEngine.FramesPlanned);
            var samples = runner.HopTo(600);
            var planned = AutomatedPlayerEngine.FramesPlanned - frames;
            var seconds = (double)(AutomatedPlayerEngine.PlanningTicks - ticks) / System.Diagnostics.Stopwatch.Frequency;
            Figures.Print("pet.plan_us_per_frame", planned == 0 ? double.NaN : seconds * 1e6 / planned, "us");
            Figures.Print("pet.sim_frame_us", samples.Average(frame => frame.Microseconds), "us");

            // As the window's figure is: the typical frame. Coins picked up and lanes built allocate now and then, as they do without a pet.
            Figures.Print("pet.alloc_bytes_per_frame", samples.Select(frame => frame.Bytes).Median(), "bytes");
        });
    }
}
