namespace Vembleton.Game.World.Lanes;

public sealed partial class Strip
{
    private const float DanceFloorLaneHeight = 0.4f;
    private const float DanceTileHeight = 0.125f;
    private const float PartnerHeight = 0.25f;
    private const float DanceCoinHeight = 0.4f;
    private const float ComboFloorGap = 6;

    // Scratch lists for laying one floor, kept so that a floor costs no garbage.
    private static readonly List<DazoDancerFloorNew> FloorTiles = new(24);
    private static readonly List<DazoDancingPartner> FloorPartners = new(24);
    private static readonly List<Vector3> CoinSpots = new(24);
    private static readonly List<Vector2> TakenCells = new(32);

    private static readonly (float X, float Z)[] PartyCorners = [(-3, -2), (2, -2), (-3, 1), (2, 1)];

    private void BuildDanceFloorLane(bool combo)
    {
        BeginWater("strip-water", DanceFloorLaneHeight);
        SpawnWaterDeathbox();
        if (combo)
        {
            SpawnDazoDancerFloorComboByData();
        }
        else
        {
            SpawnDazoDancerFloorByData(null, false, 0, 0);
        }
    }

    /// <summary>
    /// Lays one dance floor centred on (<paramref name="xIn"/>, this lane + <paramref name="zIn"/>): its tiles, partner pads
    /// and open water, one coin on a tile, the ship and banner beside it and four little parties of partners on pads.
    /// </summary>
    public void SpawnDazoDancerFloorByData(string[]? f, bool combo, int xIn, int zIn)
    {
        f ??= DanceFloorData.GetRandFloors();
        FloorTiles.Clear();
        FloorPartners.Clear();
        CoinSpots.Clear();
        TakenCells.Clear();
        var judge = LaneContext.Avatar?.Get<DanceFloorCheck>();
        for (var i = 0; i < f.Length; i++)
        {
            var codes = DanceFloorData.CodeCount(f[i]);
            for (var k = 0; k < codes; k++)
            {
                var (x, z) = DanceFloorData.CellOffset(f.Length, codes, i, k, xIn, Z + zIn);
                switch (DanceFloorData.CodeAt(f[i], k))
                {
                    case DanceFloorData.Tile:
                        var tile = pool.Take<DazoDancerFloorNew>("dazo-dancerfloor-1", new Vector3(x, DanceTileHeight, z));
                        tile.Init(judge, this, 0);
                        FloorTiles.Add(tile);
                        CoinSpots.Add(new Vector3(x, DanceCoinHeight, z));
                        TakenCells.Add(new Vector2(x, z));
                        break;
                    case DanceFloorData.PartnerPad:
                        SpawnDazoDancerLilypad(new Vector3(x, 0, z));
                        FloorPartners.Add(SpawnDancingPartner(new Vector3(x, PartnerHeight, z)));
                        TakenCells.Add(new Vector2(x, z));
                        break;
                    case DanceFloorData.EmptyPad:
                        SpawnDazoDancerLilypad(new Vector3(x, 0, z));
                        TakenCells.Add(new Vector2(x, z));
                        break;
                }
            }
        }

        if (CoinSpots.Count > 0)
        {
            SpawnDazoCoin(CoinSpots[Rng.Range(0, CoinSpots.Count)]);
        }

        var zc = Z + zIn;
        if (combo)
        {
            pool.Place("dazo-ship", new Vector3(-5, 0.26f, zc));
            SpawnDancingPartner(new Vector3(-5.3f, 1, zc - 0.05f));
        }
        else
        {
            pool.Place("dazo-banner", new Vector3(-4, 0.5f, zc));
        }
        pool.Place("dazo-ship", new Vector3(3.6f, 0.26f, zc));
        SpawnDancingPartner(new Vector3(3.35f, 1, zc - 0.05f));

        foreach (var (cx, cz) in PartyCorners)
        {
            SpawnDazoDancerParty(FloorPartners, cx, zc + cz);
        }

        foreach (var tile in FloorTiles)
        {
            tile.dazoDancerPartners.Clear();
            tile.dazoDancerPartners.AddRange(FloorPartners);
            tile.dazoDancerFloors.Clear();
            tile.dazoDancerFloors.AddRange(FloorTiles);
        }
    }

    /// <summary>Three floors joined by lily pads, the farthest and nearest six rows either side of this lane.</summary>
    public void SpawnDazoDancerFloorComboByData()
    {
        var q = Rng.Range(0, 3);
        var (near, middle, far) = q switch
        {
            2 => (DanceFloorData.floor_D, DanceFloorData.floor_A, DanceFloorData.floor_D),
            1 => (DanceFloorData.floor_K, DanceFloorData.floor_I, DanceFloorData.floor_D),
            _ => (DanceFloorData.floor_Q, DanceFloorData.floor_Z, DanceFloorData.floor_V),
        };
        SpawnDazoDancerFloorByData(near, true, 0, -(int)ComboFloorGap);
        SpawnDazoDancerFloorByData(middle, true, 0, 0);
        SpawnDazoDancerFloorByData(far, true, 0, (int)ComboFloorGap);
        SpawnDazoDancerLilypad(new Vector3(-1, 0, Z - 3));
        SpawnDazoDancerLilypad(new Vector3(1, 0, Z - 3));
        if (q == 0)
        {
            SpawnDazoDancerLilypad(new Vector3(0, 0, Z + 3));
        }
        else
        {
            SpawnDazoDancerLilypad(new Vector3(-1, 0, Z + 3));
            SpawnDazoDancerLilypad(new Vector3(1, 0, Z + 3));
        }
    }

    public void SpawnDazoDancerLilypad(Vector3 position) => pool.Take<Lilypad>("lilypad", position).Setup(true, "lillypad");

    public DazoDancingPartner SpawnDancingPartner(Vector3 position)
    {
        var partner = pool.Take<DazoDancingPartner>("dazo-dancerpartner", position);
        worldManager.SetBlockingAtWorldPosition(position, partner.Owner);
        return partner;
    }

    public void SpawnDazoCoin(Vector3 position) => pool.Place(CoinPickup.PoolKey, position);

    /// <summary>A party of up to four partners on pads in the two-by-two cells from (cx, cz), each cell with a chance of three in five.</summary>
    public void SpawnDazoDancerParty(List<DazoDancingPartner> partners, float cx, float cz)
    {
        for (var dx = 0; dx <= 1; dx++)
        {
            for (var dz = 0; dz <= 1; dz++)
            {
                var cell = new Vector2(cx + dx, cz + dz);
                // A party never stands on a cell the floor itself has used (the wide layout reaches into one of them).
                if (Rng.Range(0, 5) > 2 || TakenCells.Contains(cell))
                {
                    continue;
                }
                SpawnDazoDancerLilypad(new Vector3(cell.X, 0, cell.Y));
                partners.Add(SpawnDancingPartner(new Vector3(cell.X, PartnerHeight, cell.Y)));
            }
        }
    }

    /// <summary>A lane dancer, standing in its cell as a block would.</summary>
    public DazoDancers SpawnDancer(Vector3 position)
    {
        var dancer = pool.Take<DazoDancers>("dazo-dancers", position);
        worldManager.SetBlockingAtWorldPosition(position, dancer.Owner);
        return dancer;
    }
}
