/*
 * Captures the screen in an endless routine that starts on the first frame, in the editor only
 * unless editorOnly is off. KeepCapturing waits and then calls TakeScreenshot, which can also be
 * called by itself.
 */
namespace Vembleton.Game.Devtools.Captures;

/// <summary>Captures the screen every frame or every few seconds.</summary>
public sealed class ScreenshotUtility : Component
{
    public bool screenshotEveryFrame;
    public float screenshotEverySeconds = 2;

    /// <summary>Relative to the data folder, unless it is a full path.</summary>
    public string exportDirectory = "";
    public int superSize = 1;
    public bool editorOnly = true;

    public void TakeScreenshot()
    {
        var folder = System.IO.Path.Combine(Application.DataFolder, exportDirectory);
        // The folder is not created; while it is missing, each round logs this error and the
        // routine goes on.
        if (!Directory.Exists(folder))
        {
            Log.Error("Directory does not exist: " + exportDirectory);
            return;
        }
        Screenshots.Capture($"{folder}/{Clock.UtcNow.ToFileTimeUtc()}.png", superSize);
    }

    protected override void OnFirstFrame()
    {
        if (!editorOnly || Application.IsEditor)
        {
            StartRoutine(KeepCapturing());
        }
    }

    private IEnumerator<Wait> KeepCapturing()
    {
        while (true)
        {
            // Both settings are read anew each round, so a change counts from the next wait.
            yield return screenshotEveryFrame ? Wait.EndOfFrame : Wait.Seconds(screenshotEverySeconds);
            TakeScreenshot();
        }
    }
}
