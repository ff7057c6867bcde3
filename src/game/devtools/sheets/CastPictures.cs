namespace Vembleton.Game.Devtools.Sheets;

/// <summary>What the contact sheets show of the cast: each character's model under its name, and each world once.</summary>
public static class CastPictures
{
    /// <summary>The steps that take a returning player a little way into a run.</summary>
    public const string WorldSteps = "title; played; dismiss; key Space; key Up 2; wait 1";

    /// <summary>The steps that show a world's character up close, standing on its first lane.</summary>
    public const string CloseSteps = "title; played; dismiss; key Space; wait 1; close 2.5";

    /// <summary>The roster, as the game builds it, without a scene around it.</summary>
    public static CharacterManager LoadCast() => Content.LoadTemplate("character-manager")!.Instantiate().Require<CharacterManager>();

    /// <summary>The wanted characters by id, each with its model and its name on one line.</summary>
    public static IEnumerable<(string Id, string Name, string Model)> Models(CharacterManager cast, Func<string, bool> wanted) =>
        from character in cast.characterList
        where wanted(character.id)
        orderby character.id
        select (character.id, character.GetCharacterName().ReplaceLineEndings(" "), Content.Require<CharacterSheet>(character.id).ModelName);

    /// <summary>Every world a player can reach, with the first wanted character who brings it, named after both.</summary>
    public static IEnumerable<(string Id, string Label)> Worlds(CharacterManager cast, Func<string, bool> wanted) =>
        from world in Game.World.Worlds.Of(cast.characterList.Where(character => wanted(character.id) && !character.config.hidden))
        select (world.First.id, $"{world.Name}: {world.First.id} {world.First.GetCharacterName().ReplaceLineEndings(" ")}");
}
