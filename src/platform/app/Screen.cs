namespace Vembleton.Platform.App;

/// <summary>The window's drawing area. Pixels count rightwards and upwards from its lower left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    /// <summary>Dots per inch, or 0 when the host cannot tell.</summary>
    public static float Dpi { get; set; }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>While set, the host keeps the window from being reshaped, which is how a desktop turns its screen.</summary>
    public static ScreenOrientation? LockedOrientation { get; set; }

    /// <summary>The share of the screen that no notch or bezel covers, as a device profile may report it.</summary>
    public static Rect SafeFraction { get; set; } = new(0, 0, 1, 1);

    public static Rect SafeArea => new(SafeFraction.Min * Size, SafeFraction.Size * Size);

    /// <summary>A window has no way of turning, so on the desktop this is only kept.</summary>
    public static AutoRotation AutoRotation { get; set; } = AutoRotation.Any;

    /// <summary>A size the game has asked for, until the host has applied it and cleared this.</summary>
    public static (int Width, int Height)? RequestedSize { get; set; }

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
        {
            (Width, Height) = (width, height);
        }
    }
}
