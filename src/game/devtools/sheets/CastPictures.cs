namespace Vembleton.Game.Devtools.Sheets;

/// <summary>What the contact sheets show of the cast: each character's model under its name, and each world once.</summary>
public static class CastPictures
{
    /// <summary>The steps that take a returning player a little way into a run.</summary>
    public const string WorldSteps = "title; played; dismiss; key Space; key Up 2; wait 1";

    /// <summary>The roster, as the game builds it, without a scene around it.</summary>
    public static CharacterManager LoadCast() => Content.LoadTemplate("character-manager")!.Instantiate().Require<CharacterManager>();

    /// <summary>The wanted characters by id, each with its model and its name on one line.</summary>
    public static IEnumerable<(string Id, string Name, string Model)> Models(CharacterManager cast, Func<string, bool> wanted) =>
        from character in cast.characterList
        where wanted(character.id)
        orderby character.id
        select (character.id, character.GetCharacterName().ReplaceLineEndings(" "), Content.Require<CharacterSheet>(character.id).ModelName);

    /// <summary>The first wanted character who brings each world: a world is the lanes and pieces that a character swaps in.</summary>
    public static IEnumerable<string> WorldBringers(CharacterManager cast, Func<string, bool> wanted) => cast.characterList
        .Where(character => wanted(character.id) && !character.IsMultiplayerEntryCharacter)
        .DistinctBy(character => string.Join(' ', [.. character.config.worldPieceSwap, .. character.config.worldPieceResourceGroups]))
        .Select(character => character.id);
}
