/*
 * Feeds one lane with floes by a countdown that can fall below zero. Setup chooses the ice, pace
 * and gap, then runs the countdown ahead, and OnFrame keeps it going while the spawner is out of
 * the pool. Each floe is moved on by the time it is overdue, so a lane starts already filled. The
 * lane's speed and direction are left in the world for the next lane to compare with.
 */
namespace Vembleton.Game.World;

/// <summary>Sends ice floes down one arctic lane.</summary>
public sealed class IceFloeSpawner : PoolableObject
{
    private const float coinSpawnChance = 0.05f;
    private const float PreRunSeconds = 14;
    private const float GapJitter = 0.3f;
    private const string LitterPickerCharacter = "168";

    public bool doSpawnCoins;

    private WorldPiece ices = null!;
    private WorldPiece.Variation iceToSpawn = null!;
    private float nextSpawnTimer;
    private float iceWidth;
    private float moveSpeed;
    private float maxSpawnDist = 6;
    private bool movesRight = true;
    private bool poopLane;
    private bool? trashEnabled;

    /// <summary>With <paramref name="isPoopLane"/> every floe is drawn afresh.</summary>
    public void Setup(bool movesRight, float speedMultiplier, bool isPoopLane, bool isLarge)
    {
        // Looked up on the first set-up and kept from then on. Rubbish is off only if the
        // character is found and unlocked.
        trashEnabled ??= CharacterManager.Instance.GetCharacterById(LitterPickerCharacter, logErrorOnFail: false) is not { unlocked: true };
        ices = WorldPieceManager.Require(isLarge ? "arctic-ice-floe" : "arctic-ice-chunks");
        this.movesRight = movesRight;
        poopLane = isPoopLane;

        var isOddRow = (int)Transform.Position.Z % 2 != 0;
        // At difficulty 2 and multiplier 1 the draw spans 0 to 3, giving 0.8 to 3.8 on even rows
        // and 1.3 to 4.3 on odd ones.
        moveSpeed = Rng.Range(0, MathF.Min(LaneContext.Difficulty, 2) * speedMultiplier + 1) + 0.8f + (isOddRow ? 0.5f : 0);
        maxSpawnDist = Rng.Range(1f, 4f);
        nextSpawnTimer = Rng.Range(0, (maxSpawnDist + GapJitter + iceWidth) / moveSpeed);
        iceToSpawn = ices.GetRandomVariation();
        iceWidth = iceToSpawn.LogWidth;
        Tick(PreRunSeconds);

        var world = LaneContext.World;
        (world.previousLaneSpeed, world.previousLaneType, world.previousDirIsRight) = (moveSpeed, WorldManager.laneType.log, movesRight);
    }

    protected override void OnFrame()
    {
        if (!isPooled)
        {
            Tick(Time.Delta);
        }
    }

    private void Tick(float dt)
    {
        while (nextSpawnTimer <= 0)
        {
            iceToSpawn = poopLane ? ices.GetRandomVariation() : iceToSpawn;
            SpawnFloe(-nextSpawnTimer);
            // With a gap of 2, a width of 3, no jitter and speed 2, this adds 5 / 2.5 + 0.5 = 2.5
            // seconds.
            nextSpawnTimer += (maxSpawnDist + iceWidth + Rng.Range(0, GapJitter)) / (moveSpeed / 0.8f) + 0.5f;
        }

        nextSpawnTimer -= dt;
    }

    private void SpawnFloe(float leadTime)
    {
        var floe = LaneContext.Pool.Take<IceFloe>("arctic-ice-floe", Transform.Position);
        iceWidth = iceToSpawn.LogWidth;
        floe.Setup(iceToSpawn, Transform.Position, iceWidth, trashEnabled is true);
        floe.moveSpeed = movesRight ? moveSpeed : -moveSpeed;
        // Needs moveSpeed, set just above, to carry the floe to where it would be by now.
        floe.Tick(leadTime);
        if (doSpawnCoins && Rng.Value < coinSpawnChance)
        {
            LaneContext.Pool.Attach(CoinPickup.PoolKey, floe.Transform, new Vector3(LaneDraws.CellOf(floe.SizeAsInt), 0.5f, 0));
        }
    }
}
