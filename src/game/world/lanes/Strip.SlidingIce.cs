namespace Vembleton.Game.World.Lanes;

// Open water crossed by ice blocks where the penguin's map laid its paths. The lanes count as grass, so a penguin slides on them.
public sealed partial class Strip
{
    private const float SlidingIceHeight = 0.25f;
    private const float DecorationChance = 0.2f;
    private const float IceBlockCoinChance = 0.015f;
    private const float SnowPileChance = 0.12f;
    private const float DecorationHeight = 0.125f;
    private const float RiverSoundChance = 0.9f;

    private void SpawnSlidingIce(bool isStartingLane)
    {
        Category = LaneCategory.Grass;
        thisAudioSource.Enabled = Rng.Value > RiverSoundChance && playRiverSounds;
        doSpawnCoin = false;
        PreviousLane = WorldManager.laneType.lily;
        SetStripAnimation("strip-water");
        heightOffset = SlidingIceHeight;
        SpawnWaterDeathbox();

        var z = Maths.RoundToInt(Z);
        // Before the map has planned (it does so on its first frame) a lane gets the safe start of three blocks.
        if (isStartingLane || ArcticPenguin.penguinMap.OrNull() is not { } map || !map.IsPlanned(z) || !map.IsPlanned(z + 1) || z < 1)
        {
            for (var x = -1; x <= 1; x++)
            {
                CreateIceBlock(At(x, 0), false);
            }
            return;
        }
        for (var x = -WorldManager.Columns / 2; x <= WorldManager.Columns / 2; x++)
        {
            if (map.GetCellState(x, z) == PenguinMap.CellState.IceBlock)
            {
                CreateIceBlock(At(x, 0), true);
            }
            else if (Rng.Value < DecorationChance && map.IsSafePenguinSpot(x, z))
            {
                CreateDecorativeIceBlock(x);
            }
        }
    }

    /// <summary>A small block of ice for show, in open water with no path of blocks beside it.</summary>
    private void CreateDecorativeIceBlock(int x) => pool.Place("arctic-penguin-decoration", At(x, DecorationHeight));

    private void CreateIceBlock(Vector3 position, bool allowSpawnCoins)
    {
        var block = pool.Take<Lilypad>("lilypad", position);
        block.Setup(false, "arctic-ice-block");
        var quarter = Rng.Range(0, 4);
        var angle = Rng.Range(-8f, 8f);
        var scale = Rng.Range(1f, 1.05f);
        block.Transform.LocalRotation = Rotations.Euler(0, angle + quarter switch { 1 => 90, 2 => 180, 3 => -90, _ => 0 }, 0);
        var flipX = Rng.Value > 0.5f ? 1 : -1;
        var flipZ = Rng.Value > 0.5f ? 1 : -1;
        block.Transform.LocalScale = new Vector3(flipX * scale, 1, flipZ * scale);
        if (allowSpawnCoins && Rng.Value < IceBlockCoinChance && !LaneContext.IsDailyLevel)
        {
            SpawnCoin(position + new Vector3(0, ArcticPenguin.ArcticBlockHeight, 0));
        }
        else if (Rng.Value < SnowPileChance)
        {
            var (key, reach) = Rng.Value < 0.4f ? ("Arctic-Snow-Smashable-2", 0.25f) : ("Arctic-Snow-Smashable-1", 0.3f);
            var at = new Vector3(Rng.Range(-reach, reach), ArcticPenguin.ArcticBlockHeight, Rng.Range(-reach, reach));
            // The piles come with the world's props; a world without them leaves the block bare.
            if (pool.HasPooledGameObject(key))
            {
                pool.Attach(key, block.Transform, at);
            }
        }
    }
}
