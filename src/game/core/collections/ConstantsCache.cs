using System.Globalization;

namespace Vembleton.Game.Core.Collections;

/// <summary>Ready-made texts of small numbers, so that counters on screen allocate nothing.</summary>
public static class ConstantsCache
{
    public const int Min = 0;
    public const int Max = 1999;

    private static readonly string[] CachedIntToString = [.. Enumerable.Range(Min, Max + 1).Select(Format)];

    public static string ToStringInt(int value) => (uint)value <= Max ? CachedIntToString[value] : Format(value);

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
