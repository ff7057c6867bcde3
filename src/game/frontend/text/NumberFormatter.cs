using System.Globalization;
using System.Text;

namespace Vembleton.Game.Frontend.Text;

/// <summary>Times and integers as text. The buffer and builder forms make no string, for use every frame.</summary>
public static class NumberFormatter
{
    private const int LongestInteger = 20;

    /// <summary>To tenths: 9.5, or 1:05.2.</summary>
    public static string FormatTimeMSDs(float time) => FormatTime(time, Maths.FloorToInt(time * 10 % 10), "{1}.{2}", "{0}:{1:00}.{2}");

    /// <summary>To hundredths: 9.50, or 1:05.25.</summary>
    public static string FormatTimeMSCs(float time) =>
        FormatTime(time, Maths.FloorToInt(time * 100 % 100), "{1}.{2:00}", "{0}:{1:00}.{2:00}");

    public static string FormatInt(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Answers the number of characters written; 20 always suffice.</summary>
    public static int FormatInt(long value, char[] buffer) => Write(value, buffer);

    /// <summary>Answers the number of characters appended.</summary>
    public static int FormatInt(long value, StringBuilder builder)
    {
        Span<char> digits = stackalloc char[LongestInteger];
        var length = Write(value, digits);
        builder.Append(digits[..length]);
        return length;
    }

    private static int Write(long value, Span<char> buffer) =>
        value.TryFormat(buffer, out var length, provider: CultureInfo.InvariantCulture)
            ? length
            : throw new ArgumentException("Too short for the number", nameof(buffer));

    private static string FormatTime(float time, int fraction, string underAMinute, string withMinutes)
    {
        var minutes = Maths.FloorToInt(time / 60);
        var format = minutes <= 0 ? underAMinute : withMinutes;
        return string.Format(CultureInfo.InvariantCulture, format, minutes, Maths.FloorToInt(time % 60), fraction);
    }
}
