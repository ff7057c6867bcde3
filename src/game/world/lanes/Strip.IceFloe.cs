namespace Vembleton.Game.World.Lanes;

// Frozen rivers: open water where sheets of ice, or smaller chunks of it, drift across from one side.
public sealed partial class Strip
{
    private const float IceFloeLaneHeight = 0.4f;
    private const float IceFloeEntryDistance = 12.5f;

    private static Builder IceFloes(bool movesRight, float speed) => (lane, _) => lane.SpawnIceFloeLane(movesRight, speed, isLargeIce: true);

    /// <summary>Chunks drift at a pace drawn afresh for each lane, between the two given.</summary>
    private static Builder IceChunks(bool movesRight, float slowest, float fastest) =>
        (lane, _) => lane.SpawnIceFloeLane(movesRight, Rng.Range(slowest, fastest), isLargeIce: false);

    private void SpawnIceFloeLane(bool movesRight, float speedMultiplier, bool isLargeIce)
    {
        BeginWater("strip-water", IceFloeLaneHeight);
        SpawnWaterDeathbox();
        SpawnIceFloeSpawner(movesRight, speedMultiplier, isPoopLane: true, isLargeIce);
    }

    private void SpawnIceFloeSpawner(bool movesRight, float speedMultiplier, bool isPoopLane, bool isLargeIce)
    {
        var entry = At(movesRight ? -IceFloeEntryDistance : IceFloeEntryDistance, 0);
        pool.Take<IceFloeSpawner>("arctic-ice-spawner", entry).Setup(movesRight, speedMultiplier, isPoopLane, isLargeIce);
    }
}
