using System.Runtime.InteropServices;

namespace Vembleton.Platform;

/// <summary>The engine's side of drawing: the host's device, the overlays and captures of the screen.</summary>
public static class Graphics
{
    private static readonly List<IOverlay> OverlayList = [];

    /// <summary>Null without a window; captures then show only the background.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>Samples a pixel in captures: above 1 their edges are smoothed.</summary>
    public static int AntiAliasing { get; set; } = 1;

    /// <summary>In drawing order.</summary>
    public static ReadOnlySpan<IOverlay> Overlays
    {
        get
        {
            var overlays = CollectionsMarshal.AsSpan(OverlayList);
            SmallSort.Stable(overlays, static overlay => overlay.OverlayOrder);
            return overlays;
        }
    }

    public static void AddOverlay(IOverlay overlay)
    {
        if (!OverlayList.Contains(overlay))
        {
            OverlayList.Add(overlay);
        }
    }

    public static void RemoveOverlay(IOverlay overlay) => OverlayList.Remove(overlay);

    /// <summary>The screen as it would be drawn now, at a multiple of its size.</summary>
    public static Texture CaptureScreen(int scale = 1) => Capture(null, Screen.Width * scale, Screen.Height * scale);

    /// <summary>One camera's view at any size, or with no camera the whole screen.</summary>
    public static Texture Capture(Camera? camera, int width, int height)
    {
        var picture = new Texture(width, height) { Smooth = true };
        if (Device is null)
        {
            Array.Fill(picture.Pixels, (camera ?? Camera.Main)?.Background ?? Color.Black);
        }
        Device?.Capture(camera, picture, AntiAliasing > 1);
        return picture;
    }
}
