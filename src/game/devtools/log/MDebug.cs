/*
 * Sends log calls through static delegate slots, which start out on the Engine methods here. Those
 * make the text with the formatMessage slot and pass it to Log, so replacing a log slot redirects
 * messages, while replacing formatMessage changes only what the Engine methods write. Coloured
 * messages are put together in one shared StringBuilder, which two threads would garble.
 */
using System.Text;

namespace Vembleton.Game.Devtools;

/// <summary>The game's log facade. Every operation goes through a slot that a tool can replace. Main thread only.</summary>
public static class MDebug
{
    /// <summary>
    /// Slots are invoked without a null check, so a tool that lets go of one must put a method
    /// back, such as the Engine one.
    /// </summary>
    public static LogDelegate logDelegate = EngineLog;
    public static LogDelegate logWarningDelegate = EngineLogWarning;
    public static LogDelegate logErrorDelegate = EngineLogError;
    public static LogColorStringDelegate logColorStringDelegate = EngineLogColorString;
    public static LogColorColorDelegate logColorColorDelegate = EngineLogColorColor;
    public static FormatMessageDelegate formatMessage = StandardFormat;

    private static readonly StringBuilder strBuilder = new(256);

    public delegate void LogDelegate(object? message, object? context);

    public delegate void LogColorStringDelegate(string color, object? message, object? context);

    public delegate void LogColorColorDelegate(Color color, object? message, object? context);

    public delegate string? FormatMessageDelegate(object? message);

    public static void LogWarning(object? message, object? context = null) => logWarningDelegate(message, context);

    public static void LogError(object? message, object? context = null) => logErrorDelegate(message, context);

    /// <summary>
    /// The colour is six hex digits without the #, which EngineLogColorString adds.
    /// </summary>
    public static void LogGreen(object? message, object? context = null) => logColorStringDelegate("46eb5d", message, context);

    public static void LogBlue(object? message, object? context = null) => logColorStringDelegate("0099c1", message, context);

    public static void LogPink(object? message, object? context = null) => logColorStringDelegate("ff80fb", message, context);

    public static void EngineLog(object? message, object? context) => Log.Info(formatMessage(message), context);

    public static void EngineLogWarning(object? message, object? context) => Log.Warning(formatMessage(message), context);

    public static void EngineLogError(object? message, object? context) => Log.Error(formatMessage(message), context);

    /// <summary>
    /// formatMessage runs while the line is half built, so neither it nor a message's ToString may
    /// log in colour: that would clear the shared builder midway.
    /// </summary>
    public static void EngineLogColorString(string color, object? message, object? context) =>
        Log.Info(strBuilder.Clear().Append("<color=#").Append(color).Append('>').Append(formatMessage(message)).Append("</color>"), context);

    /// <summary>
    /// Calls the built-in string version directly, so a replaced logColorStringDelegate has no
    /// effect here.
    /// </summary>
    public static void EngineLogColorColor(Color color, object? message, object? context) => EngineLogColorString(ColorToHex(color), message, context);

    /// <summary>
    /// Two digits for each channel keep the places fixed: 255, 8, 0 gives FF0800. Alpha is left
    /// out.
    /// </summary>
    public static string ColorToHex(Color32 color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>
    /// A null message stays null instead of throwing.
    /// </summary>
    public static string? StandardFormat(object? message) => message?.ToString();
}
