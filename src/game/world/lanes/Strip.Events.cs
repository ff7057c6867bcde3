namespace Vembleton.Game.World.Lanes;

// Set pieces that reach over more rows than their own.
public sealed partial class Strip
{
    private const int CrossingQueueLength = 5;
    private const float CrossingCarHeight = 0.2f;
    private const float CrossingTileHeight = 0.26f;
    private const int PagodaColumn = 2;
    private static readonly Vector3 RushOffset = new(7, 0.6f, 0);

    /// <summary>
    /// A pedestrian crossing with the traffic held at it: a queue of cars on the left of the row behind and on the right of this
    /// one, the striped path through the middle column of both, a guard at its side, and a wall of blocks on the rows either side
    /// with only the middle open. It fills the rows from two behind this one to one ahead.
    /// </summary>
    private void BuildCrossing()
    {
        Category = LaneCategory.Road;
        doSpawnCoin = false;
        SetStripAnimation("strip-road-1");
        heightOffset = RoadHeight;
        for (var f = 0; f <= 1; f++)
        {
            var d = 2 * f - 1;
            for (var i = 0; i < CrossingQueueLength; i++)
            {
                var position = new Vector3(d * (2 * i + 2) + Rng.Range(-0.2f, 0.5f), CrossingCarHeight, Z + f - 1);
                var car = pool.Take<PoolableObject>("crossingcar", position);
                car.Transform.LocalRotation = Rotations.Euler(0, d * -90, 0);
                worldManager.SetBlockingAtWorldPosition(position, car.Owner);
            }

            var tileZ = Z - f;
            var tile = pool.Take<PoolableObject>("zebra-crossing-tile", new Vector3(0, CrossingTileHeight, tileZ));
            worldManager.SetBlockingAtWorldPosition(-1, tileZ, tile.Owner);
            worldManager.SetBlockingAtWorldPosition(1, tileZ, tile.Owner);

            var wallZ = Z + (f == 0 ? -2 : 1);
            for (var x = -Edge; x <= Edge; x++)
            {
                if (x == 0)
                {
                    continue;
                }

                var block = pool.Take<BlockingObject>("block", new Vector3(x, GrassHeight, wallZ));
                worldManager.SetBlockingAtWorldPosition(x, wallZ, block.Owner);
                block.SetObjectType(WorldPieceManager.DrawLook("blocking-object-tall"));
            }
        }

        pool.Place("crossingtoad", At(-1, CrossingCarHeight));
        doCastShadows = FollowsWater;
    }

    /// <summary>A lawn with a pagoda either side of the middle, both of one of the two kinds. A pagoda is as solid as a block.</summary>
    private void BuildPagodaLane(Row row)
    {
        BeginGrass(row);
        EndGrass(row);
        var key = Rng.Value > 0.5f ? "cny-pagoda-1" : "cny-pagoda-2";
        foreach (var x in (ReadOnlySpan<int>)[PagodaColumn, -PagodaColumn])
        {
            worldManager.SetBlockingAtWorldPosition(x, Z, pool.Place(key, At(x, GrassHeight))?.Owner);
        }
    }

    /// <summary>A lawn under a rainbow whose two feet stand in the way.</summary>
    private void BuildRainbowLane(Row row)
    {
        BeginGrass(row);
        EndGrass(row);
        var rainbow = pool.Place("rainbow", At(-0.5f, GrassHeight))?.Owner;
        worldManager.SetBlockingAtWorldPosition(-2, Z, rainbow);
        worldManager.SetBlockingAtWorldPosition(1, Z, rainbow);
    }

    /// <summary>A road without traffic, where a rush of little creatures pours out of a burrow beyond its right-hand end now and then.</summary>
    private void BuildRush()
    {
        Category = LaneCategory.Road;
        doSpawnCoin = false;
        PreviousLane = WorldManager.laneType.car;
        SetStripAnimation(FollowsRoad ? "strip-road-1" : "strip-road-2");
        heightOffset = RoadHeight;
        pool.Place(stripName, At(RushOffset.X, RushOffset.Y));
    }
}
