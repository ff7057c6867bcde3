using RiverLog = Vembleton.Game.River.Log;

namespace Vembleton.Game.Behaviours.Pet;

/// <summary>
/// The pet's picture of the world: a small grid of cells around its own lane, saying where it may not go, where it may stand,
/// where it would like to be and where coins lie. Rebuilt from the lanes and the movers at most once a frame, when asked.
/// </summary>
/// <remarks>A snapshot: cars get a fixed lead of one cell in their direction, and nothing else is predicted.</remarks>
public sealed class WorldStateManager : Component
{
    public const int ModelStepsBehind = 3;
    public const int ModelStepsAhead = 10;
    public const int ModelWidth = 9;
    public const int ModelDepth = 14;
    public const int CellLeftOffset = 4;

    /// <summary>Each lane category's complaint, put together once rather than in every frame that meets it.</summary>
    private static readonly string[] UnhandledCategoryMessages =
        [.. Enum.GetNames<Strip.LaneCategory>().Select(name => "Unhandled Lane Category: " + name)];

    [Required] public PetController petController = null!;

    public readonly WorldState worldState = new(ModelWidth, ModelDepth);
    public int startLane;
    public int endLane;

    /// <summary>The grid that the move chooser reads; the last manager to wake. Test it with <c>Exists()</c>.</summary>
    public static WorldStateManager? instance { get; private set; }

    public WorldState GetCurrentWorldState()
    {
        if (worldState.frameCount < Time.FrameCount)
        {
            RegenerateWorldState();
        }
        return worldState;
    }

    public void RegenerateWorldState() => UpdateWorldView(petController.TargetPosition);

    /// <summary>The cell at a world position, or null outside the grid.</summary>
    public CellState? GetCellAtPosition(Vector3 position)
    {
        var row = Maths.RoundToInt(position.Z);
        var column = Maths.RoundToInt(position.X);
        return row >= startLane && row < endLane && column is >= -CellLeftOffset and <= CellLeftOffset
            ? worldState.GetCellState(column + CellLeftOffset, row - startLane)
            : null;
    }

    protected override void OnCreated() => instance = this;

    /// <summary>Only with the authoring tools: the grid floats above the lanes, a box to a cell.</summary>
    protected override void OnGizmos()
    {
        var lift = new Vector3(0, 2, 0);
        for (var z = 0; z < worldState.depth; z++)
        {
            foreach (var cell in worldState.GetCellRow(z))
            {
                var centre = new Vector3(cell.x - CellLeftOffset, 0, cell.z + startLane) + lift;
                var alpha = cell.isBlocked ? 1 : 0.5f;
                Gizmos.Color = cell.containsPlayer ? new Color(0, 1, 1, alpha) : cell.isSafe ? new Color(0, 1, 0, alpha) : new Color(1, 0, 0, alpha);
                Gizmos.DrawWireCube(centre, new Vector3(0.9f, 0.02f, 0.9f));
                Gizmos.Color = new Color(1, 0, 1);
                Gizmos.DrawWireCube(centre, new Vector3(1, 0, 1));
                if (cell.hasCoin || cell.isTarget)
                {
                    Gizmos.Color = cell.hasCoin ? new Color(1, 1, 0) : Color.White;
                    Gizmos.DrawLine(centre + new Vector3(-0.3f, 0, -0.3f), centre + new Vector3(0.3f, 0, 0.3f));
                    Gizmos.DrawLine(centre + new Vector3(-0.3f, 0, 0.3f), centre + new Vector3(0.3f, 0, -0.3f));
                }
            }
        }
    }

    /// <summary>Lays the grid around a position; later steps overwrite what earlier ones said.</summary>
    public void UpdateWorldView(Vector3 centre)
    {
        worldState.ResetState();
        worldState.frameCount = Time.FrameCount;
        var game = GameController.instance;
        var world = game.worldManager;
        var laneIndex = world.GetLaneIndexForZPosition(centre.Z);
        var centreRow = Maths.RoundToInt(centre.Z);
        startLane = centreRow - ModelStepsBehind;
        endLane = centreRow + ModelStepsAhead + 1;

        for (var row = 0; row < ModelDepth; row++)
        {
            MarkLane(world, laneIndex + row - ModelStepsBehind, worldState.GetCellRow(row));
        }
        foreach (var car in world.allCars.AsSpan())
        {
            MarkCar(car);
        }
        foreach (var log in world.allLogs.AsSpan())
        {
            MarkLog(log);
        }
        foreach (var pad in world.allLilypads.AsSpan())
        {
            if (GetCellAtPosition(pad.Transform.Position) is { } cell)
            {
                (cell.isSafe, cell.isBlocked, cell.isTarget) = (true, false, true);
            }
        }
        foreach (var coin in world.allCoins.AsSpan())
        {
            if (GetCellAtPosition(coin.Transform.Position) is { } cell)
            {
                cell.hasCoin = true;
            }
        }
        foreach (var player in game.playersManager.Players)
        {
            if (player.Exists() && GetCellAtPosition(player.Transform.Position) is { } cell)
            {
                cell.isBlocked = true;
            }
        }
    }

    private static void MarkLane(WorldManager world, int laneIndex, CellState[] row)
    {
        if (laneIndex < 0)
        {
            return;
        }
        if (laneIndex >= world.ActiveLanes.Count)
        {
            BlockRow(row);
            return;
        }
        var lane = world.ActiveLanes[laneIndex];
        switch (lane.Category)
        {
            case Strip.LaneCategory.Forest:
            case Strip.LaneCategory.Water:
                BlockRow(row);
                break;
            case Strip.LaneCategory.Grass:
                var laneZ = Maths.RoundToInt(lane.Transform.Position.Z);
                foreach (var cell in row)
                {
                    var blocked = world.IsBlockingAtLaneIndex(laneZ, cell.x);
                    (cell.isBlocked, cell.isSafe, cell.isTarget) = (blocked, !blocked, !blocked);
                }
                break;
            case Strip.LaneCategory.Road:
                break;
            case Strip.LaneCategory.Train:
                if (lane.stripTrainSpawner is { } trains && trains.IsAboutToSpawnOrHasSpawnedRecently())
                {
                    BlockRow(row);
                }
                break;
            default:
                Log.Error(UnhandledCategoryMessages[(int)lane.Category]);
                break;
        }
    }

    private static void BlockRow(CellState[] row)
    {
        foreach (var cell in row)
        {
            cell.isBlocked = true;
        }
    }

    private void MarkCar(CarAI car)
    {
        var position = car.Transform.Position;
        var row = Maths.RoundToInt(position.Z);
        if (row < startLane || row >= endLane)
        {
            return;
        }
        // A stopped car, or one creeping right, is led to the left like any car going that way.
        var centre = car.moveSpeed > 1 ? position.X + 1 : position.X - 1;
        var half = (car.ColliderSize.X + 1.5f) * 0.5f;
        if (centre - half > CellLeftOffset || centre + half < -CellLeftOffset)
        {
            return;
        }
        var cells = worldState.GetCellRow(row - startLane);
        var last = Math.Min(ModelWidth - 1, Maths.CeilToInt(centre + half) + CellLeftOffset);
        for (var x = Math.Max(0, Maths.FloorToInt(centre - half) + CellLeftOffset); x <= last; x++)
        {
            // What the lane said of standing here stays: a car passes.
            (cells[x].isBlocked, cells[x].isTarget) = (true, false);
        }
    }

    private void MarkLog(RiverLog log)
    {
        var position = log.ColliderPosition;
        var half = (log.ColliderSize.X - 1) * 0.5f;
        var row = Maths.RoundToInt(position.Z);
        if (row < startLane || row >= endLane || position.X - half > CellLeftOffset || position.X + half < -CellLeftOffset)
        {
            return;
        }
        // Only the cells wholly on the log: the pet may cross one, but never plans to stop on it.
        var cells = worldState.GetCellRow(row - startLane);
        var last = Math.Min(ModelWidth - 1, Maths.FloorToInt(position.X + half) + CellLeftOffset);
        for (var x = Math.Max(0, Maths.CeilToInt(position.X - half) + CellLeftOffset); x <= last; x++)
        {
            (cells[x].isBlocked, cells[x].isSafe) = (false, false);
        }
    }

    /// <summary>The grid itself: its cells are made once and reused for the whole run.</summary>
    public sealed class WorldState
    {
        public readonly CellState[][] cells;
        public readonly int width;
        public readonly int depth;

        /// <summary>The frame of the last rebuild.</summary>
        public int frameCount = -1;

        public WorldState(int width, int depth)
        {
            (this.width, this.depth) = (width, depth);
            cells = new CellState[depth][];
            for (var z = 0; z < depth; z++)
            {
                cells[z] = new CellState[width];
                for (var x = 0; x < width; x++)
                {
                    cells[z][x] = new CellState(x, z);
                }
            }
        }

        public CellState GetCellState(int x, int z) => cells[z][x];

        public CellState[] GetCellRow(int z) => cells[z];

        public void ResetState() => ForEach(static cell => cell.ResetProperties());

        public void ResetAStar() => ForEach(static cell => cell.ResetAStar());

        public void ResetPathAndSeek() => ForEach(static cell => cell.ResetPathAndSeek());

        public void ResetExpand() => ForEach(static cell => cell.ResetExpand());

        private void ForEach(Action<CellState> reset)
        {
            foreach (var row in cells)
            {
                foreach (var cell in row)
                {
                    reset(cell);
                }
            }
        }
    }

    /// <summary>One cell: the five flags of the model, then the scratch of the searches, which reset it before use.</summary>
    public sealed class CellState(int x, int z)
    {
        public bool isSafe;
        public bool isBlocked;

        /// <summary>Part of the record; no rebuild sets it.</summary>
        public bool containsPlayer;
        public bool isTarget;
        public bool hasCoin;
        public int gScore;
        public int fScore;
        public bool isClosedAStar;
        public bool isOpenAStar;

        /// <summary>The step before this one on the path found; a cell of the same grid.</summary>
        public CellState? cameFrom;
        public int expandRating;
        public int nScore = int.MaxValue;
        public readonly int x = x;
        public readonly int z = z;

        public void ResetProperties() => isSafe = isBlocked = containsPlayer = isTarget = hasCoin = false;

        public void ResetAStar()
        {
            cameFrom = null;
            gScore = fScore = int.MaxValue;
            isClosedAStar = isOpenAStar = false;
        }

        public void ResetPathAndSeek() => ResetAStar();

        public void ResetExpand()
        {
            cameFrom = null;
            expandRating = 0;
            nScore = int.MaxValue;
        }

        public override string ToString() => $"({x}, {z})";
    }
}
