/*
 * Turns each wanted screen or world into a Shot, has a child process of this same program take it,
 * and gathers the resulting files into contact sheets. The public methods only build the list of
 * shots; Write goes through the window shapes, takes the shots of a shape in parallel, then loads
 * the files one after another into that shape's sheet. Parent and children share nothing but the
 * command line, the picture file and the exit code.
 */
using System.Diagnostics;
using Vembleton.Game;

namespace Vembleton.Desktop.Sheets;

/// <summary>Sheets of the running game. Its state is process-wide, so every picture is taken by a process of its own.</summary>
internal static class ScreenSheets
{
    private static readonly Shape[] Shapes =
    [
        new("landscape", WindowSize.Landscape, 3, 4),
        new("portrait", WindowSize.Portrait, 7, 3),
    ];

    /// <summary>
    /// Small enough to be put on the sheet at full size, where the other shapes are halved.
    /// </summary>
    private static readonly Shape[] CloseUp = [new("close", new WindowSize(400, 300), 6, 4)];

    public static void WriteScreens(string folder, NamePatterns wanted, LanguageCode[] languages) => Write(folder, "screens",
    [
        .. from name in Content.Names<SheetScreen>().Where(wanted.Match)
        let screen = Content.Require<SheetScreen>(name)
        from language in languages
        let label = $"{name}-{language}".ToLowerInvariant()
        select new Shot(label, label, screen.steps, $"{screen.options} --language {language}"),
    ]);

    /// <summary>A world is shown with the first character who brings it, and named with it.</summary>
    public static void WriteWorlds(string folder, CharacterManager cast, NamePatterns wanted) => Write(folder, "worlds",
    [
        .. CastPictures.Worlds(cast, wanted.Match)
            .Select(world => new Shot($"world-{world.Id}", world.Label, CastPictures.WorldSteps, $"--debug --character {world.Id}")),
    ]);

    /// <summary>Each world's first character close up in its world, to see that it stands out from the ground and props.</summary>
    public static void WriteCloseUps(string folder, CharacterManager cast, NamePatterns wanted) => Write(folder, "in-world",
    [
        .. CastPictures.Worlds(cast, wanted.Match)
            .Select(world => new Shot($"close-{world.Id}", world.Label, CastPictures.CloseSteps, $"--debug --character {world.Id}")),
    ], CloseUp, halved: false);

    private static void Write(string folder, string name, Shot[] shots) => Write(folder, name, shots, Shapes, halved: true);

    private static void Write(string folder, string name, Shot[] shots, Shape[] shapes, bool halved)
    {
        foreach (var shape in shapes)
        {
            // Creates the shape's folder when it is missing, so the child can write there straight
            // away.
            string FileOf(Shot shot) => Path.Combine(Directory.CreateDirectory(Path.Combine(folder, shape.Name)).FullName, shot.Label + ".png");

            // Half the processors, as each child runs a whole game; the maximum keeps a single
            // processor from giving 1 / 2 = 0, which ParallelOptions refuses.
            var atOnce = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
            // Returns only when all children have ended, so the files are complete before the
            // sheet reads them.
            Parallel.ForEach(shots, atOnce, shot => Take(shot, shape.Size, FileOf(shot)));
            // Disposed at the end of each round, which writes the shape's last page before the
            // next shape starts.
            using var sheet = new ContactSheet(folder, $"{name}-{shape.Name}", shape.Columns, shape.Rows);
            // A shot that left no file is passed over, and the sheet closes up without a hole.
            foreach (var shot in shots.Where(shot => File.Exists(FileOf(shot))))
            {
                sheet.Add(Load(FileOf(shot), halved), shot.Caption);
            }
        }
    }

    private static void Take(Shot shot, WindowSize size, string file)
    {
        // A picture from an earlier run must not pass for a new one when the child fails.
        File.Delete(file);
        // Splitting at spaces means that no option's value may contain one. The steps are kept out
        // of this and go as a single argument.
        var options = shot.Options.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var child = Process.Start(OwnProgram.With(["shot", file, "--size", size.ToString(), "--steps", shot.Steps, .. options]))!;
        child.WaitForExit();
        if (child.ExitCode != ExitCode.Success)
        {
            // A failure is only logged, so the other shots are still taken.
            Log.Error($"Taking {shot.Label} at {size} ended with code {child.ExitCode}");
        }
    }

    private static Texture Load(string file, bool halved)
    {
        var image = Raylib.LoadImage(file);
        if (halved)
        {
            Raylib.ImageResize(ref image, image.Width / 2, image.Height / 2);
        }
        return ContactSheet.TakePixels(image);
    }

    private readonly record struct Shape(string Name, WindowSize Size, int Columns, int Rows);

    /// <param name="Label">The picture's file name.</param>
    /// <param name="Caption">What the sheet writes under it.</param>
    private sealed record Shot(string Label, string Caption, string Steps, string Options);
}
