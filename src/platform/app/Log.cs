namespace Vembleton.Platform.App;

/// <summary>The engine's log. Any thread may write; a context is shown by its path after the message.</summary>
public static class Log
{
    private static int errorCount;

    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Errors and exceptions so far.</summary>
    public static int ErrorCount => errorCount;

    public static void Info(object? message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(object? message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(object? message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) => Write(LogLevel.Exception, exception, context);

    private static void Write(LogLevel level, object? message, object? context)
    {
        if (level >= LogLevel.Error)
        {
            Interlocked.Increment(ref errorCount);
        }
        var text = message?.ToString() ?? "Null";
        Written?.Invoke(level, context is null ? text : $"{text} [at {context}]");
    }
}
