/*
 * Boots the engine on a small scene with characters, services and catalogues, and puts a lane
 * world in it whose own updates are switched off. Tests then add lanes themselves, by name with
 * Build or through the spawn strategy with Generate. NewWorld replaces the world and reseeds while
 * the engine and its pools live on, so one rig can serve many seeds.
 */
namespace Vembleton.Tests;

/// <summary>The real lane world and content without a run around it, built lane by lane.</summary>
internal sealed class LaneRig
{
    private const string Yaml = """
        scenes:
          Lanes:
            children:
              Characters: { extends: character-manager }
              Services: { extends: core-services }
              Catalogues: { extends: world-catalogues }
        templates:
          idle-lane-world: { extends: lane-world, components: { WorldManager: { enabled: false } } }
        """;

    public LaneRig(int seed = 1)
    {
        // The engine takes one step before the first world is made, because NewWorld uses the
        // pooler and the chunk manager of the running scene.
        Engine = GameHarness.Start(Yaml, "Lanes");
        Engine.Step();
        NewWorld(seed);
    }

    public EngineHarness Engine { get; }

    public WorldManager World { get; private set; } = null!;

    public static ObjectPooler Pool => ObjectPooler.instance;

    public static Chunk ChunkOf(string name, Chunk.RARITY rarity, params string[] lanes) =>
        new() { Name = name, Rarity = rarity, RarityToUse = rarity, Lanes = lanes };

    public static string[] Draw(SpawnStrategy strategy, int count) => [.. Enumerable.Range(0, count).Select(_ => strategy.GetNextLane())];

    public void NewWorld(int seed)
    {
        // On the first call there is no world yet. Later the old one is destroyed at once, so that
        // two worlds never stand side by side.
        World.OrNull()?.Owner.DestroyNow();
        World = Content.LoadTemplate("idle-lane-world")!.Instantiate().Require<WorldManager>();
        Pool.AddObjectPoolGroup("Default");
        ChunkManager.Instance.Reset();
        // Seeding comes last, so nothing drawn during the set-up shifts the sequence that the
        // lanes get.
        Rng.Seed(seed);
    }

    /// <summary>Builds lanes at the next rows, and answers the last.</summary>
    public Strip Build(params string[] lanes)
    {
        foreach (var lane in lanes)
        {
            World.GenerateLane(lane, "");
        }

        // With no names given, this is the lane that was last already.
        return World.ActiveLanes[^1];
    }

    public void Generate(int rows, bool hasPlayedBefore = true)
    {
        World.spawnStrategy.Init(hasPlayedBefore);
        // The comparison includes rows itself, so the row of that number is built as well.
        while (World.CurrentZ <= rows)
        {
            World.GenerateLane();
        }
    }
}
