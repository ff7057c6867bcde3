using PseudoRandom;

namespace Vembleton.Game.Shell.Support;

/// <summary>Player ids that can be read aloud: five groups of five characters.</summary>
public static class PlayerGuidUtils
{
    /// <summary>No vowels, so no words; no 0 or 1, which pass for letters.</summary>
    public const string Alphabet = "QWRTYPSDFGHJKLZXVCBNM23456789";

    private const int Length = 29;

    public static string GeneratePlayerGuid()
    {
        var random = new MersenneTwister((ulong)Clock.UtcNow.Ticks);
        var id = new char[Length];
        for (var i = 0; i < Length; i++)
        {
            var drawn = Alphabet[random.genrand_N(Alphabet.Length)];
            id[i] = IsHyphenPosition(i) ? '-' : drawn;
        }
        return new string(id);
    }

    public static bool IsValidGuid(string? guid) =>
        guid?.Length == Length && guid.Index().All(at => IsHyphenPosition(at.Index) ? at.Item == '-' : IsValidChar(at.Item));

    public static bool IsValidChar(char ch) => Alphabet.Contains(ch);

    private static bool IsHyphenPosition(int index) => index % 6 == 5;
}
