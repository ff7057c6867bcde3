namespace Vembleton.Game.World.Lanes;

// The two Japanese worlds: the city, with its shop fronts, rail bridges and crossings full of hurrying crowds, and the temple
// garden, whose lanes are mostly lawns, raked ponds and little roads, between stone walls and under vermilion bridges.
public sealed partial class Strip
{
    private const string CityFamily = "japancity";
    private const string GardenFamily = "japangarden";
    private const string CrossingFamily = "japancity-crossing";
    private const string CrowdSuffix = "-spawn";

    private static readonly string[] CityBlockers = ["JapanCity-LaneBlocker1", "JapanCity-LaneBlocker2", "JapanCity-LaneBlocker3", "JapanCity-LaneBlocker4"];
    private static readonly string[] GardenBlockers = ["JapanGarden-LaneBlocker1", "JapanGarden-LaneBlocker2", "JapanGarden-LaneBlocker3"];

    private static readonly Dictionary<string, Builder> JapanLanes = new()
    {
        ["japancity-laneblocker"] = (lane, row) => lane.BuildLaneBlocker(row, CityBlockers, rightColumn: 2),
        ["japancity-railbridge"] = (lane, row) => lane.BuildRailBridge(row, "JapanCity-RailBridge"),
        ["japangarden-laneblocker"] = (lane, row) => lane.BuildLaneBlocker(row, GardenBlockers, rightColumn: 1),
        ["japangarden-railbridge"] = (lane, row) => lane.BuildRailBridge(row, "JapanGarden-RailBridge"),
        ["japangarden-startA"] = (lane, row) => lane.BuildGardenStartA(row),
        ["japangarden-startB"] = (lane, row) => lane.BuildGardenStartB(row),
    };

    /// <summary>The whole names of the Japanese lanes, and a crossing of each kind.</summary>
    private static IEnumerable<string> JapanLaneNames => JapanLanes.Keys.Append(CrossingFamily).Append(CrossingFamily + CrowdSuffix);

    private static Builder? FindJapanBuilder(string laneName)
    {
        if (JapanLanes.GetValueOrDefault(laneName) is { } build)
        {
            return build;
        }

        if (laneName.StartsWith(CrossingFamily, StringComparison.Ordinal))
        {
            return CityCrossing;
        }

        if (laneName.StartsWith(CityFamily, StringComparison.Ordinal))
        {
            return UnknownCity;
        }

        return laneName.StartsWith(GardenFamily, StringComparison.Ordinal) ? UnknownGarden : null;
    }

    private static void CityCrossing(Strip lane, Row row) => lane.BuildCityCrossing(lane.stripName.EndsWith(CrowdSuffix, StringComparison.Ordinal));

    // A city name that is not known builds nothing, like the indoor family; a garden one falls back to a plain lawn.
    private static void UnknownCity(Strip lane, Row row) => Log.Warning("unknown japan-city lane: " + lane.stripName);

    private static void UnknownGarden(Strip lane, Row row)
    {
        Log.Warning("unknown japan-garden lane: " + lane.stripName);
        lane.BuildGardenLawn(row);
    }

    /// <summary>A wide prop that walls off one side of a lawn, with perhaps a coin on the open side.</summary>
    private void BuildLaneBlocker(Row row, string[] blockers, int rightColumn)
    {
        Category = LaneCategory.Grass;
        SetStandardGrassStrip(row.Even);
        int x, coinColumn;
        if (Rng.Value > 0.5f)
        {
            x = -2;
            coinColumn = Rng.Range(0, 5);
        }
        else
        {
            x = rightColumn;
            coinColumn = Rng.Range(-4, 1);
        }

        RandomSpawnCoin(coinColumn);
        doSpawnCoin = false;
        var key = blockers[Rng.Range(0, blockers.Length)];
        pool.Place(key, At(x, GrassHeight))?.Get<Blocker>()?.StartBlocking(true);
        PreviousLane = WorldManager.laneType.grass;
    }

    /// <summary>A railway bridge over a lawn: only its piers stand in the way.</summary>
    private void BuildRailBridge(Row row, string key)
    {
        Category = LaneCategory.Grass;
        SetStandardGrassStrip(row.Even);
        var x = Rng.Value > 0.5f ? -1 : 1;
        foreach (var blocker in pool.Place(key, At(x, GrassHeight))?.GetAllInChildren<Blocker>() ?? [])
        {
            blocker.StartBlocking(false);
        }

        PreviousLane = WorldManager.laneType.grass;
    }

    /// <summary>A zebra crossing, where crowds rather than cars go by when its name says so.</summary>
    private void BuildCityCrossing(bool withCrowds)
    {
        Category = LaneCategory.Road;
        SetStripAnimation("strip-crossing-japancity");
        heightOffset = RoadHeight;
        if (withCrowds)
        {
            var fromLeft = Rng.Value > 0.5f;
            var position = Transform.Position + new Vector3(fromLeft ? -EntryDistance : EntryDistance, RoadHeight, 0.5f);
            pool.Take<CrowdSpawner>("JapanCity-CrowdSpawner", position).Setup(fromLeft);
        }

        doCastShadows = FollowsWater;
        PreviousLane = WorldManager.laneType.car;
    }

    private void BuildGardenStartA(Row row)
    {
        if (FollowsWater)
        {
            BuildGardenRiver(row);
        }
        else if (FollowsRoad)
        {
            BuildGardenRoad();
        }
        else
        {
            var r = Rng.Value;
            if (r > 0.5f)
            {
                BuildGardenRoad();
            }
            else if (r > 0.2f)
            {
                BuildGardenPond();
            }
            else
            {
                BuildGardenRiver(row);
            }
        }
    }

    private void BuildGardenStartB(Row row)
    {
        var r = Rng.Value;
        if (r > 0.9f)
        {
            BuildRails();
        }
        else if (r > 0.7f)
        {
            BuildGardenRoad();
        }
        else if (r > 0.5f)
        {
            BuildGardenRiver(row);
        }
        else
        {
            BuildGardenLawn(row);
        }
    }

    private void BuildGardenLawn(Row row)
    {
        BeginGrass(row);
        EndGrass(row);
    }

    private void BuildGardenRoad()
    {
        Category = LaneCategory.Road;
        SetStripAnimation(FollowsRoad ? "strip-road-1" : "strip-road-2");
        heightOffset = RoadHeight;
        var movesRight = Rng.Value > 0.5f;
        var hasTrucks = pool.Take<CarSpawner>("carspawner", Entry(movesRight, RoadHeight)).Setup(movesRight);
        PreviousLane = hasTrucks ? WorldManager.laneType.truck : WorldManager.laneType.car;
    }

    /// <summary>A pond with a pad in the middle and perhaps two more, and nothing to pick up.</summary>
    private void BuildGardenPond()
    {
        BeginWater("strip-water", PondHeight);
        SpawnWaterDeathbox();
        pool.Take<Lilypad>("lilypad", At(0, 0)).Setup(true, "lillypad");
        var first = DrawPadColumn(0);
        var second = DrawPadColumn(first);
        foreach (var x in (ReadOnlySpan<int>)[first, second])
        {
            if (Rng.Value > 0.5f)
            {
                pool.Take<Lilypad>("lilypad", At(x, 0)).Setup(true, "lillypad");
            }
        }

        PreviousLane = WorldManager.laneType.lily;
    }

    private void BuildGardenRiver(Row row)
    {
        Category = LaneCategory.Water;
        SpawnLogLane(row.Even != 0 ? "right" : "left", "poop-fast");
        PreviousLane = WorldManager.laneType.log;
    }
}
