/*
 * Builds the water lanes of a strip: log lanes, open water and lily pad ponds. Each builder starts
 * with BeginWater, which replaces defaults that Prepare set for the lane, then takes the deathbox
 * and any log spawner or pads from the shared pool. Everything is placed at this strip's own Z, so
 * the strip must already stand in its row.
 */
namespace Vembleton.Game.World.Lanes;

public sealed partial class Strip
{
    private const float LogLaneHeight = 0.395f;
    private const float PondHeight = 0.25f;
    private const float OpenWaterHeight = 0.4f;
    private const float RapidsDistance = 4.55f;
    private const float RapidsHeight = 0.1475f;

    public void SpawnLogLane(string direction, string halfspeed)
    {
        BeginWater("strip-water", LogLaneHeight);
        SpawnLogSpawner(direction, halfspeed);
        SpawnWaterDeathbox();
    }

    public void SpawnLogSpawner(string moveDirection, string halfspeed)
    {
        var spawner = pool.GetPooledGameObject("logspawner")!.Require<LogSpawner>();
        if (moveDirection is "left" or "right")
        {
            spawner.movesRight = moveDirection == "right";
            spawner.Transform.Position = Entry(spawner.movesRight, 0);
        }
        else
        {
            Log.Error("Warning: no log direction supplied.", this);
        }

        spawner.Setup(halfspeed);
    }

    public void SpawnWaterDeathbox() => pool.Place("waterbox", At(0, 0));

    public void SpawnRapids(float xPosition, bool doFlip)
    {
        if (!VembleDeviceInfo.IsWeakModel())
        {
            pool.GetPooledGameObject("waterrapids", At(xPosition, RapidsHeight), Rotations.Euler(0, doFlip ? 180 : 0, 0));
        }
    }

    public void SpawnBothRapids()
    {
        SpawnRapids(-RapidsDistance, false);
        SpawnRapids(RapidsDistance, true);
    }

    /// <summary>
    /// Redraws until the column is neither the centre, which already holds a pad, nor the one
    /// taken. Passing 0 as taken adds no further limit, so the first draw uses it.
    /// </summary>
    private static int DrawPadColumn(int taken)
    {
        int x;
        do
        {
            x = Rng.Range(-3, 3);
        }
        while (x == 0 || x == taken);
        return x;
    }

    private void BeginWater(string look, float height, bool isAudible = true)
    {
        Category = LaneCategory.Water;
        // Finish would otherwise offer a coin in a random column, which here may be open water; a
        // pond offers coins pad by pad through SpawnLilypad instead.
        doSpawnCoin = false;
        thisAudioSource.Enabled = isAudible && playRiverSounds;
        SetStripAnimation(look);
        heightOffset = height;
    }

    private void BuildOpenWater()
    {
        BeginWater("strip-water", OpenWaterHeight, isAudible: false);
        SpawnWaterDeathbox();
    }

    private void BuildPond(string look)
    {
        BeginWater(look, PondHeight);
        SpawnWaterDeathbox();
        SpawnLilypad(0);
        PreviousLane = WorldManager.laneType.lily;
    }

    private void BuildScatteredPond(string look)
    {
        BuildPond(look);
        var first = DrawPadColumn(0);
        var second = DrawPadColumn(first);
        foreach (var x in (ReadOnlySpan<int>)[first, second])
        {
            // Each extra pad has an even chance, so a pond ends up with one, two or three pads.
            if (Rng.Value > 0.5f)
            {
                SpawnLilypad(x);
            }
        }
    }

    private void SpawnLilypad(int x)
    {
        pool.Take<Lilypad>("lilypad", At(x, 0)).Setup(true, "lillypad");
        RandomSpawnCoin(x);
    }
}
