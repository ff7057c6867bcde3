/*
 * Lays the grass lanes, from plain lawns and rows of blocks to start, tutorial and finish lanes. A
 * builder usually calls BeginGrass, which sets the category, turns doSpawnCoin off and picks the
 * ground, and EndGrass, which plants the forest and records grass in PreviousLane. BeginGrass must
 * come first, because the choice of ground may read PreviousLane to learn about the lane before. A
 * lane without a forest skips EndGrass and sets PreviousLane itself. Where several things share a
 * lane, the span taken marks used columns, with index 0 for column -Edge.
 */
namespace Vembleton.Game.World.Lanes;

public sealed partial class Strip
{
    private const int MidFieldPropScore = 6;

    private static readonly Dictionary<string, string> StartStructures = new()
    {
        ["JapanGarden"] = "JapanGarden-StartStructure",
        ["Candy2021"] = "startstructure-candy",
    };

    /// <summary>
    /// An avatar without a spawner gives null; the setting is read only when there is no avatar at
    /// all.
    /// </summary>
    private static MiscObjectSpawner? playerObjectSpawner =>
        LaneContext.Avatar is { } avatar ? avatar.myMiscObjectSpawner.OrNull() : LaneContext.Setting<MiscObjectSpawner>();

    public void SetStandardGrassStrip(int even)
    {
        if (worldManager.worldType == "JapanGarden")
        {
            // The look is drawn only when a run of grass begins, so neighbouring grass lanes share
            // it.
            if (PreviousLane != WorldManager.laneType.grass)
            {
                worldManager.useAlternateLanes = Rng.Value > 0.5f;
            }

            if (worldManager.useAlternateLanes)
            {
                SetStripAnimation(even != 0 ? "strip-grass-4" : "strip-grass-3");
                return;
            }
        }

        SetStripAnimation(even != 0 ? "strip-grass-2" : "strip-grass-1");
        if (worldManager.worldType == "Candy2021" && even != 0)
        {
            qanimatorMain.SetFrame(Rng.Range(0, currentVariation?.Animation.frames.Count ?? 0));
        }
    }

    /// <summary>Tries a spawner on every free column, or until it first succeeds.</summary>
    private void Scatter(MiscObjectSpawner spawner, Span<bool> taken, bool stopAtFirst)
    {
        for (var i = 0; i < taken.Length; i++)
        {
            if (!taken[i] && spawner.ChanceToSpawnPoolObject(At(i - Edge, heightOffset)))
            {
                taken[i] = true;
                if (stopAtFirst)
                {
                    return;
                }
            }
        }
    }

    /// <summary>
    /// Handles only spawners that may fill a whole row; sparse ones are left to PlaceBirdOrExtra,
    /// which tries a single column.
    /// </summary>
    private void ScatterAvatarObjects(Span<bool> taken)
    {
        if (playerObjectSpawner is { sparseSpawningMode: false } spawner)
        {
            Scatter(spawner, taken, stopAtFirst: false);
        }
    }

    private void BeginGrass(Row row, LaneCategory category = LaneCategory.Grass)
    {
        Category = category;
        doSpawnCoin = false;
        SetStandardGrassStrip(row.Even);
    }

    private void EndGrass(Row row)
    {
        SpawnForest(row.Number);
        PreviousLane = WorldManager.laneType.grass;
    }

    /// <summary>The middle column is never blocked, which is what keeps every run of lanes passable.</summary>
    private void BuildGrassRow(Row row, bool isSparse)
    {
        BeginGrass(row);
        EndGrass(row);

        Span<bool> taken = stackalloc bool[WorldManager.Columns];
        Span<int> free = stackalloc int[WorldManager.Columns];
        // Starts at 1 because free[0] is already 0 from stackalloc and stands for the middle
        // column. The list is thus never empty: with all other columns blocked, both draws below
        // give column 0.
        var freeCount = 1;
        for (var x = -Edge; x <= Edge; x++)
        {
            if (x == 0)
            {
                continue;
            }

            // The upper bound is exclusive, so a block comes one time in four, or one in six on a
            // sparse row.
            if (Rng.Range(0, isSparse ? 6 : 4) == 0)
            {
                SpawnBlock(x);
                taken[x + Edge] = true;
            }
            else
            {
                free[freeCount++] = x;
            }
        }

        var coinColumn = free[Rng.Range(0, freeCount)];
        // Marked only if RandomSpawnCoin reports success, so otherwise the column stays open to
        // the spawners below.
        taken[coinColumn + Edge] = RandomSpawnCoin(coinColumn);
        var birdColumn = free[Rng.Range(0, freeCount)];
        if (birdColumn != coinColumn)
        {
            taken[birdColumn + Edge] = PlaceBirdOrExtra(birdColumn, row, isSparse);
        }

        ScatterAvatarObjects(taken);
        if (!isSparse && worldManager.GetWorldObjectSpawner() is { } worldObjectSpawner)
        {
            Scatter(worldObjectSpawner, taken, worldObjectSpawner.sparseSpawningMode);
        }
    }

    /// <summary>
    /// Returns whether the column was filled. A bird comes in 20 percent of calls when wanted and 2
    /// percent otherwise; failing that, rows from number 2 on give a sparse avatar spawner one try.
    /// </summary>
    private bool PlaceBirdOrExtra(int x, Row row, bool isSparse)
    {
        var wantsBirds = QuestManager.Instance.OrNull()?.CurrentQuest is { IncreaseBirdChance: true }
            || (!isSparse && worldManager.worldType.StartsWith("Japan", StringComparison.Ordinal));
        if (Rng.Value >= (wantsBirds ? 0.8f : 0.98f))
        {
            SpawnFieldBird(x);
            return true;
        }

        return row.Number >= 2 && playerObjectSpawner is { sparseSpawningMode: true } spawner
            && spawner.ChanceToSpawnPoolObject(At(x, heightOffset));
    }

    private void BuildEmptyGrass(Row row)
    {
        BeginGrass(row);
        var coinColumn = LaneDraws.Column();
        if (Rng.Value < worldManager.grassEmptySpawnCoinChance)
        {
            SpawnCoin(coinColumn);
        }

        // The var pattern matches whatever is drawn and just names the column, which is drawn only
        // once the chance has passed. Landing on the coin's column means no bird, even if no coin
        // was placed.
        if (Rng.Value < worldManager.fieldBirdSpawnChance && LaneDraws.Column() is var birdColumn && birdColumn != coinColumn)
        {
            SpawnFieldBird(birdColumn);
        }

        EndGrass(row);
    }

    private void BuildCustomBlockingGrass(Row row)
    {
        BuildEmptyGrass(row);
        ScatterAvatarObjects(stackalloc bool[WorldManager.Columns]);
    }

    /// <summary>A cheer tower across two columns, with nothing else in the way.</summary>
    private void BuildCheerLane(Row row)
    {
        BeginGrass(row);
        // Gives -3 to 2. The tower stands half a column further right, so x = 2 puts it between
        // columns 2 and 3.
        var x = Rng.Range(-3, 3);
        pool.Place("cheertower", new Vector3(x + 0.5f, GrassHeight, Z + 0.3f))?.Get<CheerTower>()?.Init(x, Z);
        PreviousLane = WorldManager.laneType.grass;
    }

    /// <summary>Grass with a photographer on either side of the middle, each standing in its cell like a block.</summary>
    private void BuildPaparazziLane(Row row)
    {
        BeginGrass(row);
        doSpawnCoin = true;
        // Draws -3 to -1 and 1 to 3, so the middle column stays open.
        foreach (var x in (ReadOnlySpan<int>)[Rng.Range(-3, 0), Rng.Range(1, 4)])
        {
            if (pool.Place("paparazzi", At(x, GrassHeight)) is { } photographer)
            {
                worldManager.SetBlockingAtWorldPosition(x, Z, photographer.Owner);
            }
        }
        EndGrass(row);
    }

    /// <summary>Grass to the eye, where the megaphone waits offstage for whoever lands.</summary>
    private void BuildMegaphoneLane(Row row)
    {
        // Filed under Road although the ground is grass; PreviousLane below still says grass for
        // the next lane.
        BeginGrass(row, LaneCategory.Road);
        pool.Place("megaphone", At(0, GrassHeight))?.Get<Megaphone>()?.Init(GrassHeight, Z);
        PreviousLane = WorldManager.laneType.grass;
    }

    /// <summary>A beaten track with a dinosaur waiting at one end to charge whoever steps onto it.</summary>
    private void SpawnDinoCharge(Row row, bool movesRight)
    {
        Category = LaneCategory.Grass;
        doSpawnCoin = false;
        SetStripAnimation("strip-dino-track");
        if (Rng.Value < worldManager.fieldBirdSpawnChance)
        {
            SpawnFieldBird(Rng.Range(-4, 4));
        }
        EndGrass(row);
        var start = movesRight ? -ChargingDinosaur.TrackEnd : ChargingDinosaur.TrackEnd;
        pool.Place("Dino-Charge", At(start, GrassHeight))?.Get<ChargingDinosaur>()?.Setup(movesRight);
    }

    private void BuildPlainGrass(Row row)
    {
        BeginGrass(row);
        doSpawnCoin = true;
        if (Rng.Value < worldManager.fieldBirdSpawnChance)
        {
            SpawnFieldBird(LaneDraws.Column());
        }

        EndGrass(row);
    }

    /// <summary>
    /// Leaves the forest and PreviousLane to the caller, which has to follow with EndGrass or set
    /// PreviousLane.
    /// </summary>
    private void BuildBareGround(string look)
    {
        Category = LaneCategory.Grass;
        doSpawnCoin = false;
        SetStripAnimation(look);
    }

    private void BuildWallWithHole(Row row, int hole, bool isTutorial)
    {
        BeginGrass(row);
        for (var x = -Edge; x <= Edge; x++)
        {
            // The hole must lie between -Edge and Edge, or the wall closes the whole lane.
            if (x != hole)
            {
                SpawnBlock(x);
            }
        }

        if (isTutorial)
        {
            SpawnCoinTutorial(hole);
        }
        else
        {
            RandomSpawnCoin(hole);
        }

        EndGrass(row);
    }

    private void BuildTutorialGrass(Row row)
    {
        BeginGrass(row);
        EndGrass(row);
        for (var x = -Edge; x <= Edge; x++)
        {
            // Both outer columns are always blocked, the middle never, and the rest one time in
            // four.
            if (x != 0 && (Math.Abs(x) == Edge || Rng.Range(0, 4) == 0))
            {
                SpawnBlock(x);
            }
        }
    }

    private void BuildStartGrass(Row row)
    {
        if (row.Number == 0 && LaneContext.Avatar?.playerCharacter?.id == "346")
        {
            BuildBareGround("strip-grass-checkpoint");
        }
        else
        {
            BeginGrass(row);
        }

        if (row.Number != 0 || !StartStructures.TryGetValue(worldManager.worldType, out var structure))
        {
            EndGrass(row);
            return;
        }

        // The structure takes the forest's place, so EndGrass is not called on this path. If the
        // pool gives no structure, the loop runs over an empty list.
        foreach (var blocker in pool.Place(structure, At(0, 0))?.GetAllInChildren<Blocker>() ?? [])
        {
            blocker.StartBlocking(false);
        }

        PreviousLane = WorldManager.laneType.grass;
    }

    private void BuildMidField(Row row)
    {
        BeginGrass(row);
        // The character is checked first, so 051 gets the tree even in the UK world.
        var prop = LaneContext.CharacterId == "051" ? "christmas-tree" : worldManager.worldType == "UK" ? "phoneboxfield" : null;
        if (prop is not null && LaneContext.Score >= MidFieldPropScore)
        {
            worldManager.SetBlockingAtWorldPosition(0, Z, pool.Place(prop, At(0, heightOffset))?.Owner);
        }

        EndGrass(row);
    }

    private void BuildFinishLine(Row row)
    {
        BuildBareGround("strip-grass-1");
        EndGrass(row);
        // The balloons stand one and two rows ahead of this lane, while the gift sits in its own
        // middle column.
        pool.Place("Birthday-Baloon", new Vector3(-2, 0, Z + 1));
        pool.Place("Birthday-Baloon", new Vector3(2, 0, Z + 1));
        pool.Place("Birthday-Baloon", new Vector3(0, 0, Z + 2));
        pool.Place("DailyLevel-FinishGift", At(0, GrassHeight));
    }
}
