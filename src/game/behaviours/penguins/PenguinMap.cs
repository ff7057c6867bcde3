/*
 * Keeps a ring of lanes, each a row of water or ice cells, filled in order of distance and read
 * back by world position. Enabling clears the ring and starts the first walker, the first frame
 * plans the opening stretch, and later frames add lanes as the avatar advances. For each lane the
 * walkers step in turn and mark their cells in the same row, so their paths can cross, merge and
 * branch.
 */
namespace Vembleton.Game.Behaviours.Penguins;

/// <summary>
/// Plans the paths of ice blocks across the sliding-ice lanes ahead of the penguin: three walkers carve their way lane by lane,
/// running straight for a while and then sideways, over a ring of lanes that is overwritten far behind the avatar. It plans on
/// its first frame, so a lane builder asks <see cref="IsPlanned"/> before it reads a lane.
/// </summary>
public sealed class PenguinMap : Component
{
    public enum CellState { Water = 0, IceBlock = 1 }

    public const int Width = 9;
    public const int Depth = 200;
    public const int NumBoids = 3;
    public const int planAheadDistance = 100;
    private const int HalfWidth = Width / 2;
    private const float ReviveChance = 0.05f;

    private readonly CellState[][] cellMap = new CellState[Depth][];
    private readonly MapBoid[] boids = new MapBoid[NumBoids];
    /// <summary>
    /// The number of lanes planned so far, and so the first world Z not yet planned.
    /// </summary>
    private int plannedDistance;
    private int nextLaneIndex;
    private bool hasPlanned;

    public int PlannedDistance => plannedDistance;

    /// <summary>Whether the lane at <paramref name="worldZ"/> has been planned and is still in the ring.</summary>
    public bool IsPlanned(int worldZ) => hasPlanned && worldZ >= 0 && worldZ < plannedDistance && worldZ >= plannedDistance - Depth;

    public CellState GetCellState(int worldX, int worldZ) => GetCellStateAtIndex(worldX + HalfWidth, worldZ);

    /// <summary>
    /// Looks at the four neighbours, not at the spot itself. The outermost columns skip the
    /// neighbour they lack, which would be logged as an error. The lane after worldZ must be
    /// planned too, or its slot may still hold an older lane.
    /// </summary>
    public bool IsSafePenguinSpot(int worldX, int worldZ) =>
        GetCellState(worldX, worldZ - 1) == CellState.Water
        && GetCellState(worldX, worldZ + 1) == CellState.Water
        && (worldX == -HalfWidth || GetCellState(worldX - 1, worldZ) == CellState.Water)
        && (worldX == HalfWidth || GetCellState(worldX + 1, worldZ) == CellState.Water);

    public bool DoesLaneContainHorizonals(int z)
    {
        var count = 0;
        for (var x = 0; x < Width; x++)
        {
            count += GetCellStateAtIndex(x, z) == CellState.IceBlock ? 1 : 0;
        }
        return count > 1;
    }

    protected override void OnEnabled()
    {
        // Every slot is made here, so that planning in the frame allocates nothing.
        for (var i = 0; i < Depth; i++)
        {
            Array.Clear(cellMap[i] ??= new CellState[Width]);
        }
        for (var i = 0; i < NumBoids; i++)
        {
            boids[i] = new MapBoid();
        }
        boids[0].invincible = true;
        // The first five lanes run straight down the middle column, and the sixth is the first
        // that can turn.
        boids[0].Start(HalfWidth, 5);
        plannedDistance = 0;
        nextLaneIndex = 0;
        hasPlanned = false;
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < planAheadDistance; i++)
        {
            PlanNextLane();
        }
        hasPlanned = true;
    }

    protected override void OnFrame()
    {
        if (!hasPlanned)
        {
            return;
        }
        // An avatar at Z 3.2 gives a horizon of 104, so lanes up to 103 get planned.
        var horizon = (int)MathF.Ceiling(AvatarZ) + planAheadDistance;
        while (plannedDistance < horizon)
        {
            PlanNextLane();
        }
    }

    private static float AvatarZ => GameController.instance.playerController.Transform.Position.Z;

    /// <summary>
    /// Only the column and a negative Z are checked here. A lane outside the planned range returns
    /// whatever its slot holds, so callers need IsPlanned first.
    /// </summary>
    private CellState GetCellStateAtIndex(int column, int worldZ)
    {
        if (column < 0 || column >= Width || worldZ < 0)
        {
            Log.Error($"{column} {worldZ}", this);
            return CellState.Water;
        }
        return cellMap[worldZ % Depth][column];
    }

    private void PlanNextLane()
    {
        var lane = cellMap[nextLaneIndex];
        // After the ring has gone round, this slot still holds the lane from 200 rows back.
        Array.Clear(lane);
        ProcessLane(lane);
        plannedDistance++;
        // Moves in step with plannedDistance, so lane Z lies in slot Z % Depth, where the lookup
        // expects it.
        nextLaneIndex = (nextLaneIndex + 1) % Depth;
    }

    private void ProcessLane(CellState[] lane)
    {
        foreach (var boid in boids)
        {
            if (boid.active)
            {
                boid.Step(lane, true);
            }
            else if (Rng.Value < ReviveChance && FirstActive() is { } leader)
            {
                // The first walker is invincible, so it stays active and has already stepped on
                // this lane. Starting from its column joins the new path to the existing one.
                boid.Start(leader.lastX, Rng.Range(0, 5));
                boid.Step(lane, true);
            }
        }
    }

    private MapBoid? FirstActive()
    {
        foreach (var boid in boids)
        {
            if (boid.active)
            {
                return boid;
            }
        }
        return null;
    }

    /// <summary>The longest straight run a walker may take next; they grow shorter as the avatar gets further.</summary>
    private static int MaxStraightLength()
    {
        var z = (int)MathF.Floor(AvatarZ);
        return Rng.Range(0, z < 50 ? 12 : z < 100 ? 8 : 6);
    }

    public sealed class MapBoid
    {
        /// <summary>
        /// Sideways runs keep to columns 1 to 7, leaving the outermost column on each side free.
        /// </summary>
        private const int FirstColumn = 1;
        private const int LastColumn = Width - 2;

        public int lastX;
        public int nextStraightCount;
        public int runLength;
        public bool active;
        public bool invincible;

        public void Start(int x, int straightCount)
        {
            lastX = x;
            nextStraightCount = straightCount;
            runLength = 0;
            active = true;
        }

        public void Step(CellState[] lane, bool allowTurns)
        {
            // The cell straight ahead of where the last lane ended is marked before any turn, so
            // the path stays connected from lane to lane.
            lane[lastX] = CellState.IceBlock;
            if (++runLength <= nextStraightCount || !allowTurns)
            {
                return;
            }
            runLength = 0;
            nextStraightCount = Rng.Range(2, MaxStraightLength());
            int direction, count;
            // Turns head for the farther side: columns up to 4 go right, 6 and above go left, and
            // 5 goes either way. From column 4 a count of 3 marks 5, 6 and 7, and the next lane
            // begins at 7.
            if (lastX <= HalfWidth)
            {
                (direction, count) = (1, Rng.Range(3, lastX + Rng.Range(0, 5)));
            }
            else if (lastX == HalfWidth + 1)
            {
                (direction, count) = (Rng.Value > 0.5f ? 1 : -1, Rng.Range(3, 5));
            }
            else
            {
                (direction, count) = (-1, Rng.Range(3, lastX + Rng.Range(0, 5)));
            }
            for (var i = 0; i < count; i++)
            {
                var next = lastX + direction;
                if (next < FirstColumn || next > LastColumn)
                {
                    break;
                }
                lastX = next;
                // A walker whose last sideways step lands on ice has joined another path and stops
                // there; ice crossed earlier in the run does not end it.
                if (i == count - 1 && !invincible && lane[next] == CellState.IceBlock)
                {
                    active = false;
                    break;
                }
                lane[next] = CellState.IceBlock;
            }
        }
    }
}
