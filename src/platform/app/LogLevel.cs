namespace Vembleton.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
