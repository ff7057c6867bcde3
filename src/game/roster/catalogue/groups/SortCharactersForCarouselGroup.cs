namespace Vembleton.Game.Roster.Catalogue.Groups;

/// <summary>Secrets last, then by authored place, then newest id first.</summary>
public sealed class SortCharactersForCarouselGroup : IComparer<Character>
{
    public int Compare(Character? a, Character? b)
    {
        var order = (a!.IsSecret(), a.sort).CompareTo((b!.IsSecret(), b.sort));
        return order != 0 ? order : string.CompareOrdinal(b.id, a.id);
    }
}
