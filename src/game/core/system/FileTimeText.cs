using System.Globalization;

namespace Vembleton.Game.Core;

/// <summary>A UTC time stored as its file time in decimal.</summary>
public static class FileTimeText
{
    private static readonly DateTime Earliest = DateTime.FromFileTimeUtc(0);
    private static readonly long Latest = DateTime.MaxValue.ToFileTimeUtc();

    /// <summary>Empty for a time too early to have a file time.</summary>
    public static string Of(DateTime utc) => utc < Earliest ? "" : (utc - Earliest).Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for anything but a number within the range of dates.</summary>
    public static DateTime? Parse(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= Latest ? DateTime.FromFileTimeUtc(ticks) : null;
}
