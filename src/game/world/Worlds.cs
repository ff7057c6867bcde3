namespace Vembleton.Game.World;

/// <summary>The places a run is played in, as the cast brings them, each named after what it changes of the lanes.</summary>
public static class Worlds
{
    public const string Classic = "classic";

    private const string DefaultPoolGroup = "Default";

    /// <summary>
    /// A character's world is its lane pieces and the props of its own pools, so a mode that brings props of its own is a world here
    /// too. A character that changes none of them plays the classic world.
    /// </summary>
    public static string NameOf(Character character)
    {
        string[] parts =
        [
            .. character.worldPieceSwap,
            .. character.worldPieceResourceGroups,
            .. character.objectPoolResourceGroups.Where(group => group != DefaultPoolGroup),
        ];
        return parts.Length == 0 ? Classic : string.Join('-', parts.Select(part => part[(part.LastIndexOf('/') + 1)..].ToLowerInvariant()).Distinct());
    }

    /// <summary>Every world that a player can play alone, in roster order, with the first character who brings it.</summary>
    public static IEnumerable<(string Name, Character First)> Of(IEnumerable<Character> cast) =>
        from character in cast
        where !character.IsMultiplayerEntryCharacter && !character.debugOnly
        group character by NameOf(character) into world
        select (world.Key, world.First());
}
