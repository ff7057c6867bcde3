/*
 * Picks one of the wordings after the first bar of a format string by the argument's type and
 * value, and leaves other formats to the argument's own formatting.
 */
using System.Globalization;

namespace Vembleton.Game.Frontend.Text;

/// <summary>Adds two format strings: <c>{0:P|hop|hops}</c> for counts and <c>{0:B|off|on}</c> for flags.</summary>
public sealed class PluralFormatProvider : IFormatProvider, ICustomFormatter
{
    public static PluralFormatProvider Default { get; } = new();

    public object GetFormat(Type? formatType) => this;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        var wordings = format?.Contains('|') == true ? format.Split('|') : null;
        // Index 0 holds the letter, so 0 also means no match. With P|hop|hops, 1 gives hop and 0
        // or 3 gives hops; with B|off|on, true gives on.
        var index = (wordings?[0], arg) switch
        {
            ("P", 1 or 1L or 1U or 1UL) => 1,
            ("P", int or long or uint or ulong) => 2,
            ("B", bool flag) => flag ? 2 : 1,
            _ => 0,
        };
        if (index > 0 && index < wordings!.Length)
        {
            return wordings[index];
        }
        return arg is IFormattable formattable ? formattable.ToString(format, CultureInfo.InvariantCulture) : arg?.ToString() ?? "";
    }
}
