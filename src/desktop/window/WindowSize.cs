/*
 * Holds a window's width and height and converts them to and from text such as "1280x720".
 */
using System.Globalization;

namespace Vembleton.Desktop.Window;

/// <summary>A window's drawing area in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Landscape => new(1280, 720);

    public static WindowSize Portrait => new(540, 960);

    /// <summary>Reads "1280x720"; null for anything else.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } up ? new(across, up) : null;

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign or a space gives null. Of the numbers, 1 and
    /// 8192 pass, while 0 and 8193 give null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide ? side : null;
}
