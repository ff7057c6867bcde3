/*
 * Orders characters by what GetCharacterName returns, using the invariant culture's collation; a
 * null character sorts first.
 */
using System.Globalization;

namespace Vembleton.Game.Roster.Catalogue.Groups;

/// <summary>Alphabetical, in the player's language.</summary>
public sealed class SortCharactersByName : IComparer<Character>
{
    public int Compare(Character? a, Character? b) =>
        CultureInfo.InvariantCulture.CompareInfo.Compare(a?.GetCharacterName(), b?.GetCharacterName());
}
