/*
 * Records which scene object occupies each cell of the play field and searches those cells for
 * blockers. Reads and writes go through Cell, which rounds a world position to a column and row,
 * clamps it to the field and wraps the row into the ring. An inactive object keeps its cell but
 * does not block. FindBlockingObjectInDirection walks the cells along a sloped segment, while the
 * neighbour searches step along one row or column through FirstBlockerBetween.
 */
namespace Vembleton.Game.World;

public sealed partial class WorldManager
{
    /// <summary>The play field is the columns from minus this to this.</summary>
    public const int EdgeColumn = 4;
    public const int Columns = 2 * EdgeColumn + 1;

    // The rows form a ring, which the avatar clears well ahead of itself as it hops.
    private const int GridRows = 1010;

    /// <summary>
    /// Row -8 is at index 0 and row 1001 at index 1009; row 1002 wraps to index 0 again. A row must
    /// therefore be cleared before the one 1010 further on is filled, or old blockers turn up
    /// there.
    /// </summary>
    private readonly SceneObject?[,] blockingPositions = new SceneObject?[Columns, GridRows];

    /// <summary>
    /// The outer columns are centred on -4 and 4; the extra 0.1 tolerates small offsets.
    /// </summary>
    public bool IsPositionWithinWorld(Vector3 v) => MathF.Abs(v.X) <= 4.1f;

    /// <summary>Whatever the cell holds, active or not.</summary>
    public SceneObject? GetBlockingObjectAtWorldPosition(float x, float z) => Cell(x, z).OrNull();

    public bool IsBlockingAtWorldPosition(float x, float z) => Blocks(Cell(x, z));

    public bool IsBlockingAtWorldPosition(Vector3 position) => IsBlockingAtWorldPosition(position.X, position.Z);

    /// <summary>
    /// Takes a column index from 0 to 8, not a world x. The range tests are needed because Cell
    /// clamps: without them index 9 would answer for column 4, and row -9 for row -8.
    /// </summary>
    public bool IsBlockingAtLaneIndex(int laneZ, int xIndex) =>
        laneZ >= FirstRow && xIndex is >= 0 and < Columns && Blocks(Cell(xIndex - EdgeColumn, laneZ));

    /// <summary>
    /// Overwrites the cell without releasing what it held; null empties it. An x beyond the field
    /// lands in the edge column, so 6 writes to column 4.
    /// </summary>
    public void SetBlockingAtWorldPosition(float x, float z, SceneObject? blocker) => Cell(x, z) = blocker;

    public void SetBlockingAtWorldPosition(Vector3 position, SceneObject? blocker) => Cell(position.X, position.Z) = blocker;

    /// <summary>
    /// Empties the row's cells but leaves the objects themselves in the scene, unlike
    /// DestroyBlockingObjectsAtWorldZ.
    /// </summary>
    public void ClearBlockingAtWorldZ(float z)
    {
        for (var x = -EdgeColumn; x <= EdgeColumn; x++)
        {
            Cell(x, z) = null;
        }
    }

    public void DestroyBlockingObjectsAtWorldZ(float z)
    {
        for (var x = -EdgeColumn; x <= EdgeColumn; x++)
        {
            // Inactive blockers are fetched too, so they are released along with the active ones.
            var blocker = GetBlockingObjectAtWorldPosition(x, z);
            if (blocker?.Get<PoolableObject>() is { } pooled)
            {
                pooled.ReturnToPool();
            }
            else
            {
                blocker?.Destroy();
            }

            Cell(x, z) = null;
        }
    }

    /// <summary>The first blocker in the cells that a segment crosses.</summary>
    public SceneObject? FindBlockingObjectInDirection(float x0, float z0, float x1, float z1)
    {
        var (x, z) = (Maths.FloorToInt(x0), Maths.FloorToInt(z0));
        var (dx, dz) = (MathF.Abs(x1 - x0), MathF.Abs(z1 - z0));
        var (stepX, crossingsX, leadX) = WalkAxis(x0, x1, dz);
        var (stepZ, crossingsZ, leadZ) = WalkAxis(z0, z1, dx);
        var error = leadX - leadZ;
        // From (0.5, 0.5) to (2.5, 1.5) there are 1 + 2 + 1 = 4 cells and the error starts at 0.5
        // - 1 = -0.5. The walk visits (0, 0), (1, 0), (1, 1) and (2, 1). A tie, error 0, steps
        // along x first.
        for (var cells = 1 + crossingsX + crossingsZ; cells > 0; cells--)
        {
            if (Blocks(Cell(x, z)))
            {
                return Cell(x, z);
            }

            if (error > 0)
            {
                z += stepZ;
                error -= dx;
            }
            else
            {
                x += stepX;
                error += dz;
            }
        }

        return null;
    }

    public SceneObject? FindNeighbouringBlockingObjectHorizontally(float fromX, float toX, float forZ) =>
        FirstBlockerBetween(ColumnOf(fromX), RowOf(forZ), ColumnOf(toX), RowOf(forZ));

    public SceneObject? FindNeighbouringBlockingObjectVertically(float forX, float fromZ, float toZ) =>
        FirstBlockerBetween(ColumnOf(forX), RowOf(fromZ), ColumnOf(forX), RowOf(toZ));

    /// <summary>
    /// The upper bound of the draw is exclusive, so 3, the search towards lower rows, comes up only
    /// with searchBackwards.
    /// </summary>
    public SceneObject? FindNeighbouringBlockingObjectInRandomDirection(float x, float z, float distance, bool searchBackwards) =>
        Rng.Range(0, searchBackwards ? 4 : 3) switch
        {
            0 => FindNeighbouringBlockingObjectHorizontally(x, x + distance, z),
            1 => FindNeighbouringBlockingObjectHorizontally(x, x - distance, z),
            2 => FindNeighbouringBlockingObjectVertically(x, z, z + distance),
            _ => FindNeighbouringBlockingObjectVertically(x, z, z - distance),
        };

    private static int ColumnOf(float x) => Maths.RoundToInt(Maths.Clamp(x, -EdgeColumn, EdgeColumn));

    private static int RowOf(float z) => Maths.RoundToInt(MathF.Max(z, FirstRow));

    private static bool Blocks(SceneObject? blocker) => blocker.Exists() && blocker.ActiveInHierarchy;

    /// <summary>One axis of a grid walk; the lead is the way to the first cell boundary, scaled by the other axis's length.</summary>
    private static (int Step, int Crossings, float Lead) WalkAxis(float from, float to, float otherLength)
    {
        if (Maths.Approximately(MathF.Abs(to - from), 0))
        {
            // The huge lead makes the other axis take the steps. If both axes are flat, only the
            // starting cell is tested.
            return (0, 0, float.MaxValue);
        }

        var cell = Maths.FloorToInt(from);
        var crossings = Math.Abs(Maths.FloorToInt(to) - cell);
        // Going from 2.3 to 0.6 crosses two boundaries, the first 0.3 away; going up from 2.3 the
        // first is 0.7 away.
        return from < to ? (1, crossings, (cell + 1 - from) * otherLength) : (-1, crossings, (from - cell) * otherLength);
    }

    /// <summary>
    /// Returns a reference, so the same lookup serves reading and assignment. RowOf never goes
    /// below FirstRow, which keeps the remainder from being negative.
    /// </summary>
    private ref SceneObject? Cell(float x, float z) => ref blockingPositions[ColumnOf(x) + EdgeColumn, (RowOf(z) - FirstRow) % GridRows];

    private SceneObject? FirstBlockerBetween(int x, int z, int lastX, int lastZ)
    {
        // Both end cells are tested, the starting one included, so a blocker in the caller's own
        // cell is returned. Each step moves one cell nearer the end, which guarantees that the
        // loop stops.
        while (!Blocks(Cell(x, z)))
        {
            if (x == lastX && z == lastZ)
            {
                return null;
            }

            x += Math.Sign(lastX - x);
            z += Math.Sign(lastZ - z);
        }

        return Cell(x, z);
    }
}
