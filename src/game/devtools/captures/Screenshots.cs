namespace Vembleton.Game.Devtools.Captures;

/// <summary>Writes pictures of the screen for the capture tools.</summary>
internal static class Screenshots
{
    /// <summary>A folder, in which "~" is the user's home, if it exists; else the data folder.</summary>
    public static string FolderOrData(string folder)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var path = folder.StartsWith('~') ? home + folder[1..] : folder;
        return Directory.Exists(path) ? path : Application.DataFolder;
    }

    public static bool Capture(string path, int superSize = 1) => Write(Graphics.CaptureScreen(Math.Max(superSize, 1)), path, alpha: false);

    public static bool Write(Texture picture, string path, bool alpha)
    {
        try
        {
            Files.Replace(path, picture.EncodePng(alpha));
            return true;
        }
        catch (Exception fault) when (Files.IsDiskFault(fault))
        {
            Log.Error($"Cannot write {path}: {fault.Message}");
            return false;
        }
    }
}
