using System.Globalization;

namespace Vembleton.Game;

/// <summary>Reads stored numbers.</summary>
public static class NumUtils
{
    public static long? ParseLong(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
