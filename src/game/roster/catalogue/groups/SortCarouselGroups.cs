namespace Vembleton.Game.Roster.Catalogue.Groups;

/// <summary>Highest sort order first; a world without a record comes last.</summary>
public sealed class SortCarouselGroups : IComparer<CarouselGroupCharacterCollection>
{
    public int Compare(CarouselGroupCharacterCollection? a, CarouselGroupCharacterCollection? b) => SortOrder(b!).CompareTo(SortOrder(a!));

    private static int SortOrder(CarouselGroupCharacterCollection group) =>
        CharacterManager.Instance.GetCarouselGroupById(group.GetCarouselGroupId())?.sortOrder ?? int.MinValue;
}
