/*
 * Prepares the world managers, generates lanes up to a fixed row and then sets extra props among
 * them. OnFirstFrame does this once, in an order that matters: the pool groups are registered
 * before Place asks the pooler for a prop by key. After that, DoHop only raises rowReached and
 * switches the animations up to that row.
 */
namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Builds a stretch of real lanes without a run, with props and movers that no classic lane places.</summary>
public sealed class LaneExhibit : Component
{
    private const int LastRow = 8;
    private const int FirstRowInView = -3;

    [Required] public WorldManager world = null!;
    [Names("pool-groups", "ObjectPool/")] public string[] poolGroups = [];
    [Names("piece-groups", "WorldPieces/")] public string[] pieceGroups = [];
    public string[] suffixes = [];
    public Prop[] props = [];

    /// <summary>
    /// Raised before use, so the first hop switches up to row -2.
    /// </summary>
    private int rowReached = FirstRowInView;

    /// <summary>Each hop stands for the player reaching one more row.</summary>
    public void DoHop() => SwitchAnimationOnAdvance.SwitchUpTo(++rowReached);

    protected override void OnFirstFrame()
    {
        Array.ForEach(poolGroups, ObjectPooler.instance.AddObjectPoolGroup);
        Array.ForEach(pieceGroups, WorldPieceManager.Instance.AddWorldPieceGroup);
        world.worldPieceSwap.AddRange(suffixes.Select(suffix => "-" + suffix));
        BlockingObject.ClearAlternativeBlocks(world.worldType);
        ChunkManager.Instance.Reset();
        world.spawnStrategy.Init(hasPlayedBefore: true);
        // Ends only because GenerateLane moves CurrentZ on; the last pass starts at row 8 or
        // below.
        while (world.CurrentZ <= LastRow)
        {
            world.GenerateLane();
        }

        Array.ForEach(props, Place);
    }

    private static void Place(Prop prop)
    {
        // A prop at x = -4 sends its movers right; one at 0 or above sends them left.
        var movesRight = prop.at.X < 0;
        switch (ObjectPooler.instance.Place(prop.key, prop.at))
        {
            case IceFloeSpawner floes:
                floes.Setup(movesRight, 1, isPoopLane: true, prop.isLarge);
                break;
            case CrowdSpawner crowds:
                crowds.Setup(movesRight);
                break;
            case FieldBird bird:
                bird.Setup();
                break;
            case LollyTreeTop top:
                top.Setup(1);
                break;
            case BeeFlower flower:
                flower.Init();
                break;
            case TrainWarningTop top:
                // Needs a TrainWarning in the scene by now; props are placed in array order, after
                // the lanes.
                top.Setup(Scenes.Find<TrainWarning>()!);
                break;
            // Catches what no case above matched, so specific types belong before it. A null from
            // the pooler matches nothing and is skipped.
            case { } other:
                other.Get<Blocker>()?.StartBlocking(false);
                break;
        }
    }

    /// <summary>A pooled object to place. A spawner sends its movers towards the middle.</summary>
    public sealed class Prop
    {
        [Names(WorldContentRule.PoolKeys)] public string key = "";
        public Vector3 at;
        public bool isLarge;
    }
}
