namespace Vembleton.Tests;

/// <summary>What every isolated test starts in: its own data folder, a set clock, a seed, and a watch on the log.</summary>
public static class Sandbox
{
    public static readonly DateTime StartTime = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private static readonly List<(LogLevel Level, string Text)> Lines = [];
    private static readonly List<string> Expected = [];

    /// <summary>Every line logged so far.</summary>
    public static string[] LogLines => Snapshot(LogLevel.Info);

    /// <summary>The names of the clips that have started, in order.</summary>
    public static List<string> SoundsPlayed { get; } = [];

    /// <summary>Lets errors that contain the text pass, and fails the test if none is logged.</summary>
    public static void ExpectError(string text) => Expected.Add(text);

    /// <summary>For a test that has dealt with the errors so far by itself.</summary>
    public static void ForgetErrors()
    {
        lock (Lines)
        {
            Lines.RemoveAll(line => line.Level >= LogLevel.Error);
        }
    }

    public static void FailOnUnexpectedErrors()
    {
        var unexpected = Snapshot(LogLevel.Error).Where(error => !Expected.Any(error.Contains)).Distinct().Take(12).ToArray();
        if (unexpected.Length > 0)
        {
            throw new InvalidOperationException("Errors were logged:\n" + string.Join('\n', unexpected));
        }
    }

    internal static object? Around(Func<object?> test)
    {
        using var folder = new TempFolder();
        Application.DataFolder = folder.Path;
        Clock.Set(StartTime);
        Clock.Zone = TimeZoneInfo.Utc;
        Rng.Seed(1);
        Log.Written += Record;
        Mixer.Started += clip => SoundsPlayed.Add(clip.Name);
        object? result;
        try
        {
            result = test();
        }
        catch (Exception failure) when (Log.ErrorCount > 0)
        {
            throw new InvalidOperationException("Failed after these errors:\n" + string.Join('\n', Snapshot(LogLevel.Error).Distinct().Take(12)), failure);
        }
        finally
        {
            if (Application.IsPlaying)
            {
                Engine.Stop();
            }
        }
        FailOnUnexpectedErrors();
        return Expected.Find(text => !Snapshot(LogLevel.Error).Any(error => error.Contains(text))) is { } missing
            ? throw new InvalidOperationException($"No error was logged with '{missing}'")
            : result;
    }

    private static void Record(LogLevel level, string text)
    {
        lock (Lines)
        {
            Lines.Add((level, text));
        }
    }

    private static string[] Snapshot(LogLevel atLeast)
    {
        lock (Lines)
        {
            return [.. Lines.Where(line => line.Level >= atLeast).Select(line => line.Text)];
        }
    }
}
