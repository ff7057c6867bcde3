/*
 * Checks path search on a grid, from the shape of a path to the timing of requests. Grid turns
 * rows of text into a GridGraph with box colliders, Marked turns letters into world points, and
 * Drawn paints an answer back onto the map for comparison. A request is made first and answered
 * while the engine steps, so a test steps before it reads waypoints. Colliders placed after a scan
 * count only once the grid scans again.
 */
namespace Vembleton.Tests;

public class PathFinderTests
{
    /// <summary>
    /// Both layer numbers are used as they are on the colliders and as shifts, such as 1 &lt;&lt;
    /// 30, in the grid's masks.
    /// </summary>
    private const int ObstacleLayer = 30;
    private const int GroundLayer = 31;

    /// <summary>
    /// Rows from far (high z) to near, split by '/': '#' an obstacle, '~' a cell without ground, S the start, E the end,
    /// X the end on an obstacle, B start and end in one cell. The answer marks the cells that the waypoints pass with '*'.
    /// </summary>
    [Theory]
    [InlineData("S..../###.#/E....", "S***./###*#/E***.")]
    [InlineData("S...E", "S***E")]
    [InlineData("S...X", "S***X")]
    [InlineData("S~E/...", "S~E/***")]
    [InlineData("S.#./.##E/....", "S.#./*##E/****")]
    [InlineData("B..", "B..")]
    [InlineData("S..../#####/E....", "no way through")]
    [InlineData("S~~/~~E", "no way through")]
    [InlineData("###", "no walkable cell on the grid")]
    public void A_grid_finds_the_shortest_way_round_obstacles_and_holes(string map, string expected) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var rows = map.Split('/');
        var graph = Grid(rows);
        // B is in both sets of marks, so start and end become the same point. A map without marks,
        // such as "###", falls back to cell (0, 0) for both.
        var request = graph.RequestPath(Marked(graph, rows, "SB"), Marked(graph, rows, "EXB"));
        engine.Step();

        Assert.True(request.IsDone);
        // An expected text with '.', '*' or 'B' is a drawn map and calls for an empty reason.
        // Other texts are the failure reason itself, so a new reason must avoid those three
        // characters.
        Assert.Equal(expected.Contains('.') || expected.Contains('*') || expected.Contains('B') ? "" : expected, request.Reason);
        Assert.Equal(request.HasError, request.Waypoints.Count == 0);
        if (!request.HasError)
        {
            Assert.Equal(expected, Drawn(graph, rows, request));
            Assert.Equal(request.Start, request.Waypoints[0]);
            // An end on an obstacle cannot be stood on, so with X the last waypoint may differ
            // from the point asked for.
            Assert.True(map.Contains('X') || request.End == request.Waypoints[^1]);
            for (var i = 1; i < request.Waypoints.Count; i++)
            {
                var (a, b) = (graph.CellAt(request.Waypoints[i - 1]), graph.CellAt(request.Waypoints[i]));
                // The cell distance of 1 allows a move along one axis only, so a diagonal, which
                // gives 2, fails. With B the waypoints share a cell and the distance is 0.
                Assert.Equal(map.Contains('B') ? 0 : 1, Math.Abs(a.X - b.X) + Math.Abs(a.Z - b.Z));
            }
        }
    });

    [Fact]
    public void A_request_is_answered_on_a_later_frame_once_and_a_newer_one_replaces_it() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var asker = Probe.On("asker");
        var graph = Grid(["....", "....", "...."]);
        var seeker = new SceneObject("mover").Add<PathSeeker>();
        var heard = new List<string>();
        Action<PathRequest> note = answer => heard.Add($"{answer.Waypoints.Count} {answer.HasError}");

        seeker.StartPath(new Vector3(-1.5f, 0, -1), new Vector3(1.5f, 0, -1), note);
        // Asked before the first request was answered, this takes its place, so the callback must
        // be heard once only.
        var second = seeker.StartPath(new Vector3(-1.5f, 0, -1), new Vector3(1.5f, 0, 1), note);
        Assert.False(second.IsDone);
        engine.Step();
        // The grid is 4 by 3, and the way from one corner to the opposite one takes 3 + 2 = 5
        // moves and so 6 waypoints. The replaced request would have reported 4.
        Assert.Equal(["6 False"], heard);
        Assert.Same(seeker.Request, second);

        // Asked in a frame hook that runs before the grid's, it still waits for the next frame.
        PathRequest? polled = null;
        // The ??= keeps trying until a frame hook makes the request, then holds on to that one, so
        // later frames do not ask again.
        Probe.OnHook = (_, hook) => polled ??= hook == "frame" ? graph.RequestPath(new Vector3(-10, 0, 0), new Vector3(10, 0, 0)) : null;
        engine.Step();
        Assert.False(polled!.IsDone);
        engine.Step();
        Assert.True(polled is { IsDone: true, HasError: false });
        Probe.OnHook = null;
        // Points far outside are pulled to just inside the border: four cells reach from -2 to 2,
        // so 10 becomes 1.99.
        Assert.Equal([new Vector3(-1.99f, 0, 0), new Vector3(1.99f, 0, 0)], new[] { polled.Waypoints[0], polled.Waypoints[^1] });

        seeker.StartPath(Vector3.Zero, Vector3.One, note);
        // Switching the seeker off drops its pending request without a callback. Switching the
        // grid off does answer the request made directly, with an error and no waypoints, and that
        // is the one entry added to heard.
        seeker.Enabled = false;
        var dropped = graph.RequestPath(Vector3.Zero, Vector3.One, note);
        graph.Enabled = false;
        engine.Step(2);
        Assert.Equal(["6 False", "0 True"], heard);
        Assert.Equal("the grid is switched off", dropped.Reason);

        graph.Owner.DestroyNow();
        seeker.Enabled = true;
        // Without a grid the reason is there as soon as StartPath returns, with no step in
        // between.
        Assert.Equal("no grid to find a way on", seeker.StartPath(Vector3.Zero, Vector3.One, note).Reason);
    });

    [Fact]
    public void A_grid_sees_what_moved_only_when_it_scans_again_and_answers_without_allocating() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var graph = Grid([".....", ".....", "....."]);
        var request = new PathRequest();
        graph.RequestPath(new Vector3(-2, 0, 0), new Vector3(2, 0, 0), reuse: request);
        engine.Step();
        Assert.Equal(5, request.Waypoints.Count);

        // The two rocks fill the middle column from the centre row to the far one, leaving only
        // the near row open.
        Obstacle(new Vector3(0, 0, 0));
        Obstacle(new Vector3(0, 0, 1));
        graph.RequestPath(new Vector3(-2, 0, 0), new Vector3(2, 0, 0), reuse: request);
        engine.Step();
        // Still the straight line of 5 cells, because the rocks arrived after the scan.
        Assert.Equal(5, request.Waypoints.Count);

        // The grid also moves down by 2, while the points asked for stay at height 0 and must
        // still find their cells.
        graph.center = new Vector3(0, -2, 0);
        graph.Scan();
        graph.RequestPath(new Vector3(-2, 0, 0), new Vector3(2, 0, 0), reuse: request);
        engine.Step();
        // The detour goes one row nearer and back again, which adds 2 cells to the straight 5.
        Assert.Equal(7, request.Waypoints.Count);

        // Measured on a second scan, once the first search over the moved grid has run: a loaded machine
        // can otherwise charge this thread with the runtime's own first-call work.
        graph.Scan();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The request is reused and no callback is passed, so the test itself allocates nothing
        // between the two readings.
        graph.RequestPath(new Vector3(-2, 0, 0), new Vector3(2, 0, 0), reuse: request);
        engine.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(7, request.Waypoints.Count);
        Assert.Equal(-1, graph.CellCentre(2, 0).Z);
        Assert.False(graph.IsWalkable(2, 1));
    });

    private static GridGraph Grid(string[] rows)
    {
        var (width, depth) = (rows[0].Length, rows.Length);
        var needsGround = rows.Any(row => row.Contains('~'));
        // The size and masks are set in the callback, and the colliders follow afterwards because
        // their positions come from CellCentre. The grid must therefore not take its scan before
        // they are placed.
        var graph = new SceneObject("grid").Add<GridGraph>(grid =>
        {
            (grid.width, grid.depth, grid.obstacles) = (width, depth, 1 << ObstacleLayer);
            // A mask of 0 is used for maps without '~', and no floors are laid for them, so their
            // cells count as walkable without ground.
            grid.ground = needsGround ? 1 << GroundLayer : 0;
        });
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                // The text starts with the far row while z grows away from the near one, so the
                // row index is flipped: with 3 rows, z = 0 reads rows[2].
                var (mark, centre) = (rows[depth - 1 - z][x], graph.CellCentre(x, z));
                if (mark is '#' or 'X')
                {
                    Obstacle(centre);
                }
                // Obstacle cells get a floor too, so that they are blocked by the rock alone and
                // not by missing ground.
                if (needsGround && mark != '~')
                {
                    var floor = new SceneObject("floor") { Layer = GroundLayer };
                    floor.Transform.Position = centre - new Vector3(0, 0.5f, 0);
                    floor.Add<BoxCollider>();
                }
            }
        }
        return graph;
    }

    private static void Obstacle(Vector3 cell)
    {
        var rock = new SceneObject("rock") { Layer = ObstacleLayer };
        rock.Transform.Position = cell + new Vector3(0, 0.5f, 0);
        rock.Add<BoxCollider>();
    }

    private static Vector3 Marked(GridGraph graph, string[] rows, string marks)
    {
        for (var z = 0; z < rows.Length; z++)
        {
            var x = rows[rows.Length - 1 - z].IndexOfAny(marks.ToCharArray());
            if (x >= 0)
            {
                // The shift stays inside the cell but off its centre, so the search has to map
                // arbitrary points to cells.
                return graph.CellCentre(x, z) + new Vector3(0.2f, 0.375f, -0.1f);
            }
        }
        return graph.CellCentre(0, 0);
    }

    private static string Drawn(GridGraph graph, string[] rows, PathRequest request)
    {
        var drawn = rows.Select(row => row.ToCharArray()).ToArray();
        foreach (var waypoint in request.Waypoints)
        {
            var (x, z) = graph.CellAt(waypoint);
            ref var mark = ref drawn[rows.Length - 1 - z][x];
            // Only '.' is overwritten. The letters survive, and a path that wrongly crossed '#' or
            // '~' would leave no star there.
            mark = mark == '.' ? '*' : mark;
        }
        return string.Join('/', drawn.Select(row => new string(row)));
    }
}
