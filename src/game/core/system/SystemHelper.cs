/*
 * Builds the paths of the data and asset folders, reads and writes whole files, and clears out the
 * children of a transform. Both public write methods end in Write, which replaces a file by
 * filling a temporary one in the documents folder and moving it over the target. Write reports
 * failure by logging and returning false, so callers must check the result rather than expect an
 * exception.
 */
using System.Text;

namespace Vembleton.Game.Core;

/// <summary>The game's folders, and whole-file writes that never leave the target half written or missing.</summary>
public static partial class SystemHelper
{
    public static string documentsDirectory() => Application.DataFolder + "/";

    public static string documentFilePath(string lastPathComponent) => Path.Combine(documentsDirectory(), lastPathComponent);

    /// <summary>
    /// The switch binds tighter than the plus, so it picks only the suffix. The base directory
    /// loses its final separator first because each suffix brings its own, and on Android the
    /// exclamation mark must follow the package path directly.
    /// </summary>
    public static string streamingAssetsDirectory() => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) + VembleDeviceInfo.GetPlatform() switch
    {
        RuntimePlatform.iPhone => "/Raw/",
        RuntimePlatform.Android => "!/assets/",
        _ => "/StreamingAssets/",
    };

    public static string streamingAssetsDirectoryURL() =>
        (VembleDeviceInfo.GetPlatform() == RuntimePlatform.Android ? "jar:file://" : "file://") + streamingAssetsDirectory();

    public static bool writeStringToFile(string filePath, string data, bool append) =>
        Write(filePath, Encoding.UTF8.GetBytes(data), append, "temporaryAtomicSaveFile", nameof(writeStringToFile));

    public static bool saveStringToFile(string data, string filepath) => writeStringToFile(filepath, data, append: false);

    public static bool writeBytesToFile(string filePath, byte[] data, bool append) =>
        Write(filePath, data, append, "temporaryAtomicBinarySaveFile", nameof(writeBytesToFile));

    /// <summary>
    /// File.Delete accepts a missing file but throws if the folder is missing; the check covers
    /// both.
    /// </summary>
    public static void removeFileAtPath(string filePath)
    {
        if (File.Exists(filePath))
        {
            File.Delete(filePath);
        }
    }

    /// <summary>Null for a missing or empty file.</summary>
    public static string? stringWithContentsOfFile(string filePath)
    {
        // Only a missing file becomes null; other failures, a missing folder among them, reach the
        // caller.
        try
        {
            return File.ReadAllText(filePath) is { Length: > 0 } text ? text : null;
        }
        catch (FileNotFoundException exception)
        {
            Log.Info($"Did not find file (This message is harmless). [{exception.Message}]");
            return null;
        }
    }

    public static T? randomElement<T>(IList<T> theList) => theList.PickRandom();

    public static void destroyChildren(Transform transform, bool immediate = false)
    {
        // The copy lets children leave the transform while the loop runs.
        foreach (var child in transform.Children.ToArray())
        {
            if (Application.IsPlaying && !immediate)
            {
                child.Owner.Destroy();
            }
            else
            {
                child.Owner.DestroyNow();
            }
        }
    }

    private static bool Write(string filePath, byte[] data, bool append, string temporaryName, string operation)
    {
        try
        {
            // Appending adds to the target in place and uses no temporary file.
            if (append)
            {
                File.AppendAllBytes(filePath, data);
            }
            else
            {
                // If writing the temporary file fails, the target has not been touched yet. Text
                // and binary writes pass different names, so neither kind overwrites the other's
                // pending file.
                var temporary = documentFilePath(temporaryName);
                File.WriteAllBytes(temporary, data);
                File.Move(temporary, filePath, overwrite: true);
            }
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[SystemHelper] {operation} error: {exception.Message}");
            return false;
        }
    }
}
