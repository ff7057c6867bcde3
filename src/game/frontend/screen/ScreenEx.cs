/*
 * Reads the screen's size and safe area through static members, and keeps the display's own size
 * from before any lowering of the resolution. InitSingleton makes the object outlive its scene and
 * runs InitScreenResolution, which fills the static display fields once. After that, OnLateFrame
 * compares the screen with the last state it saw and raises OnScreenChange on a difference, which
 * is what drives the followers that subscribe to it. Without the component that CreateSingleton
 * adds, the properties still answer but nobody hears of changes.
 */
using Varnholt;

namespace Vembleton.Game.Frontend;

/// <summary>Answers questions about the screen and its safe area, and says when they change.</summary>
public sealed class ScreenEx : SingletonComponent<ScreenEx>
{
    /// <summary>
    /// On a 1920 x 1080 television this leaves 1824 x 1026, centred, with margins of 48 at the
    /// sides and 27 above and below.
    /// </summary>
    private const float TvSafeShare = 0.95f;

    private static int displayLongDimension;
    private static int displayShortDimension;
    /// <summary>
    /// Zero means that InitScreenResolution has not run yet, so the display sizes are still zero as
    /// well.
    /// </summary>
    private static float displayScaleFactor;

    /// <summary>
    /// Starts out as all zeros, so the first late frame with a real screen counts as a change and
    /// raises the event.
    /// </summary>
    private (ScreenOrientation Orientation, int Width, int Height, Rect SafeArea) lastSeen;

    /// <summary>Raised after the frame in which the orientation, the size or the safe area changed.</summary>
    public static event Action? OnScreenChange;

    public static ScreenOrientation Orientation => Screen.Orientation;

    /// <summary>A square screen is not.</summary>
    public static bool IsLandscape => Screen.Width > Screen.Height;

    public static int ScreenWidth => Screen.Width;

    public static int ScreenHeight => Screen.Height;

    public static float ScreenLongShortRatio => IsLandscape ? Screen.Aspect : 1 / Screen.Aspect;

    /// <summary>A television may crop its picture, whatever it reports.</summary>
    public static Rect SafeArea =>
        VembleDeviceInfo.IsTVDisplay() ? new Rect((Screen.Size - Screen.Size * TvSafeShare) / 2, Screen.Size * TvSafeShare) : Screen.SafeArea;

    public static float SafeAreaLongShortRatio => IsLandscape ? SafeArea.Width / SafeArea.Height : SafeArea.Height / SafeArea.Width;

    public static float SafeMarginLeft => SafeArea.X;

    public static float SafeMarginRight => Screen.Width - SafeArea.Max.X;

    /// <summary>
    /// Y runs upwards from the bottom edge, so the top margin is what lies above the area's
    /// maximum, and the bottom one is its minimum.
    /// </summary>
    public static float SafeMarginTop => Screen.Height - SafeArea.Max.Y;

    public static float SafeMarginBottom => SafeArea.Y;

    /// <summary>
    /// The sides are stored as long and short, so turning the device swaps width and height without
    /// measuring again.
    /// </summary>
    public static int DisplayWidth => IsLandscape ? displayLongDimension : displayShortDimension;

    public static int DisplayHeight => IsLandscape ? displayShortDimension : displayLongDimension;

    public static float DisplayScaleFactor => displayScaleFactor;

    /// <summary>Lowers the resolution, once, on displays that have more pixels than their device can fill.</summary>
    public static void InitScreenResolution()
    {
        if (displayScaleFactor != 0)
        {
            return;
        }
        var (width, height) = (Screen.Width, Screen.Height);
        var longSide = displayLongDimension = Math.Max(width, height);
        var shortSide = displayShortDimension = Math.Min(width, height);
        // Only the two locals are lowered; the display fields took their copies above and keep the
        // full size.
        displayScaleFactor = ClampScreen(ref longSide, ref shortSide);
        if (displayScaleFactor == 1)
        {
            Log.Info($"DisplayScaleFactor 1.0: {width} x {height}");
            return;
        }
        var (newWidth, newHeight) = width > height ? (longSide, shortSide) : (shortSide, longSide);
        Screen.RequestedSize = (newWidth, newHeight);
        Log.Info(FormattableString.Invariant($"DisplayScaleFactor {displayScaleFactor}: {width} x {height} -> {newWidth} x {newHeight}"));
    }

    /// <summary>
    /// Televisions are capped at a fixed length, while other very weak devices get half of theirs,
    /// whatever it is.
    /// </summary>
    public static int ClampLongDimension(int longSide) => (VembleDeviceInfo.IsTVDisplay(), VembleDeviceInfo.IsVeryWeakDevice()) switch
    {
        (true, var veryWeak) => Math.Min(longSide, veryWeak ? 1280 : 1920),
        (false, true) => longSide / 2,
        _ => longSide,
    };

    /// <summary>Answers the factor by which the sides were lowered.</summary>
    public static float ClampScreen(ref int longSide, ref int shortSide)
    {
        // On an ordinary television 3840 x 2160 becomes 1920 x 1080 with a factor of 0.5. The
        // short side is scaled by the same factor and rounded, which keeps the shape to within a
        // pixel.
        var lowered = ClampLongDimension(longSide);
        var factor = (float)lowered / longSide;
        (longSide, shortSide) = (lowered, Maths.RoundToInt(factor * shortSide));
        return factor;
    }

    public static void CreateSingleton()
    {
        if (Scenes.Find<ScreenEx>() is null)
        {
            new SceneObject("Screen Support").Add<ScreenEx>();
        }
    }

    public static AutoRotateRestorer SuspendAutoRotate()
    {
        // The permissions must be read before the next line clears them. Dispose writes back
        // exactly this value, so nested suspensions have to be disposed in reverse order.
        var restorer = new AutoRotateRestorer(Screen.AutoRotation);
        Screen.AutoRotation = AutoRotation.None;
        return restorer;
    }

    public override void InitSingleton()
    {
        Owner.KeepAcrossScenes();
        InitScreenResolution();
    }

    protected override void OnLateFrame()
    {
        var seen = (Orientation, Screen.Width, Screen.Height, SafeArea);
        if (seen == lastSeen)
        {
            return;
        }
        // Stored before the event is raised, so a handler that throws does not make the same
        // change fire again on the next frame.
        lastSeen = seen;
        Log.Info($"Display: {DisplayWidth} x {DisplayHeight}   Screen: {Screen.Width} x {Screen.Height}"
            + $"   SafeArea: {SafeArea.Width} x {SafeArea.Height}"
            + $"   Margins: L={SafeMarginLeft} R={SafeMarginRight} T={SafeMarginTop} B={SafeMarginBottom}");
        OnScreenChange?.Invoke();
    }

    /// <summary>Puts the rotation permissions back when it is disposed.</summary>
    public readonly struct AutoRotateRestorer(AutoRotation permissions) : IDisposable
    {
        public void Dispose() => Screen.AutoRotation = permissions;
    }
}
