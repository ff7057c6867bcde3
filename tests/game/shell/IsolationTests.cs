using System.Diagnostics;

namespace Vembleton.Tests;

/// <summary>Each isolated test runs in a process of its own: what its game leaves running cannot reach another test.</summary>
public sealed class IsolationTests
{
    private static int runs;

    [Fact]
    public void Statics_start_afresh_and_nothing_a_finished_game_left_running_outlives_its_test()
    {
        var first = Isolated.Run(() =>
        {
            var game = GameHarness.BootReturning();
            // A reminder's timer, a thread that never ends and a run under way: all of it still going when the test returns.
            SystemServices.Notifications.Schedule(new LocalNotification(1, "Hop", "Come back", "", Sound: false, Vibrate: false, Lights: false, ""), TimeSpan.FromSeconds(1));
            new Thread(() => Thread.Sleep(Timeout.Infinite)) { IsBackground = false }.Start();
            game.Tap(Key.Space);
            return (Environment.ProcessId, Process.GetCurrentProcess().StartTime, ++runs);
        });
        var second = Isolated.Run(() => ++runs);

        Assert.Equal((1, 1), (first.Item3, second));
        Assert.NotEqual(Environment.ProcessId, first.ProcessId);
        Assert.False(IsRunning(first.ProcessId, first.StartTime));
    }

    [Fact]
    public void Values_travel_both_ways_and_a_failure_comes_back_with_its_message()
    {
        var (name, count, keys, list, when) = ("Vemble", 3, new[] { Key.Space, Key.Escape }, new List<float> { 0.5f, float.NaN }, Sandbox.StartTime);
        var answer = Isolated.Run(() => (name.Length * count, string.Join(' ', keys), list.Count, float.IsNaN(list[1]), when.AddDays(1)));
        Assert.Equal((18, "Space Escape", 2, true, Sandbox.StartTime.AddDays(1)), answer);

        var failure = Assert.Throws<IsolatedTestException>(() => Isolated.Run(() => Assert.Equal("Vemble", name.ToUpperInvariant())));
        Assert.Contains("EqualException", failure.Message, StringComparison.Ordinal);
        Assert.Contains("VEMBLE", failure.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(Values_travel_both_ways_and_a_failure_comes_back_with_its_message), failure.StackTrace, StringComparison.Ordinal);
    }

    [Fact]
    public void A_test_whose_process_dies_fails_alone_with_what_it_printed()
    {
        var failure = Assert.Throws<IsolatedTestException>(() => Isolated.Run(() =>
        {
            Console.Error.WriteLine("last words");
            Environment.Exit(3);
        }));
        Assert.Contains("ended with code 3", failure.Message, StringComparison.Ordinal);
        Assert.Contains("last words", failure.StackTrace, StringComparison.Ordinal);
    }

    /// <summary>An id can be given to a new process once the old one is gone, so the start time tells them apart.</summary>
    private static bool IsRunning(int id, DateTime started)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            return process.StartTime == started;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
