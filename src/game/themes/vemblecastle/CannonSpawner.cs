namespace Vembleton.Game.Themes.VembleCastle;

/// <summary>
/// Watches the lanes as they are laid and sets cannons on a lawn that faces a stretch of road, rail or water with another lawn
/// not far beyond it: a player who steps into one is shot over the stretch. There are none in the daily level.
/// </summary>
public sealed class CannonSpawner : Component
{
    public const string CannonPoolKey = "Castle-Cannon";
    private const int FirstRow = 7;
    private const int LongestShot = 7;
    private const int MostPerStretch = 2;

    public float chancePerColumn = 0.15f;
    public int lastGrassZ;
    public bool hasGrassBehindWater = true;
    public bool lastWasSkippable;

    private WorldManager? world;

    protected override void OnEnabled()
    {
        if (LaneContext.IsDailyLevel || GameController.instance.OrNull() is not { } run)
        {
            return;
        }
        world = run.worldManager;
        world.StripSpawnedEvent -= StripSpawnedEventHandler;
        world.StripSpawnedEvent += StripSpawnedEventHandler;
    }

    protected override void OnDisabled()
    {
        if (world.Exists())
        {
            world.StripSpawnedEvent -= StripSpawnedEventHandler;
        }
        world = null;
    }

    public void StripSpawnedEventHandler(Strip strip) => OnLane(strip.Category, Maths.RoundToInt(strip.Transform.Position.Z));

    /// <summary>Follows the lanes in the order they are laid; a lawn that ends a stretch gets its cannons.</summary>
    public void OnLane(Strip.LaneCategory category, int z)
    {
        switch (category)
        {
            case Strip.LaneCategory.Road or Strip.LaneCategory.Train or Strip.LaneCategory.Water:
                lastWasSkippable = true;
                return;
            case Strip.LaneCategory.Grass:
                if (hasGrassBehindWater && lastWasSkippable && lastGrassZ >= FirstRow && z - lastGrassZ <= LongestShot)
                {
                    CreateCannon(lastGrassZ, z);
                }
                lastGrassZ = z;
                hasGrassBehindWater = true;
                break;
            default:
                hasGrassBehindWater = false;
                break;
        }
        lastWasSkippable = false;
    }

    /// <summary>At most two to a stretch, tried from the left, where both ends are clear.</summary>
    public void CreateCannon(int fromZ, int toZ)
    {
        var grid = LaneContext.World;
        var placed = 0;
        for (var x = -WorldManager.EdgeColumn; x <= WorldManager.EdgeColumn && placed < MostPerStretch; x++)
        {
            if (!IsBlocked(grid, x, fromZ) && !IsBlocked(grid, x, toZ) && Rng.Value < chancePerColumn)
            {
                SpawnCannon(new Vector3(x, 0, fromZ), new Vector3(x, 0, toZ));
                placed++;
            }
        }
    }

    private static bool IsBlocked(WorldManager grid, int x, int z) =>
        grid.GetBlockingObjectAtWorldPosition(x, z) is { ActiveInHierarchy: true };

    public static void SpawnCannon(Vector3 fromPos, Vector3 toPos)
    {
        if (ObjectPooler.instance.GetPooledGameObject(CannonPoolKey, fromPos, Quaternion.Identity)?.Get<Cannon>() is { } cannon)
        {
            cannon.Transform.Position = fromPos;
            cannon.Setup(fromPos, toPos);
        }
    }
}
