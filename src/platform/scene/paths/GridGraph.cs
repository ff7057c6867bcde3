namespace Vembleton.Platform.Paths;

/// <summary>
/// A grid of cells on the ground, centred on a point, that finds paths between them one frame after it is asked. A cell
/// is walkable when it has ground under it (a collider of the ground layers, if any are given) and no obstacle's collider
/// reaches into it. Move it and <see cref="Scan"/> again to follow a mover; until the first scan it scans when first asked.
/// </summary>
public sealed class GridGraph : Component
{
    private static readonly (int X, int Z)[] Steps = [(-1, 0), (1, 0), (0, 1), (0, -1)];

    /// <summary>Cells along x and along z.</summary>
    public int width = 9;
    public int depth = 20;
    public float cellSize = 1;
    public Vector3 center;

    public LayerMask obstacles;

    /// <summary>Empty: every cell has ground, at the centre's height.</summary>
    public LayerMask ground;

    /// <summary>How far above the centre the scan looks down for ground and obstacles.</summary>
    public float height = 4;

    /// <summary>The share of a cell's width, about its middle, that an obstacle must reach into to block it.</summary>
    public float clearance = 0.8f;

    private readonly List<PathRequest> waiting = [];
    private readonly List<int> open = [];
    private readonly List<int> route = [];
    private bool[] walkable = [];
    private float[] heights = [];
    private int[] cost = [];
    private int[] cameFrom = [];
    private int[] seenInSearch = [];
    private int search;

    public bool IsScanned { get; private set; }

    /// <summary>Finds the ground and the obstacles of every cell again, where the grid now stands.</summary>
    public void Scan()
    {
        var cells = width * depth;
        if (walkable.Length != cells)
        {
            (walkable, heights, cost, cameFrom, seenInSearch) = (new bool[cells], new float[cells], new int[cells], new int[cells], new int[cells]);
        }
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                (walkable[z * width + x], heights[z * width + x]) = Probe(CellCentre(x, z));
            }
        }
        IsScanned = true;
    }

    /// <summary>The middle of a cell, at its ground's height once scanned.</summary>
    public Vector3 CellCentre(int x, int z)
    {
        var corner = center - new Vector3(width, 0, depth) * (cellSize / 2);
        var y = IsScanned && Contains(x, z) ? heights[z * width + x] : center.Y;
        return new Vector3(corner.X + (x + 0.5f) * cellSize, y, corner.Z + (z + 0.5f) * cellSize);
    }

    /// <summary>The cell that holds a point, which may lie outside the grid.</summary>
    public (int X, int Z) CellAt(Vector3 point)
    {
        var corner = center - new Vector3(width, 0, depth) * (cellSize / 2);
        return (Maths.FloorToInt((point.X - corner.X) / cellSize), Maths.FloorToInt((point.Z - corner.Z) / cellSize));
    }

    public bool IsWalkable(int x, int z) => IsScanned && Contains(x, z) && walkable[z * width + x];

    /// <summary>
    /// Answered on a later frame, through the request and its callback; at once, with an error, while the grid is switched off.
    /// A reused request drops its earlier question.
    /// </summary>
    public PathRequest RequestPath(Vector3 start, Vector3 end, Action<PathRequest>? onDone = null, PathRequest? reuse = null)
    {
        var request = reuse ?? new PathRequest();
        waiting.Remove(request);
        request.Begin(start, end, onDone);
        if (IsRunning)
        {
            waiting.Add(request);
        }
        else
        {
            request.Finish("the grid is switched off");
        }
        return request;
    }

    internal void Forget(PathRequest request) => waiting.Remove(request);

    protected override void OnFrame()
    {
        for (var next = DueRequest(); next is not null && IsRunning; next = DueRequest())
        {
            waiting.Remove(next);
            next.Finish(Solve(next));
        }
    }

    protected override void OnDisabled()
    {
        while (waiting.Count > 0)
        {
            var request = waiting[^1];
            waiting.RemoveAt(waiting.Count - 1);
            request.Finish("the grid is switched off");
        }
    }

    protected override void OnGizmos()
    {
        for (var cell = 0; cell < walkable.Length && IsScanned; cell++)
        {
            Gizmos.Color = walkable[cell] ? Color.Green : Color.Red;
            Gizmos.DrawWireCube(CellCentre(cell % width, cell / width), new Vector3(cellSize * 0.9f, 0, cellSize * 0.9f));
        }
    }

    private PathRequest? DueRequest()
    {
        foreach (var request in waiting)
        {
            if (request.AskedInFrame < Time.FrameCount)
            {
                return request;
            }
        }
        return null;
    }

    private (bool Walkable, float Height) Probe(Vector3 cell)
    {
        var top = center.Y + height;
        var floor = center.Y;
        if (ground.Bits != 0)
        {
            if (!Physics.Raycast(cell with { Y = top }, -Vector3.UnitY, height * 2, out var hit, ground))
            {
                return (false, floor);
            }
            floor = hit.Point.Y;
        }

        // The probe starts a little above the ground, so that ground which is also an obstacle's layer does not block.
        var bottom = floor + 0.01f;
        var across = cellSize * clearance;
        var probe = new Bounds(cell with { Y = (bottom + top) / 2 }, new Vector3(across, MathF.Max(top - bottom, 0.01f), across));
        return (obstacles.Bits == 0 || !Physics.CheckBox(probe, obstacles), floor);
    }

    /// <summary>A* over the four neighbours of each cell; gives the reason when there is no way.</summary>
    private string? Solve(PathRequest request)
    {
        if (!IsScanned)
        {
            Scan();
        }
        var (from, to) = (NearestWalkable(request.Start), NearestWalkable(request.End));
        if (from < 0 || to < 0)
        {
            return "no walkable cell on the grid";
        }
        if (!Search(from, to))
        {
            return "no way through";
        }
        var waypoints = request.WaypointList;
        for (var cell = to; cell != from; cell = cameFrom[cell])
        {
            route.Add(cell);
        }
        route.Add(from);
        waypoints.Add(OnCell(request.Start, from));
        for (var i = route.Count - 2; i >= 1; i--)
        {
            waypoints.Add(CellCentre(route[i] % width, route[i] / width));
        }
        waypoints.Add(OnCell(request.End, to));
        route.Clear();
        return null;
    }

    private bool Search(int from, int to)
    {
        search++;
        open.Clear();
        Visit(from, 0, -1);
        var (goalX, goalZ) = (to % width, to / width);
        while (open.Count > 0)
        {
            var best = 0;
            for (var i = 1; i < open.Count; i++)
            {
                best = Estimate(open[i], goalX, goalZ) < Estimate(open[best], goalX, goalZ) ? i : best;
            }
            var current = open[best];
            open.RemoveAt(best);
            if (current == to)
            {
                return true;
            }
            var (x, z) = (current % width, current / width);
            foreach (var (stepX, stepZ) in Steps)
            {
                var (nextX, nextZ) = (x + stepX, z + stepZ);
                var next = nextZ * width + nextX;
                if (Contains(nextX, nextZ) && walkable[next] && (seenInSearch[next] != search || cost[current] + 1 < cost[next]))
                {
                    Visit(next, cost[current] + 1, current);
                }
            }
        }
        return false;
    }

    private void Visit(int cell, int steps, int previous)
    {
        if (seenInSearch[cell] != search || !open.Contains(cell))
        {
            open.Add(cell);
        }
        (seenInSearch[cell], cost[cell], cameFrom[cell]) = (search, steps, previous);
    }

    /// <summary>Steps so far plus the fewest still needed; a cell nearer the goal wins a tie, then the one found first.</summary>
    private float Estimate(int cell, int goalX, int goalZ)
    {
        var left = Math.Abs(cell % width - goalX) + Math.Abs(cell / width - goalZ);
        return cost[cell] + left + left * 0.001f;
    }

    private int NearestWalkable(Vector3 point)
    {
        var (x, z) = CellAt(point);
        if (IsWalkable(x, z))
        {
            return z * width + x;
        }
        var (nearest, nearestDistance) = (-1, float.PositiveInfinity);
        for (var cell = 0; cell < walkable.Length; cell++)
        {
            var centre = CellCentre(cell % width, cell / width);
            var distance = Vector2.DistanceSquared(new Vector2(centre.X, centre.Z), new Vector2(point.X, point.Z));
            if (walkable[cell] && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (cell, distance);
            }
        }
        return nearest;
    }

    /// <summary>The point moved, across the ground, into the square of its cell, just inside its edge.</summary>
    private Vector3 OnCell(Vector3 point, int cell)
    {
        var centre = CellCentre(cell % width, cell / width);
        var half = cellSize * 0.49f;
        return new Vector3(Maths.Clamp(point.X, centre.X - half, centre.X + half), point.Y, Maths.Clamp(point.Z, centre.Z - half, centre.Z + half));
    }

    private bool Contains(int x, int z) => x >= 0 && z >= 0 && x < width && z < depth;
}
