/*
 * Takes an enlarged capture with its own anti-aliasing level and then puts the former level back.
 * Capture stores that level in oldAA, writes a time-stamped PNG to the desktop, or to the data
 * folder if there is none, and schedules resetAA, which also runs on disabling.
 */
using System.Globalization;

namespace Vembleton.Game.Devtools.Captures;

/// <summary>Captures the screen at poster size when "]" is released.</summary>
public sealed class BigScreenshot : Component
{
    private const float SlowScale = 0.1f;
    private const float RestoreDelay = 0.5f;

    public int rezMultiplier = 16;
    public int aa = 8;
    public string screenshotName = "VKScreenshot";

    private int? oldAA;

    public bool SlowMode
    {
        get;
        // Switching off sets the time scale to 1, whatever it was before.
        set => (field, Time.Scale) = (value, value ? SlowScale : 1);
    }

    /// <summary>Takes no pictures.</summary>
    public void CaptureAppleScreenshots() => AnimationHelper.playOnNextFrame(this, () => { });

    public void resetAA()
    {
        // With nothing stored the setting is written back unchanged, so repeated calls do no harm.
        Graphics.AntiAliasing = oldAA ?? Graphics.AntiAliasing;
        oldAA = null;
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased(Key.RightBracket))
        {
            Capture();
        }
        if (Input.WasPressed(Key.LeftBracket))
        {
            CaptureAppleScreenshots();
        }
    }

    protected override void OnDisabled() => resetAA();

    private void Capture()
    {
        // Keeps the first stored level: a second capture before the reset would otherwise store
        // the raised one as the old.
        oldAA ??= Graphics.AntiAliasing;
        Graphics.AntiAliasing = aa;
        var folder = Screenshots.FolderOrData(Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory));
        var name = string.Create(CultureInfo.InvariantCulture, $"{screenshotName}_{rezMultiplier}x_{Clock.LocalNow:MM-dd-HH-mm-ss}.png");
        var path = System.IO.Path.Combine(folder, name);
        if (Screenshots.Capture(path, rezMultiplier))
        {
            Log.Info("Saved screenshot " + path);
        }
        CallAfter(RestoreDelay, resetAA);
    }
}
