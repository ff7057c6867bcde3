using System.Diagnostics;
using System.Globalization;

namespace Vembleton.Bench;

/// <summary>
/// Whether a frame costs more far into a run than near its start. Two games play side by side, one near and one far on, over the same
/// lanes and in step, and take short turns, so that both meet the machine as it is at that moment; then they swap places.
/// </summary>
internal static class Distance
{
    /// <summary>Asks this program for a game that waits at a row and plays on when told.</summary>
    public const string Player = "--stretch";

    public const string Window = "window";
    public const string Headless = "headless";

    private const int NearRow = 50;
    private const int FarRow = 2000;
    /// <summary>Of each way round.</summary>
    private const int RoundCount = 7;
    private const int WarmUpFrames = 200;
    private const int JitSettling = 500;

    /// <param name="withWindow">
    /// Drawn, a turn is one frame. Without drawing, a frame is so short that a turn of one would mostly measure waking up, so a turn
    /// is a hop.
    /// </param>
    public static double[] FarOverNear(string? character, bool withWindow = true)
    {
        var (turns, framesPerTurn) = withWindow ? (60, 1) : (20, Runner.FramesPerHop);
        using StretchPlayer one = new(NearRow, character, withWindow), other = new(FarRow, character, withWindow);
        one.WaitUntilReady();
        other.WaitUntilReady();
        var otherFar = Rounds.Of(RoundCount, () => Round(near: one, far: other, turns, framesPerTurn));
        one.MoveTo(FarRow);
        other.MoveTo(NearRow);
        one.WaitUntilReady();
        other.WaitUntilReady();
        var oneFar = Rounds.Of(RoundCount, () => Round(near: other, far: one, turns, framesPerTurn));

        // Each game has played both sides, so that whatever makes one process of the same program a little slower than another cancels.
        return [.. otherFar.Zip(oneFar, (first, second) => Math.Sqrt(first * second))];
    }

    private static double Round(StretchPlayer near, StretchPlayer far, int turns, int framesPerTurn)
    {
        var (nearFrames, farFrames) = (new List<double>(), new List<double>());

        // Each goes first in every other turn, as the one that has just waited may meet colder caches.
        for (var turn = 0; turn < turns; turn++)
        {
            var (first, second) = turn % 2 == 0 ? (near, far) : (far, near);
            first.Play(framesPerTurn);
            second.Play(framesPerTurn);
            nearFrames.AddRange(near.Latest);
            farFrames.AddRange(far.Latest);
        }

        // Frames of one turn meet the same moment, and the two games keep in step, so frame i of each makes a fair pair.
        return farFrames.Zip(nearFrames, (farFrame, nearFrame) => farFrame / nearFrame).Median();
    }

    /// <summary>
    /// The other side of <see cref="StretchPlayer"/>: answers each count of frames with the microseconds of each, and a row with a new
    /// run that waits there.
    /// </summary>
    public static void Play(int row, string character, bool withWindow) => Runner.In(LaunchOptions.BootScene, withWindow, window =>
    {
        // Both games first play as far as the far one will, so that the runtime has optimised the same code in each.
        var unseen = new Runner(HeadlessHost.Step);
        unseen.StartOrdinaryRun();
        unseen.HopTo(FarRow);
        Thread.Sleep(JitSettling);

        var measured = new Runner(window is null ? HeadlessHost.Step : WindowFigures.FrameOf(window));
        void GoTo(int row)
        {
            unseen.DieAndRestart();
            unseen.StartRun();
            unseen.HopToFixedLanes(row);
            unseen.HopOnUntil(AtFullPace);
            Sample.Take(WarmUpFrames, measured.Frame);
            Console.WriteLine(StretchPlayer.Ready);
        }

        GoTo(row);
        while (Console.ReadLine() is { } line)
        {
            if (line.StartsWith(StretchPlayer.GoTo, StringComparison.Ordinal))
            {
                GoTo(int.Parse(line[StretchPlayer.GoTo.Length..], CultureInfo.InvariantCulture));
                continue;
            }
            var samples = Sample.Take(int.Parse(line, CultureInfo.InvariantCulture), measured.Frame);
            Console.WriteLine(string.Join(' ', samples.Select(sample => sample.Microseconds.ToString("0.#", CultureInfo.InvariantCulture))));
        }
        if (!Runner.Avatar.IsAlive)
        {
            Log.Error($"The avatar died at row {Runner.Avatar.Score}");
        }
    }, character == "" ? null : character);

    /// <summary>
    /// Whether the run plays at the pace it keeps from now on. Timberwood's chase and trees quicken over a run's first minute: a far
    /// game there is long past it, a near one at its row still in it. So a near stretch there starts a little further on, once its
    /// run has settled, or the comparison would set a world still quickening against a settled one.
    /// </summary>
    private static bool AtFullPace() =>
        Scenes.FindAll<BeaverChopper>().All(chopper => chopper.levelTime >= Math.Max(BeaverChopper.RampTime, chopper.endTreeSpawnChanceTime));

    private sealed class StretchPlayer : IDisposable
    {
        public const string Ready = "ready";
        public const string GoTo = "row ";

        private readonly Process game;

        public StretchPlayer(int row, string? character, bool withWindow)
        {
            var start = OwnProgram.With([Player, row.ToString(CultureInfo.InvariantCulture), character ?? "", withWindow ? Window : Headless]);
            (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
            game = Process.Start(start)!;
        }

        /// <summary>The microseconds of each frame of the last turn.</summary>
        public double[] Latest { get; private set; } = [];

        public void WaitUntilReady()
        {
            if (game.StandardOutput.ReadLine() != Ready)
            {
                throw new InvalidOperationException($"The game for a stretch ended with code {Ended()}");
            }
        }

        /// <summary>Starts a new run there. Wait until it is ready.</summary>
        public void MoveTo(int row) => game.StandardInput.WriteLine(GoTo + row.ToString(CultureInfo.InvariantCulture));

        public void Play(int frames)
        {
            game.StandardInput.WriteLine(frames);
            var line = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The game for a stretch ended with code {Ended()}");
            Latest = [.. line.Split(' ').Select(sample => double.Parse(sample, CultureInfo.InvariantCulture))];
        }

        public void Dispose()
        {
            game.StandardInput.Close();
            game.WaitForExit();
            game.Dispose();
        }

        private int Ended()
        {
            game.WaitForExit();
            return game.ExitCode;
        }
    }
}
