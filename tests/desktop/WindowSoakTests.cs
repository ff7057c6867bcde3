/*
 * Plays one seeded soak run in a real window on a virtual display and expects it to finish with
 * exit code 0.
 */
namespace Vembleton.Tests;

public sealed class WindowSoakTests
{
    [Fact]
    public void The_soak_player_finishes_a_run_in_the_real_window()
    {
        using var desktop = new VirtualDesktop();

        var outcome = desktop.RunGame("soak", "--runs", "1", "--seed", "1", "--size", "480x270");

        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        Assert.Contains("1 of 1 runs", outcome.Output);
    }
}
