/*
 * Wraps the platform's file calls for making, emptying, copying and renaming. A missing source is
 * skipped or logged rather than thrown. Other I/O errors reach the caller, except in CopyAll,
 * which logs them and works down the tree by calling itself.
 */
namespace Varnholt;

/// <summary>Makes, empties and copies folders.</summary>
public static class FileUtils
{
    /// <summary>
    /// The platform's own list differs between systems, so the fixed characters are refused on all
    /// of them.
    /// </summary>
    private static readonly char[] UnsafeCharacters = [.. " /?<>\\:*|\"\n", .. Path.GetInvalidPathChars()];

    /// <summary>
    /// Each bad character becomes one underscore: "a/b:c" gives "a_b_c". Different names can
    /// therefore end up the same.
    /// </summary>
    public static string MakeSafeFileName(string filename) => string.Join('_', filename.Split(UnsafeCharacters));

    public static bool DoesDirectoryExists(string dirPath) => Directory.Exists(dirPath);

    /// <summary>The parts carry their own separators.</summary>
    public static void EnsureDirectoryExists(params string[] dirPath)
    {
        // Makes every prefix in turn, so "a" and "/b" create "a" and then "a/b".
        for (var count = 1; count <= dirPath.Length; count++)
        {
            CreateDirectoryAtPath(string.Concat(dirPath[..count]));
        }
    }

    public static void CreateDirectoryAtPath(string path) => Directory.CreateDirectory(path);

    /// <summary>Leaves the folder itself, empty.</summary>
    public static void DeleteExistingDirectoryAtPath(string path)
    {
        // A folder that doesn't exist is not created.
        if (Directory.Exists(path))
        {
            Array.ForEach(Directory.GetFiles(path), File.Delete);
            Array.ForEach(Directory.GetDirectories(path), folder => Directory.Delete(folder, recursive: true));
        }
    }

    public static void CopyFile(string srcFolder, string srcFile, string targetFolder, bool overwrite)
    {
        var source = $"{srcFolder}/{srcFile}";
        if (!File.Exists(source))
        {
            Log.Error($"File does not exist to copy: {source}");
        }
        else if (Directory.Exists(targetFolder))
        {
            File.Copy(source, $"{targetFolder}/{srcFile}", overwrite);
        }
        else
        {
            Log.Warning($"Target directory does not exist: {targetFolder}. Cannot copy file: {source}");
            CreateDirectoryAtPath(targetFolder);
        }
    }

    public static void RenameFile(string srcFile, string targetFile)
    {
        if (File.Exists(srcFile))
        {
            // Throws if the target already exists, since no overwrite is asked for.
            File.Move(srcFile, targetFile);
        }
    }

    /// <summary>A failure stops the folder it happens in; the one above carries on.</summary>
    public static void CopyAll(DirectoryInfo source, DirectoryInfo target, bool ignoreMetas)
    {
        try
        {
            // Does nothing if the folder is already there, so a copy can merge into an existing
            // tree.
            target.Create();
            foreach (var file in source.GetFiles().Where(file => !ignoreMetas || file.Extension != ".meta"))
            {
                file.CopyTo(Path.Combine(target.FullName, file.Name), overwrite: true);
            }
            foreach (var folder in source.GetDirectories())
            {
                // The nested call catches its own IOException, so the remaining sibling folders
                // are still copied.
                CopyAll(folder, target.CreateSubdirectory(folder.Name), ignoreMetas);
            }
        }
        catch (IOException exception)
        {
            // Denied access raises UnauthorizedAccessException, which is not an IOException, so it
            // passes through here and ends the whole copy.
            Log.Error($"Exception: {exception.Message}");
        }
    }
}
