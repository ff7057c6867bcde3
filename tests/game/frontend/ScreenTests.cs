/*
 * Checks how screens adapt to the display: safe margins after a resize, the resolution cap, and a
 * retired component that switches its target off. The device profile is set before the code that
 * depends on it runs. Rectangles are compared through AssertCovers, in screen pixels.
 */
namespace Vembleton.Tests;

public sealed class ScreenTests
{
    private const string Scene = """
        scenes:
          Safe:
            children:
              Support: { components: { ScreenEx: {} } }
              Canvas:
                extends: canvas
                components: { MenuController: {} }
                children:
                  Inside:
                    rect: { fill: 0 }
                    components: { ScreenSafeController: {} }
                    children:
                      Backdrop: { rect: { fill: 0 }, components: { OffsetScreenSafe: {} } }
        """;

    [Fact]
    public void PanelsFollowTheSafeAreaThroughAResize() => Isolated.Run(() =>
    {
        Application.Profile = DeviceProfile.Find("tv")!;
        var game = GameHarness.Start(Scene, "Safe");
        game.Step(2);
        var changes = 0;
        ScreenEx.OnScreenChange += () => changes++;

        Screen.Resize(1000, 2000);
        game.Step(5);
        Assert.Equal(1, changes);
        // The television profile keeps 2.5 % free on each side: 25 of 1000 and 50 of 2000, which
        // leaves 950 by 1900. Backdrop sits inside that panel yet must undo the margin and cover
        // the full screen.
        AssertCovers("Inside", new Rect(25, 50, 950, 1900));
        AssertCovers("Backdrop", new Rect(0, 0, 1000, 2000));
    });

    /// <summary>
    /// A null width means that no size was requested at all. The cap changes only the requested
    /// size, so the display width still reads 3840.
    /// </summary>
    [Theory]
    [InlineData("phone", null)]
    [InlineData("tv", 1920)]
    public void OnlyTelevisionsHaveTheirResolutionCapped(string profile, int? width) => Isolated.Run(() =>
    {
        Application.Profile = DeviceProfile.Find(profile)!;
        Screen.Resize(3840, 2160);
        ScreenEx.InitScreenResolution();
        Assert.Equal(width, Screen.RequestedSize?.Width);
        Assert.Equal(3840, ScreenEx.DisplayWidth);
    });

    [Fact]
    public void RetiredComponentsReportThemselves() => Isolated.Run(() =>
    {
        GameHarness.Start();
        Sandbox.ExpectError("obsolete");
        var target = new SceneObject("Target");
        var holder = new SceneObject("Holder");
        // The target is assigned in the callback of Add, and adding the component is enough to
        // deactivate it.
        holder.Add<iPhoneXOnly>(only => only.enableTarget = target);
        Assert.False(target.ActiveSelf);
        Assert.Contains(Sandbox.LogLines, line => line.StartsWith("iPhoneXOnly obsolete", StringComparison.Ordinal));
    });

    private static void AssertCovers(string name, Rect expected)
    {
        var actual = Scenes.Find(name)!.Require<UiRect>().ScreenRect;
        // The distances of both corners are added, so the two together may be off by less than a
        // tenth of a pixel.
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f, $"{name} covers {actual}");
    }
}
