/*
 * Keeps a river lane supplied with logs, and now and then swaps one for a crocodile or a whale.
 * The caller sets movesRight before Setup, which draws the pace and gap, shifts the pace away from
 * the neighbouring lane's and winds the countdown forward. Tick then turns overdue time into logs,
 * and SpawnLog takes each from the pool, dresses it and moves it to where it should be by now.
 * Setup also records this lane's speed, type and direction in the world for the next lane.
 */
namespace Vembleton.Game.World;

/// <summary>Sends logs down one river lane.</summary>
public sealed class LogSpawner : PoolableObject
{
    private const float coinSpawnChance = 0.05f;
    private const float PreRunSeconds = 7;
    private const float GapJitter = 0.3f;

    private WorldPiece logs = null!;
    private WorldPiece.Variation logToSpawn = null!;
    private float nextSpawnTimer;
    private float logWidth;
    private float maxSpawnDist = 6;
    private bool poopLane;
    private bool canSpawnWhales;

    // Once a spawner has served a world whose logs float higher, its coins keep clear of them.
    private bool isPendrath;

    public bool movesRight { get; set; } = true;

    /// <summary>Always positive.</summary>
    public float moveSpeed { get; private set; }

    public bool canSpawnCrocodileLogs { get; set; }

    /// <summary>The "poop" types mix logs of all widths; "poop-slow" and "poop-fast" also fix the pace.</summary>
    public void Setup(string forceType)
    {
        logs = WorldPieceManager.Require("log");
        // A run's own answer wins, even when it is false; the setting is consulted only when there
        // is no run.
        canSpawnCrocodileLogs = LaneContext.Run?.canSpawnCrocodiles ?? LaneContext.Setting<EnableCrocodiles>() is not null;
        canSpawnWhales = LaneContext.Run is { canSpawnWhales: true }
            && !LaneContext.IsDailyLevel && LaneContext.Character is { IsMultiplayerEntryCharacter: false };

        var upper = MathF.Min(LaneContext.Difficulty, 2) + 2;
        // At difficulty 2 or above upper is 4, so speeds run from 1 to 5; at difficulty 0 they run
        // from 1 to 3.
        moveSpeed = Rng.Range(0, upper) + 1;
        maxSpawnDist = Rng.Range(1f, 4f);
        nextSpawnTimer = Rng.Range(0, (maxSpawnDist + GapJitter + logWidth) / moveSpeed);
        logToSpawn = logs.GetRandomVariation();
        logWidth = logToSpawn.LogWidth;
        (poopLane, moveSpeed, maxSpawnDist) = forceType switch
        {
            "poop-slow" => (true, 1.2f, 2),
            "poop-fast" => (true, MathF.Max(upper, 2.2f), 1.1f),
            _ => (forceType == "poop", moveSpeed, maxSpawnDist),
        };

        var world = LaneContext.World;
        // Must come before the world's previous-lane values are overwritten below, and before Tick
        // uses the pace.
        DifferFromNeighbour(world);
        Tick(PreRunSeconds);
        world.previousLaneSpeed = moveSpeed;
        world.previousLaneType = WorldManager.laneType.log;
        world.previousDirIsRight = movesRight;
    }

    /// <summary>The time step is taken last, so the pre-run's logs appear in the tick after set-up.</summary>
    public void Tick(float dt)
    {
        // Say the timer starts at 0.5 and the pre-run leaves it at -6.5. With 2.5 seconds between
        // logs, the next tick spawns logs that are 6.5, 4 and 1.5 seconds old, and stops with the
        // timer at 1.
        while (nextSpawnTimer <= 0)
        {
            if (poopLane)
            {
                logToSpawn = logs.GetRandomVariation();
            }

            SpawnLog(-nextSpawnTimer);
            nextSpawnTimer += (maxSpawnDist + logWidth + Rng.Range(0, GapJitter)) / moveSpeed;
        }

        nextSpawnTimer -= dt;
    }

    protected override void OnFrame()
    {
        if (!isPooled)
        {
            Tick(Time.Delta);
        }
    }

    private static River.Log? TakeLog(bool isCroc)
    {
        var item = isCroc ? LaneContext.Pool.GetPooledGameObject("crocodile-log") : null;
        // A missing crocodile is reported, and a plain log from the pool takes its place below.
        if (isCroc && item is null)
        {
            Log.Error($"SpawnLogs - CrocLog is null ({LaneContext.CharacterId})");
        }

        var log = (item ?? LaneContext.Pool.GetPooledGameObject("log"))?.Get<River.Log>();
        if (log is null)
        {
            Log.Error("SpawnLogs - newlog is null");
        }

        return log;
    }

    private void PlaceCoin(River.Log log)
    {
        isPendrath |= LaneContext.World.worldPieceSwap.Contains("-pendrath");
        var lift = isPendrath ? 0.1f : 0;
        // The coin sits half a unit above whichever is higher, the world's lift or the log's own:
        // 0.1 and 0.3 give 0.8.
        var place = new Vector3(LaneDraws.CellOf(log.SizeAsInt), MathF.Max(lift, log.extraPlayerY) + 0.5f, 0);
        LaneContext.Pool.Attach(CoinPickup.PoolKey, log.Transform, place);
    }

    /// <summary>Logs that kept level with the lane before would never line up with a gap in it.</summary>
    private void DifferFromNeighbour(WorldManager world)
    {
        // Lanes running in opposite directions are left alone, as are speeds at least 1 apart.
        if (world.previousLaneType is WorldManager.laneType.car or WorldManager.laneType.log
            && world.previousDirIsRight == movesRight && MathF.Abs(world.previousLaneSpeed - moveSpeed) < 1)
        {
            // From 2 upwards the lane goes slower, which keeps it at 1 or more: a neighbour at 2.5
            // gives 1.5, and one at 1.2 gives 2.2. A forced pace can be shifted too.
            moveSpeed = world.previousLaneSpeed + (world.previousLaneSpeed >= 2 ? -1 : 1);
        }
    }

    private void SpawnLog(float leadTime)
    {
        var drewCroc = canSpawnCrocodileLogs && Rng.Value > 0.9f;
        // CountLog runs for each log even where whales are barred, so the count goes on falling
        // and a whale that came due there appears on the first log that allows one.
        var (whale, lift) = Whales.CountLog(canSpawnWhales) ? Whales.In(LaneContext.World.worldType) : default;
        var isCroc = drewCroc && whale is null;
        if (TakeLog(isCroc) is not { } log)
        {
            // Tick still adds an interval after this, so an empty pool cannot trap its loop.
            return;
        }

        // A whale or crocodile lends its look to this one log; the lane keeps its own.
        var look = whale ?? (isCroc ? WorldPieceManager.Require("log-croc").GetRandomVariation() : logToSpawn);
        // Tick reads this for the next interval, so the gap fits the log just sent and not the
        // lane's usual one.
        logWidth = look.LogWidth;
        // The lift is 0 for ordinary logs, which undoes the height a pooled log may keep from
        // service as a whale.
        log.PlaceLooks(new Vector3(0, lift, 0));
        log.Setup(look, Transform.Position);
        log.moveSpeed = movesRight ? moveSpeed : -moveSpeed;
        // Set after Setup, which clears both flags and turns the looks back; the turns below rely
        // on the same order.
        log.isWhale = whale is not null;
        log.isCroc = isCroc;
        if (log.isWhale)
        {
            log.TurnLooks(movesRight ? 90 : -90);
        }
        else if (isCroc)
        {
            log.TurnLooks(movesRight ? 180 : 0);
        }

        log.Tick(leadTime);
        // Tests the draw and not isCroc, so a whale that displaced a crocodile carries no coin
        // either.
        if (!drewCroc && Rng.Value < coinSpawnChance && !LaneContext.IsDailyLevel)
        {
            PlaceCoin(log);
        }
    }
}
