/*
 * Compares ids by character code, which puts equally long digit ids in numeric order; null comes
 * first.
 */
namespace Vembleton.Game.Roster.Catalogue.Groups;

/// <summary>Lowest id first.</summary>
public sealed class SortCharactersById : IComparer<Character>
{
    public int Compare(Character? a, Character? b) => string.CompareOrdinal(a?.id, b?.id);
}
