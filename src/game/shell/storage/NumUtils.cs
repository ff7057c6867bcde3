/*
 * Parses by the invariant culture, so the device's language never matters, and gives null for text
 * that is null, malformed or out of range.
 */
using System.Globalization;

namespace Vembleton.Game.Shell.Storage;

/// <summary>Reads stored numbers.</summary>
public static class NumUtils
{
    public static long? ParseLong(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
