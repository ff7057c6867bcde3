/*
 * Both methods build a new array of the same length and leave the source alone; shiftBy must lie
 * between 0 and that length.
 */
namespace Vembleton.Game.Core;

/// <summary>Shifted copies of arrays.</summary>
public static class CollectionsEx
{
    /// <summary>
    /// [1, 2, 3] shifted by 1 with default 0 gives [2, 3, 0].
    /// </summary>
    public static T[] ShiftArrayLeft<T>(this T[] srcArr, int shiftBy, T defaultVal) =>
        [.. srcArr.AsSpan(shiftBy), .. Enumerable.Repeat(defaultVal, shiftBy)];

    public static T[] ShiftArrayRight<T>(this T[] srcArr, int shiftBy, T defaultVal) =>
        [.. Enumerable.Repeat(defaultVal, shiftBy), .. srcArr.AsSpan(0, srcArr.Length - shiftBy)];
}
