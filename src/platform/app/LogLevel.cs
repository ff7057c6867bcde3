/*
 * Lists severities in rising order, which Log relies on to count errors.
 */
namespace Vembleton.Platform.App;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
