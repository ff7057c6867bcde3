namespace Vembleton.Game.Devtools.Viewer;

/// <summary>Photographs the viewer's camera and writes the picture as a PNG file.</summary>
public sealed class CharacterViewerCapture : Component
{
    /// <summary>Captures are sized as if the window were a square of this side.</summary>
    private const int ScreenSide = 1024;

    [Required] public Camera cameraComponent = null!;
    public int upres = 5;
    public int aa = 8;

    private Texture? rt;

    public string SavePath => Application.DataFolder;

    public void Capture(int exportSize)
    {
        Graphics.AntiAliasing = aa;
        var side = Math.Min(exportSize, ClosestPowerOfTwo(ScreenSide * upres));
        rt = Graphics.Capture(cameraComponent, side, side);
    }

    /// <summary>Returns the file's path, or empty text when nothing was written.</summary>
    public string WriteCapture(string fileName, bool useAlpha) => Write(System.IO.Path.Combine(SavePath, fileName), useAlpha);

    public string WriteCapture(string folder, string fileName) => Write(System.IO.Path.Combine(folder, fileName), useAlpha: true);

    /// <summary>Opens nothing: the help and the log name the folder.</summary>
    public void OpenSaveFilePath()
    {
    }

    private static int ClosestPowerOfTwo(int size)
    {
        var above = (int)BitOperations.RoundUpToPowerOf2((uint)size);
        return above - size <= size - above / 2 ? above : above / 2;
    }

    private string Write(string path, bool useAlpha)
    {
        if (rt is null)
        {
            Log.Error("Render Texture is null!");
            return "";
        }
        return Screenshots.Write(rt, path, useAlpha) ? path : "";
    }
}
