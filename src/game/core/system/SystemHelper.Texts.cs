/*
 * Compares and formats text, and moves lists and animation curves to and from strings. A curve is
 * written as its keys in braces, joined by commas; animationCurveFromString splits between the
 * keys and hands each piece to keyframeFromString. Numbers keep four decimals, so finer detail is
 * lost in a round trip.
 */
using System.Globalization;
using static Varnholt.MathfExtensions;

namespace Vembleton.Game.Core;

public static partial class SystemHelper
{
    public static bool stringsMatch(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    public static string listToString<T>(IEnumerable<T> theList) => $"[{string.Join(',', theList.Select(item => $"\"{item}\""))}]";

    public static string logList<T>(IEnumerable<T> theList) => $"<color=white>{listToString(theList)}</color>";

    public static void setItemsFromLinesOfText(List<string> theList, string raw)
    {
        theList.Clear();
        // Empty lines are dropped, so the newline that itemsAsText puts after the last item adds
        // no entry here.
        theList.AddRange(raw.ToLowerInvariant().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public static string itemsAsText(IEnumerable<string> theList) => string.Concat(theList.Select(item => item + "\n"));

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string timeToSimpleString(TimeSpan interval) => interval > TimeSpan.Zero ? interval.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) : "00:00:00";

    /// <summary>Invariant and without digit groups, so that every key reads back.</summary>
    public static string keyframeToString(CurveKey frame) =>
        FormattableString.Invariant($"{{{frame.Time:F4},{frame.Value:F4},{frame.InTangent:F4},{frame.OutTangent:F4}}}");

    public static string animationCurveToString(Curve curve) => string.Join(',', curve.Keys.Select(keyframeToString));

    public static Curve animationCurveFromString(string? raw)
    {
        MDebug.LogGreen("animationCurveFromString " + raw);
        // Commas also separate the numbers inside a key, so only those between two keys become
        // colons to split at. Null, or text of two characters or fewer, gives a curve without
        // keys.
        var pieces = raw is { Length: > 2 } ? raw.Replace("},{", "}:{").Split(':') : [];
        return new Curve(pieces.Select(keyframeFromString).DistinctBy(key => key.Time));
    }

    public static CurveKey keyframeFromString(string? raw)
    {
        MDebug.LogBlue("keyframeFromString " + raw);
        // The patterns strip the opening brace from the first part and the closing one from the
        // fourth; with fewer than four parts the key is the default one.
        return raw?.Split(',') is [[_, .. var time], var value, var slopeIn, [.. var slopeOut, _], ..]
            ? new CurveKey(parseFloat(time), parseFloat(value), parseFloat(slopeIn), parseFloat(slopeOut))
            : default;
    }
}
