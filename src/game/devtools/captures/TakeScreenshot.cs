/*
 * Saves a capture under the lowest free number in saveDir, or in the data folder if saveDir does
 * not exist. Capture gets its path from GetNextFilename and writes nothing when that returns null.
 */
namespace Vembleton.Game.Devtools.Captures;

/// <summary>Captures the screen to the first free numbered file when C is released.</summary>
public sealed class TakeScreenshot : Component
{
    private const int LastNumber = 10_000_000;

    public string saveDir = "~/Desktop";

    public static string? GetNextFilename(string saveDir)
    {
        string Numbered(int number) => $"{saveDir}/capture_{number:00000}.png";

        // Counts from zero on each call, so gaps are filled: with 00000 and 00002 taken, the
        // result is capture_00001.png.
        var next = 0;
        while (File.Exists(Numbered(next)))
        {
            Log.Info(Numbered(next) + " exists");
            Log.Info("New filename : " + Numbered(++next));
            if (next > LastNumber)
            {
                Log.Error("NONE FOUND");
                return null;
            }
        }
        return Numbered(next);
    }

    public void Capture()
    {
        if (GetNextFilename(Screenshots.FolderOrData(saveDir)) is { } path)
        {
            Log.Info("Capturing " + path);
            Screenshots.Capture(path);
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased(Key.C))
        {
            Capture();
        }
    }
}
