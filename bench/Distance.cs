using System.Diagnostics;
using System.Globalization;

namespace Vembleton.Bench;

/// <summary>
/// Whether a frame costs more far into a run than near its start. Two games play side by side, one near and one far on, over the same
/// lanes and in step, and take turns of one frame each, so that both meet the machine as it is at that moment.
/// </summary>
internal static class Distance
{
    /// <summary>Asks this program for a game that waits at a row and hops on when told.</summary>
    public const string Player = "--stretch";

    private const int NearRow = 50;
    private const int FarRow = 2000;
    private const int RoundCount = 9;

    /// <summary>Four hops.</summary>
    private const int TurnsPerRound = 60;
    private const int WarmUpFrames = 200;

    public static double[] FarOverNear(string? character)
    {
        using StretchPlayer near = new(NearRow, character), far = new(FarRow, character);
        near.WaitUntilReady();
        far.WaitUntilReady();
        return Rounds.Of(RoundCount, () =>
        {
            var (nearFrames, farFrames) = (new double[TurnsPerRound], new double[TurnsPerRound]);
            for (var turn = 0; turn < TurnsPerRound; turn++)
            {
                nearFrames[turn] = near.Frame();
                farFrames[turn] = far.Frame();
            }
            return farFrames.Median() / nearFrames.Median();
        });
    }

    /// <summary>The other side of <see cref="StretchPlayer"/>: answers each line with the microseconds of one more frame of play.</summary>
    public static void Play(int row, string character) => Runner.In(LaunchOptions.BootScene, withWindow: true, window =>
    {
        new Runner(HeadlessHost.Step).StartOrdinaryRun();
        new Runner(HeadlessHost.Step).HopToFixedLanes(row);
        var drawn = new Runner(WindowFigures.FrameOf(window!));
        Sample.Take(WarmUpFrames, drawn.Frame);
        Console.WriteLine(StretchPlayer.Ready);
        while (Console.ReadLine() is not null)
        {
            Console.WriteLine(Sample.Of(drawn.Frame).Microseconds.ToString("0.#", CultureInfo.InvariantCulture));
        }
        if (!Runner.Avatar.IsAlive)
        {
            Log.Error($"The avatar died at row {Runner.Avatar.Score}");
        }
    }, character == "" ? null : character);

    private sealed class StretchPlayer : IDisposable
    {
        public const string Ready = "ready";

        private readonly Process game;

        public StretchPlayer(int row, string? character)
        {
            var start = OwnProgram.With([Player, row.ToString(CultureInfo.InvariantCulture), character ?? ""]);
            (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
            game = Process.Start(start)!;
        }

        public void WaitUntilReady()
        {
            if (game.StandardOutput.ReadLine() != Ready)
            {
                throw new InvalidOperationException($"The game for a stretch ended with code {Ended()}");
            }
        }

        public double Frame()
        {
            game.StandardInput.WriteLine();
            var microseconds = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The game for a stretch ended with code {Ended()}");
            return double.Parse(microseconds, CultureInfo.InvariantCulture);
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
