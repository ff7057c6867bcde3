namespace Vembleton.Game.World.Lanes;

public sealed partial class Strip
{
    private const float ShowerLaneHeight = 0.25f;

    private static readonly Dictionary<string, (string Look, int[] Holes)> SpaceBlockLanes = new()
    {
        ["space-block-1"] = ("strip-custom-1-spaceexploration{0}", [4, -4]),
        ["space-block-2"] = ("strip-custom-2-spaceexploration{0}", [0, -1]),
    };

    private static readonly Dictionary<string, (string Look, int[] Holes)> SpaceSpecialLanes = new()
    {
        ["space-special-1"] = ("strip-special-1-spaceexploration", [2, 3, 4, -3, -4]),
        ["space-special-2"] = ("strip-special-2-spaceexploration", [3, 4, -3, -4]),
        ["space-special-3"] = ("strip-special-3-spaceexploration", [3, 4, -2, -3, -4]),
        ["space-special-4"] = ("strip-special-4-spaceexploration", [2, 3, 4, -2, -3, -4]),
    };

    /// <summary>The names of the space families that the world's chunks use.</summary>
    private static IEnumerable<string> SpaceLaneNames =>
        SpaceBlockLanes.Keys.Concat(SpaceSpecialLanes.Keys).Concat(["space-shower", "space-shower-blocking", "space-shower-blocking-5", "space-shower-blocking-7"]);

    // The space families are matched by part of a name, in this order, after the whole names.
    private static Builder? FindSpaceBuilder(string laneName) =>
        laneName.Contains("space-block", StringComparison.Ordinal) ? static (lane, row) => lane.SpawnSpaceBlockLane(lane.stripName, row.Even == 0)
        : laneName.Contains("space-special", StringComparison.Ordinal) ? static (lane, _) => lane.SpawnSpaceSpecials(lane.stripName)
        : laneName.Contains("space-shower", StringComparison.Ordinal) ? static (lane, _) => lane.SpawnSpaceShowerLane(lane.stripName, false)
        : null;

    /// <summary>A walkway of the space world, its look alternating row by row, with holes down to the stars.</summary>
    public void SpawnSpaceBlockLane(string laneName, bool isEvenLane)
    {
        Category = LaneCategory.Road;
        doSpawnCoin = false;
        if (SpaceBlockLanes.TryGetValue(laneName, out var lane))
        {
            SetStripAnimation(string.Format(System.Globalization.CultureInfo.InvariantCulture, lane.Look, isEvenLane ? "-alt" : ""));
            SpawnWorldGaps(lane.Holes);
        }
    }

    public void SpawnSpaceSpecials(string laneName)
    {
        Category = LaneCategory.Road;
        doSpawnCoin = false;
        if (SpaceSpecialLanes.TryGetValue(laneName, out var lane))
        {
            SetStripAnimation(lane.Look);
            SpawnWorldGaps(lane.Holes);
        }
    }

    /// <summary>Three pads over the void; a blocking shower lane leaves out the middle one, puts the shield pad on the side
    /// away from the meteors and places the shower's controller.</summary>
    public void SpawnSpaceShowerLane(string laneName, bool isEvenLane)
    {
        _ = isEvenLane;
        Category = LaneCategory.Water;
        doSpawnCoin = false;
        SetStripAnimation("strip-water");
        SpawnWaterDeathbox();
        heightOffset = ShowerLaneHeight;
        var blocking = laneName.Contains("blocking", StringComparison.Ordinal);
        var r = Rng.Value;
        for (var x = -1; x <= 1; x++)
        {
            if (blocking && x == 0)
            {
                continue;
            }
            var look = blocking && x == (r > 0.5f ? 1 : -1) ? "button" : "lillypad";
            pool.Take<Lilypad>("lilypad", At(x, 0)).Setup(true, look);
        }
        if (blocking)
        {
            pool.GetPooledGameObject("meteorshower-controller", At(0, 0), Quaternion.Identity)?.Get<MeteorShowerSpawner>()?.Setup(laneName, r > 0.5f ? -1 : 1);
        }
    }

    public void SpawnWorldGaps(int[] xPositions)
    {
        foreach (var x in xPositions)
        {
            pool.GetPooledGameObject("holeinworld", new Vector3(x, Transform.Position.Y, Z), Quaternion.Identity);
        }
    }
}
