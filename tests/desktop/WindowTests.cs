/*
 * Drives the real program in a window on a virtual display, with keys, clicks, signals and a
 * second process, and judges it by its exported pictures, log and exit codes. Tests that send
 * input start the game in the background and call WaitForWindow first; those that only take
 * pictures run it to its end. Colours are checked as shares of the picture, within a tolerance.
 */
using SkiaSharp;

namespace Vembleton.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_viewer_answers_real_keys_and_instant_clicks_and_exports_with_and_without_transparency()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame("--scene", "CharacterViewer", "--data-dir", desktop.Folder);
        var window = WaitForWindow(desktop);

        using var plain = Export(desktop, "key", "space");
        Assert.Equal((4096, 4096, SKAlphaType.Opaque), (plain.Width, plain.Height, plain.AlphaType));
        Assert.Equal(SKColor.Parse("7FC4E8"), plain.GetPixel(4000, 4000));

        // The picture is drawn in tiles, and the figure stands across the seams in its middle.
        Assert.All([(2040, 2040), (2056, 2056), (2040, 1700)], at => Assert.NotEqual(plain.GetPixel(0, 0), plain.GetPixel(at.Item1, at.Item2)));

        // CLEAR and EXPORT, each pressed and released within one frame.
        desktop.Run("xdotool", "mousemove", "--window", window, "70", "168", "click", "1");
        // The second's sleep gives the CLEAR click time to take effect before EXPORT is clicked.
        // Coordinates count from the window's corner.
        using var clear = Export(desktop, "sleep", "1", "mousemove", "--window", window, "1205", "168", "click", "1");
        Assert.Equal((0, 255), (clear.GetPixel(10, 10).Alpha, clear.GetPixel(2048, 2048).Alpha));

        // The game is still running, so Finish can be called only after the signal has asked it to
        // end.
        desktop.Run("kill", "-INT", $"{game.Id}");
        Assert.Equal(0, VirtualDesktop.Finish(game).ExitCode);
    }

    [Fact]
    public void A_second_process_hands_over_its_link_and_the_first_quits_cleanly_on_a_signal()
    {
        const string link = "vembleton://app/event/whatsnew/";
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame("--data-dir", desktop.Folder, "--size", "480x270");
        WaitForWindow(desktop);

        Assert.Equal(0, desktop.RunGame("--data-dir", desktop.Folder, link).ExitCode);
        // The second process's exit code does not show that the link arrived, so the first one's
        // log is awaited before it is stopped.
        desktop.WaitFor("the link", () => desktop.Log.Contains("Took a link from another process"));

        desktop.Run("kill", "-TERM", $"{game.Id}");
        var outcome = VirtualDesktop.Finish(game);
        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
    }

    [Fact]
    public void The_gallery_has_sunlit_grass_water_and_shadows()
    {
        using var desktop = new VirtualDesktop();

        Assert.Equal(0, desktop.RunGame("shot", desktop.PathOf("gallery.png"), "--scene", "Gallery", "--steps", "wait 0.2").ExitCode);

        using var picture = SKBitmap.Decode(desktop.PathOf("gallery.png"));
        var pixels = picture.Pixels;
        double ShareOf(string hex) => (double)pixels.Count(pixel => IsNear(pixel, SKColor.Parse(hex))) / pixels.Length;
        Assert.InRange(ShareOf("9BD262"), 0.05, 0.5);
        Assert.InRange(ShareOf("45B8D8"), 0.03, 0.3);

        // Grass under the ambient light alone.
        Assert.InRange(ShareOf("557C46"), 0.005, 0.1);
    }

    [Fact]
    public void Every_exhibit_draws_so_all_their_shaders_compile()
    {
        // This must stay above the number of exhibits, or the last ones would not be drawn. The
        // shots share a name, as only the exit code is checked.
        const int moreThanThereAre = 60;
        using var desktop = new VirtualDesktop();
        var steps = string.Concat(Enumerable.Repeat("key PageDown; shot next;", moreThanThereAre));

        var outcome = desktop.RunGame(
            "shot", desktop.PathOf("last.png"), "--scene", "Gallery", "--profile", "iphone", "--size", "320x240", "--steps", steps);

        Assert.True(outcome.ExitCode == 0, outcome.Errors);
    }

    /// <summary>
    /// The three channel differences are added up: 5 + 10 + 7 = 22 is near, 8 + 8 + 8 = 24 is not.
    /// </summary>
    private static bool IsNear(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24;

    /// <summary>
    /// The log line comes first, because a search before the window is up would find nothing. The
    /// display runs without a window manager, so the window is given the focus here; Export's plain
    /// key presses depend on it.
    /// </summary>
    private static string WaitForWindow(VirtualDesktop desktop)
    {
        desktop.WaitFor("the window", () => desktop.Log.Contains("The window is up"));
        var window = desktop.Run("xdotool", "search", "--name", "Vembleton");
        desktop.Run("xdotool", "windowfocus", window, "sleep", "1");
        return window;
    }

    private static SKBitmap Export(VirtualDesktop desktop, params string[] input)
    {
        desktop.Run("xdotool", input);
        desktop.WaitFor("an export", () => Directory.GetFiles(desktop.Folder, "019_*.png").Length > 0);
        var file = Directory.GetFiles(desktop.Folder, "019_*.png").Single();
        var picture = SKBitmap.Decode(File.ReadAllBytes(file));
        // Deleting the file lets the next call wait for a new export and keeps Single to one
        // match. The caller disposes the picture.
        File.Delete(file);
        return picture;
    }
}
