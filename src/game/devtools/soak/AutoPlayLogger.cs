/*
 * Appends errors and exceptions from the platform log to a text file named after the moment Start
 * was called. Start subscribes OnLogged, which separates a message from its trace and passes both
 * to HandleLog; that writes a framed block through Log, under the shared Gate. Log writes nothing
 * until Start has run.
 */
using System.Globalization;

namespace Vembleton.Game.Devtools.Soak;

/// <summary>Copies every error and exception into a file of its own.</summary>
public static class AutoPlayLogger
{
    private static readonly Lock Gate = new();
    private static bool started;

    public static string logFilePath { get; private set; } = "";

    public static void Start(string logName)
    {
        logFilePath = string.Create(CultureInfo.InvariantCulture, $"{Application.DataFolder}/{logName}{Clock.LocalNow:yyyy-dd-M--HH-mm-ss}.log");
        // A second call only moves the output to a new file; subscribing again would write each
        // entry twice.
        if (!started)
        {
            Platform.App.Log.Written += OnLogged;
        }
        started = true;
    }

    public static void Log(string message)
    {
        try
        {
            if (started)
            {
                File.AppendAllText(logFilePath, message + "\n\n");
            }
        }
        catch (Exception fault) when (Files.IsDiskFault(fault))
        {
            // OnLogged passes over warnings, so a failed write cannot lead back into this method.
            Platform.App.Log.Warning($"Cannot write {logFilePath}: {fault.Message}");
        }
    }

    public static void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        if (type is LogLevel.Error or LogLevel.Exception)
        {
            var heading = type == LogLevel.Error ? "======ERROR======" : "======Exception======";
            lock (Gate)
            {
                // The lock spans all four appends, so blocks from different threads do not
                // interleave.
                Array.ForEach([heading, logString, stackTrace, new string('=', heading.Length)], Log);
            }
        }
    }

    /// <summary>An exception's text carries its own trace after the first line.</summary>
    private static void OnLogged(LogLevel level, string text)
    {
        // "Boom\nat A\nat B" gives the message "Boom" and the trace "at A\nat B"; an exception of
        // a single line gets the current stack instead.
        if (level == LogLevel.Exception && text.Split('\n', 2) is [var message, var trace])
        {
            HandleLog(message, trace, level);
        }
        else if (level is LogLevel.Error or LogLevel.Exception)
        {
            HandleLog(text, Environment.StackTrace, level);
        }
    }
}
