/*
 * Makes broken input by applying random edits to good bytes; text goes through UTF-8 and back, so
 * a split character comes back as U+FFFD. The same seed and input give the same damage.
 */
using System.Globalization;
using System.Text;

namespace Vembleton.Tests;

/// <summary>Damaged copies of good input, for tests of whatever reads from outside.</summary>
public static class Mutations
{
    private static readonly byte[][] Insertions =
        [.. new[] { "null", "-", "99999999999", "1e999", "\"", "{", "[", "]", ",", "\\ud800", "\n" }.Select(Encoding.UTF8.GetBytes)];

    /// <summary>The short count, or that many times more when HARDENING_FACTOR asks for the long form.</summary>
    public static int Rounds(int shortCount) =>
        shortCount * int.Parse(Environment.GetEnvironmentVariable("HARDENING_FACTOR") ?? "1", CultureInfo.InvariantCulture);

    public static byte[] Of(byte[] good, Random random)
    {
        var bytes = good;
        // One to three edits. An edit can leave nothing, and the loop must then stop: replacing a
        // byte would slice from 1 in an empty array.
        for (var edits = random.Next(1, 4); edits > 0 && bytes.Length > 0; edits--)
        {
            var at = random.Next(bytes.Length);
            var end = Math.Min(bytes.Length, at + random.Next(1, 8));
            // Of eight equal chances, one truncates, two cut out up to 7 bytes, two replace one
            // byte and three insert a fragment.
            bytes = random.Next(8) switch
            {
                0 => bytes[..at],
                1 or 2 => [.. bytes[..at], .. bytes[end..]],
                3 or 4 => [.. bytes[..at], (byte)random.Next(256), .. bytes[(at + 1)..]],
                _ => [.. bytes[..at], .. Insertions[random.Next(Insertions.Length)], .. bytes[at..]],
            };
        }
        return bytes;
    }

    public static string Of(string good, Random random) =>
        Encoding.UTF8.GetString(Of(Encoding.UTF8.GetBytes(good), random));
}
