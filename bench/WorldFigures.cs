namespace Vembleton.Bench;

/// <summary>The play rows again in every world, each line named "world.figure", so that a world that costs more shows which.</summary>
internal static class WorldFigures
{
    /// <summary>Asks a process of its own for one world's rows.</summary>
    public const string OneRow = "--row";

    public const string AllWorlds = "--all-worlds";

    /// <summary>Each world with the first character who brings it.</summary>
    public static (string Name, string CharacterId)[] List()
    {
        var worlds = Array.Empty<(string, string)>();
        Runner.In(LaunchOptions.BootScene, withWindow: false, _ =>
        {
            ScreenScript.WaitForTitle();
            worlds = [.. Worlds.Of(CharacterManager.Instance.characterList).Select(world => (world.Name, world.First.id))];
        });
        return worlds;
    }

    public static int World(string name)
    {
        var worlds = List();
        return Array.Find(worlds, world => world.Name == name) is { Name: not null } found
            ? Row(found.Name, found.CharacterId)
            : Refuse($"there is no world '{name}': name one of {string.Join(", ", worlds.Select(world => world.Name))}");
    }

    public static int Character(string id) =>
        Content.Has<CharacterSheet>(id) ? Row(id, id) : Refuse($"there is no character '{id}'");

    public static int Every() => List().Select(world => Row(world.Name, world.CharacterId)).DefaultIfEmpty().Max();

    public static void Measure(string name, string characterId) => WindowFigures.Play(name + ".", characterId);

    private static int Row(string name, string characterId) => Child.Run(OneRow, name, characterId);

    private static int Refuse(string problem)
    {
        Console.Error.WriteLine($"bench: {problem}");
        return ExitCode.BadInput;
    }
}
