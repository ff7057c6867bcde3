using SkiaSharp;

namespace Vembleton.Tests;

/// <summary>What only the graphics card can show: photographs of the gallery's exhibits in the real renderer.</summary>
public sealed class RenderingTests
{
    private const string Steps = """
        wait 0.2; send Gallery Show exhibit-render-target; wait 0.5; shot target-a; wait 0.5; shot target-b;
        send Gallery Show exhibit-shader-globals; wait 0.5; shot dancing; send exhibit-shader-globals DoHop; shot still;
        send Gallery Show exhibit-lights; wait 0.5; shot lamps; send exhibit-lights DoHop; shot lamp;
        send Gallery Show exhibit-mirrored-models; wait 0.2; shot mirrored
        """;

    private const int Width = 640;

    /// <summary>The hint at the bottom may change its words.</summary>
    private const int AboveTheHint = Width * 270;

    [Fact]
    public void Targets_globals_lamps_and_mirrored_models_draw_as_they_should()
    {
        using var desktop = new VirtualDesktop();
        var outcome = desktop.RunGame("shot", desktop.PathOf("gallery.png"), "--scene", "Gallery", "--size", $"{Width}x360", "--steps", Steps.ReplaceLineEndings(" "));
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        SKColor[] Shot(string name) => SKBitmap.Decode(desktop.PathOf($"gallery-{name}.png")).Pixels;

        // The monitor shows the off-stage camera's violet backdrop, and its subject turns between the two frames.
        var (before, after) = (Shot("target-a"), Shot("target-b"));
        Assert.InRange(ShareOf(before, "8E6BD8"), 0.03, 0.3);
        Assert.InRange(Changed(before, after), 0.002, 0.2);

        // The dance strength is a global value that the trees' shader reads; nothing else moves between these two.
        Assert.InRange(Changed(Shot("dancing")[..AboveTheHint], Shot("still")[..AboveTheHint]), 0.005, 0.5);

        // Lighting one lamp a pixel leaves the other lit only at the corners of faces.
        Assert.InRange(Changed(Shot("lamps")[..AboveTheHint], Shot("lamp")[..AboveTheHint]), 0.01, 0.8);

        // Drawn inside out, the mirrored probe would show its cyan underneath and not its violet top.
        var mirrored = Shot("mirrored");
        SKColor[] Half(int side) => [.. mirrored.Where((_, i) => i % Width / (Width / 2) == side)];
        var (left, right) = (ShareOf(Half(0), "8E6BD8"), ShareOf(Half(1), "8E6BD8"));
        Assert.InRange(left, 0.003, 0.1);
        Assert.InRange(right / left, 0.8, 1.25);
    }

    private static double ShareOf(SKColor[] pixels, string hex)
    {
        var wanted = SKColor.Parse(hex);
        return (double)pixels.Count(pixel => Math.Abs(pixel.Red - wanted.Red) + Math.Abs(pixel.Green - wanted.Green) + Math.Abs(pixel.Blue - wanted.Blue) < 24)
            / pixels.Length;
    }

    private static double Changed(SKColor[] a, SKColor[] b) => (double)a.Zip(b).Count(pair => pair.First != pair.Second) / a.Length;
}
