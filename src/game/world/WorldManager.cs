/*
 * Builds the lanes of a run row by row ahead of the leading player and keeps what other code asks
 * about them. OnFirstFrame resets shared chunk and switch state and prepares the spawn strategy;
 * OnFrame then tops up the buffer and adds a lane whenever the leader gets close to the end.
 * GenerateLane takes a name from the strategy, dresses a pooled strip, stores its height, appends
 * it to ActiveLanes and raises StripSpawnedEvent. Since currentZ rises by one per lane, the rows
 * in the list are consecutive, which the index lookups rely on.
 */
namespace Vembleton.Game.World;

/// <summary>The run's model of the world: its lanes, their heights, the blocking grid and the registries of live movers.</summary>
[RunOrder(RunOrders.World)]
public sealed partial class WorldManager : Component
{
    /// <summary>
    /// Fixes where the world begins: 9 lanes give 8 behind the player and a first row of -8, so row
    /// 0 sits at index 8. Changing it also shifts the blocking grid, which counts its rows from
    /// FirstRow.
    /// </summary>
    public const int NumStartingLanes = 9;
    public const int MinLanesToBuffer = 12;
    public const int MAXLANES = 1000;

    private const int LanesBehindPlayer = NumStartingLanes - 1;
    private const int FirstRow = -LanesBehindPlayer;

    private static readonly string[] LightBlueWaterStripNames =
    [
        "strip-water", "strip-water-brazil", "strip-water-christmas", "strip-water-cny", "strip-water-japangarden",
        "strip-water-bundaro", "strip-water-korea", "strip-water-uk", "strip-water-uk-multilights", "strip-water-zemra_ice",
    ];

    public readonly PackedArray<CarAI> allCars = new(200);
    public readonly PackedArray<River.Log> allLogs = new(200);
    public readonly PackedArray<Lilypad> allLilypads = new(50);
    public readonly PackedArray<WaterDeathBox> allWater = new(50);
    public readonly PackedArray<TrainAI> allTrains = new(50);
    public readonly PackedArray<IPlayerTriggerable> playerTriggerables = new(200);
    public readonly PackedArray<CoinPickup> allCoins = new(50);
    public readonly PackedArray<StampedeAI> allStampedes = new(256);
    public readonly PackedArray<CheerTower> allCheerTowers = new(50);
    public readonly PackedArray<Megaphone> allMegaphones = new(50);
    public readonly PackedArray<BeeFlower> allBeeFlowers = new(50);
    public readonly PackedArray<IceFloe> allIceFloes = new(32);
    public readonly PackedArray<DazoDancerFloorNew> allDazoDancerFloor = new(50);

    /// <summary>Oldest first. The player's own lane is kept at index 8.</summary>
    public readonly List<Strip> ActiveLanes = [];

    /// <summary>Suffixes, each with its leading dash, that the world-piece lookup tries first.</summary>
    public readonly List<string> worldPieceSwap = [];

    public Shader? highScoreTextShader;
    public Chunk? startingChunk;
    public Chunk? tutorialChunk;
    public Chunk? chocRiverChunk;
    [Required] public SpawnStrategy classicSpawnStrategy = null!;
    [Required] public SpawnStrategy challengeSpawnStrategy = null!;
    public string worldType = "";
    public float spawnCoinChance = 0.09f;
    public float grassEmptySpawnCoinChance = 0.45f;
    public float fieldBirdSpawnChance = 0.4f;

    /// <summary>Added to the height of every car and crowd.</summary>
    public float carHeight;

    /// <summary>
    /// Indexed by row modulo 1000, so row 1003 overwrites row 3. Rows below 0 are not stored.
    /// </summary>
    private readonly float[] laneHeights = new float[MAXLANES];
    private SpawnStrategy? _spawnStrategy;
    private MiscObjectSpawner? worldObjectSpawner;
    private int currentZ = FirstRow;
    private bool firstFrameComplete;
    private bool checkedWorldObjectSpawner;
    private bool isShowingHighscores;
    private bool isDailySpawnStrategy;

    public event Action<Strip>? StripSpawnedEvent;

    public enum laneType
    {
        car,
        log,
        lily,
        grass,
        train,
        truck,
        stampede,
    }

    public laneType previousLaneType { get; set; }

    public float previousLaneSpeed { get; set; }

    public bool previousDirIsRight { get; set; }

    public string previousStampedeWorldPiece { get; set; } = "";

    public bool useAlternateLanes { get; set; }

    public bool WorldContainsLightBlueWater { get; set; }

    /// <summary>The row of the next lane to build.</summary>
    public int CurrentZ => currentZ;

    public int activeLaneCount => ActiveLanes.Count;

    public float CoinSpawnChance { get => spawnCoinChance; set => spawnCoinChance = value; }

    public float GrassEmptySpawnCoinChance { get => grassEmptySpawnCoinChance; set => grassEmptySpawnCoinChance = value; }

    public float FieldBirdSpawnChance { get => fieldBirdSpawnChance; set => fieldBirdSpawnChance = value; }

    /// <summary>
    /// Chosen at the first read and then kept, so whether a daily level or challenge is on must be
    /// settled before anything reads this.
    /// </summary>
    public SpawnStrategy spawnStrategy => _spawnStrategy ??= ChooseStrategy();

    /// <summary>For scenes that have lanes but no run controller to ask.</summary>
    internal static WorldManager Latest { get; private set; } = null!;

    public void GenerateLane()
    {
        var laneName = spawnStrategy.GetNextLane();
        // The chunk name is asked for after the lane has been drawn, so it reflects the strategy's
        // state following that draw. Keep this order.
        GenerateLane(laneName, spawnStrategy.GetChunkName());
    }

    /// <summary>Builds a named lane at the next row.</summary>
    public void GenerateLane(string laneName, string chunkName)
    {
        var strip = LaneContext.Pool.Take<Strip>("lane", new Vector3(0, 0, currentZ));
        // The remainder keeps the sign of the row: even rows give 0, odd rows from 1 up give 1,
        // and odd rows below zero, such as -7, give -1.
        strip.ChangeLane(laneName, currentZ % 2, currentZ, isDailySpawnStrategy);
        if (strip.Category == Strip.LaneCategory.None)
        {
            Log.Error($"Strip spawned without a category: {laneName}");
        }

        strip.chunkName = chunkName;
        // Stays true once one such strip has been built, even after that lane is gone, until the
        // property is set from outside.
        WorldContainsLightBlueWater |= LightBlueWaterStripNames.Contains(strip.worldPieceName);
        // The flag is tested first, so the game controller is not touched unless scores are shown.
        // Rows with no names get no score.
        if (isShowingHighscores && GameController.instance.getHighScoreNames(currentZ) is { } names)
        {
            strip.ShowStripScore(names, currentZ);
        }

        // A negative row would give a negative index here and throw.
        if (currentZ >= 0)
        {
            laneHeights[currentZ % MAXLANES] = strip.heightOffset;
        }

        // Advances after the last use of the row and before the event, so subscribers find the
        // strip already listed and CurrentZ pointing at the row after it.
        currentZ++;
        ActiveLanes.Add(strip);
        StripSpawnedEvent?.Invoke(strip);
    }

    public void EnsureSufficientLanes()
    {
        // The shortfall is counted once, and each pass adds one lane. Starting from none, this
        // builds 12 lanes, rows -8 to 3.
        for (var missing = MinLanesToBuffer - activeLaneCount; missing > 0; missing--)
        {
            GenerateLane();
        }
    }

    public void DisabledChunk(string chunkName) => spawnStrategy.DisableChunk(chunkName);

    /// <summary>Forgets the oldest lane; the strip stays in view until it is culled.</summary>
    public void HopRemoveLane()
    {
        if (ActiveLanes.Count > 0)
        {
            // Moves the remaining lanes down by one index, so one call for each row the player
            // advances keeps the player's lane at its fixed index.
            ActiveLanes.RemoveAt(0);
        }
    }

    /// <summary>
    /// Offset 0 is the player's own lane, 1 the next one ahead and -8 the oldest. The result is not
    /// checked against the list.
    /// </summary>
    public int GetCurrentPlayerLaneIndex(int offset) => offset + LanesBehindPlayer;

    public Strip? GetCurrentPlayerLane(int offset)
    {
        var index = GetCurrentPlayerLaneIndex(offset);
        return index >= 0 && index < ActiveLanes.Count ? ActiveLanes[index] : null;
    }

    /// <summary>The row's index in <see cref="ActiveLanes"/>; -1 while there are no lanes.</summary>
    public int GetLaneIndexForZPosition(float zPos) =>
        ActiveLanes.Count == 0 ? -1 : Maths.RoundToInt(MathF.Round(zPos) - ActiveLanes[0].Transform.Position.Z);

    /// <summary>
    /// Rows below zero share the height of row 0. The others are rounded and wrapped, so row 1000
    /// reads slot 0, and a row not built yet gives 0 or the height left by the row 1000 before it.
    /// </summary>
    public float GetHeightForZ(float z) => laneHeights[z < 0 ? 0 : Maths.RoundToInt(z) % MAXLANES];

    /// <summary>The extra spawner of a special event's daily level, looked for once a run.</summary>
    public MiscObjectSpawner? GetWorldObjectSpawner()
    {
        if (!checkedWorldObjectSpawner)
        {
            // Set before the search, so a search that finds nothing is remembered as well and
            // later calls return null without repeating it.
            checkedWorldObjectSpawner = true;
            var key = LaneContext.IsDailyLevel && DailyLevelSpecialEvent.IsEventActiveToday()
                ? DailyLevelSpecialEvent.GetTodaysWorldObjectSpawner()
                : null;
            if (!string.IsNullOrEmpty(key) && LaneContext.Pool.HasPooledGameObject(key))
            {
                worldObjectSpawner = LaneContext.Pool.GetPooledGameObject(key)?.Get<MiscObjectSpawner>();
            }
        }

        return worldObjectSpawner;
    }

    protected override void OnCreated() => Latest = this;

    protected override void OnFirstFrame()
    {
        var global = GlobalController.instance;
        ChunkManager.Instance.Reset();
        SwitchAnimationOnAdvance.ClearAllSwitches();
        // Reads worldType, which WorldSet assigns in its OnCreated.
        BlockingObject.ClearAlternativeBlocks(worldType);
        isShowingHighscores = global.hasPlayedBefore && global.currentCharacter.showHighScoresInWorld;
        worldPieceSwap.AddRange(global.currentCharacter.worldPieceSwap.Select(suffix => "-" + suffix));
        spawnStrategy.Init(global.hasPlayedBefore);
        // GenerateLane passes this flag to each strip, so it has to be set before the first lane
        // is built.
        isDailySpawnStrategy = spawnStrategy is DailyQuestSpawnStrategy or DailyLevelSpawnStrategy;
    }

    protected override void OnFrame()
    {
        // The first call builds nothing; lanes start with the second.
        if (!firstFrameComplete)
        {
            firstFrameComplete = true;
            return;
        }

        EnsureSufficientLanes();
        // Lanes are buffered even without players, but following a leader needs one. The test for
        // players comes first because it also covers a missing run, where the controller could not
        // be used.
        if (LaneContext.Players.IsEmpty || GameController.instance.playersManager.GetMostAheadPlayer(false) is not { } leader)
        {
            return;
        }

        // Adds at most one lane a frame. With the leader at 5 and a spawn distance of 20, row 24
        // is built because 25 > 24; then currentZ is 25 and building pauses until the leader moves
        // on.
        if (leader.Transform.Position.Z + GlobalController.instance.currentCharacter.laneSpawnDistance > currentZ)
        {
            GenerateLane();
        }

        // Uses the position the leader is heading for, not the present one.
        SwitchAnimationOnAdvance.SwitchUpTo(leader.targetPosition.Z);
    }

    private SpawnStrategy ChooseStrategy()
    {
        // A daily level takes precedence over a challenge, which is considered only in debug
        // builds.
        if (LaneContext.IsDailyLevel)
        {
            return DailyLevelManager.instance.GetTodaysSpawnStrategy();
        }

        // The gallery builds lanes with no run around them.
        var isChallenge = VembleDeviceInfo.IsDebugBuild() && GameController.instance.OrNull()?.IsPlayerChallengeActive() == true;
        return isChallenge ? challengeSpawnStrategy : classicSpawnStrategy;
    }
}
