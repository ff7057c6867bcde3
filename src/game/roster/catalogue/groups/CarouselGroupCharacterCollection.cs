/*
 * Keeps the characters of one carousel world in a list that is ordered only when SortCharacters is
 * called.
 */
namespace Vembleton.Game.Roster.Catalogue.Groups;

/// <summary>The characters shown in one world of the carousel.</summary>
public sealed class CarouselGroupCharacterCollection(CarouselGroup.CarouselGroupId carouselGroupId)
{
    private readonly List<Character> characters = [];

    public CarouselGroup.CarouselGroupId GetCarouselGroupId() => carouselGroupId;

    /// <summary>
    /// Hands out the live list, so a caller's changes alter this collection too.
    /// </summary>
    public List<Character> GetCharacters() => characters;

    /// <summary>
    /// Appends without sorting or looking for duplicates; sort again after adding.
    /// </summary>
    public void AddCharacter(Character character) => characters.Add(character);

    public void RemoveCharacter(Character character)
    {
        if (!characters.Remove(character))
        {
            Log.Error($"failed to remove character {character.id}");
        }
    }

    public bool ContainsCharacter(string characterId) => characters.Exists(c => c.id == characterId);

    public void SortCharacters() => characters.Sort(new SortCharactersForCarouselGroup());
}
