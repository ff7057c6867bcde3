/*
 * Runs the real program with good and bad arguments and checks its exit code and what it prints.
 * Bad input must end in code 2 with a single line on the error stream; a headless soak must end in
 * code 0 and report its runs.
 */
namespace Vembleton.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The second value is text that the error line must contain: the bad word itself, or a hint
    /// such as 1280x720 for a size of 12. Arguments are split at spaces, so no single value can
    /// hold one.
    /// </summary>
    [Theory]
    [InlineData("--sideways", "--sideways")]
    [InlineData("--size 12", "1280x720")]
    [InlineData("--seed soon", "soon")]
    [InlineData("--profile toaster", "tv-host")]
    [InlineData("--scene Nowhere", "Gallery")]
    [InlineData("--character 019", "--debug")]
    [InlineData("--debug --character nobody", "nobody")]
    [InlineData("--settings missing.json", "missing.json")]
    [InlineData("soak --runs 0", "--runs")]
    [InlineData("--debug", "display")]
    public void Bad_input_gives_one_clear_line_and_exit_code_2(string arguments, string named)
    {
        using var desktop = new VirtualDesktop(withDisplay: false);

        var outcome = desktop.RunGame([.. arguments.Split(' '), "--data-dir", desktop.Folder]);

        Assert.Equal(2, outcome.ExitCode);
        // Trimming drops the final line end, which would otherwise count as a second, empty line.
        Assert.Contains(named, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_mistyped_screen_step_is_one_line_and_exit_code_2_and_takes_no_picture()
    {
        using var desktop = new VirtualDesktop();

        var outcome = desktop.RunGame("shot", desktop.PathOf("title.png"), "--steps", "title; jump 3", "--data-dir", desktop.Folder);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Equal("vembleton: 'jump 3' is not a step", outcome.Errors.Trim());
        Assert.False(File.Exists(desktop.PathOf("title.png")));
    }

    [Fact]
    public void The_soak_player_gets_through_the_whole_cast_without_a_window()
    {
        using var desktop = new VirtualDesktop(withDisplay: false);
        var content = Path.Combine(AppContext.BaseDirectory, "../../../../content/characters");
        // The number follows the folder: 12 files would give 13 runs and "13 of 13 runs".
        var runs = Directory.GetFiles(content).Length + 1;

        var outcome = desktop.RunGame("soak", "--headless", "--cycle", "--seed", "1", "--runs", $"{runs}");

        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        Assert.Contains($"{runs} of {runs} runs", outcome.Output);
    }
}
