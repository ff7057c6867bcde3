using System.Globalization;
using System.Text;

namespace Vembleton.Platform.Text;

/// <summary>
/// What of a name a player chooses others get to see. Controls, format characters (such as the ones that turn text
/// around) and line or paragraph separators would change how the text after the name looks, so they go, except a joiner
/// between two letters, which only decides how those two are drawn. A mound of marks spills over the lines around it, so
/// a visible letter keeps at most three, however many invisible letters are slipped in between. What looks blank at
/// either end goes, and a name in which no visible letter is left is no name.
/// </summary>
/// <remarks>The companion service compiles this file too, so that a name is the same on every board as at sign-in.</remarks>
#if COMPANION_SERVICE
internal
#else
public
#endif
static class PlayerNames
{
    private const int MostMarksOnALetter = 3;

    private enum Kind { Hidden, Joiner, Mark, Blank, Letter }

    /// <summary>The name as others will see it, at most <paramref name="longest"/> characters; empty when it would draw nothing.</summary>
    public static string Clean(string name, int longest)
    {
        var kept = new List<Rune>();
        var (marks, afterLetter) = (0, false);
        Rune? joiner = null;
        foreach (var rune in name.EnumerateRunes())
        {
            var kind = KindOf(rune);
            if (kind == Kind.Joiner)
            {
                joiner = afterLetter ? rune : null;
                continue;
            }
            if (kind == Kind.Hidden || (kind == Kind.Blank && kept.Count == 0) || (kind == Kind.Mark && ++marks > MostMarksOnALetter))
            {
                continue;
            }
            Rune[] adding = kind == Kind.Letter && joiner is { } join ? [join, rune] : [rune];
            if (kept.Count + adding.Length > longest)
            {
                break;
            }
            kept.AddRange(adding);
            joiner = null;
            if (kind != Kind.Mark)
            {
                (marks, afterLetter) = (kind == Kind.Letter ? 0 : marks, kind == Kind.Letter);
            }
        }
        return kept.Exists(rune => KindOf(rune) == Kind.Letter)
            ? string.Concat(kept[..(kept.FindLastIndex(rune => KindOf(rune) != Kind.Blank) + 1)])
            : "";
    }

    /// <summary>
    /// Blank are the spaces and the letters that draw nothing: the Hangul fillers, the braille pattern without dots and
    /// the stand-in for an embedded object. Marks never count as visible, since on their own they sit on nothing.
    /// </summary>
    private static Kind KindOf(Rune rune) => rune.Value switch
    {
        0x200C or 0x200D => Kind.Joiner,
        0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0xFFFC => Kind.Blank,
        _ => Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                => Kind.Hidden,
            UnicodeCategory.OtherNotAssigned when IsKeptForIgnorables(rune.Value) => Kind.Hidden,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark => Kind.Mark,
            _ when Rune.IsWhiteSpace(rune) => Kind.Blank,
            _ => Kind.Letter,
        },
    };

    /// <summary>Code points that Unicode keeps for characters to be drawn as nothing, should they ever be assigned.</summary>
    private static bool IsKeptForIgnorables(int value) => value is 0x2065 or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and <= 0xE0FFF);
}
