/*
 * Checks the pet's planners and their grid without starting a game. Draw turns a text map into a
 * WorldState and the pet's starting cell, a planner runs on that, and At turns the chosen cell
 * back into coordinates to compare with the map. The maps are drawn top down while rows count
 * upwards, so Draw and Find share one conversion from line to row. Other tests build small grids
 * directly to check the move list, the choice of direction and the linked grid's edges.
 */
using Vembleton.Game;
using static Vembleton.Game.Behaviours.Pet.VemblePathFinder;
using static Vembleton.Game.Behaviours.Pet.WorldStateManager;

namespace Vembleton.Tests;

/// <summary>
/// The planners on small grids drawn as text, the top line furthest ahead: <c>P</c> the pet on grass, <c>p</c> the pet on a
/// cell about to be run over, <c>.</c> grass, <c>_</c> road (crossed, never stood on), <c>#</c> blocked, <c>$</c> a coin,
/// <c>*</c> where the planner should go,
/// <c>!</c> the same on road, <c>R</c> the pet on road.
/// </summary>
public sealed class PetPlannerTests
{
    [Fact]
    public void The_nearest_coin_wins_by_distance_not_path_and_ties_go_to_the_first_found()
    {
        // The coin at (4, 0) is two cells off but four hops away round the block; the one at (2,
        // 3) is three cells off and three hops away. Choosing (4, 0) shows that distance decides,
        // not the length of the path.
        var (state, start) = Draw(
            "..$..",
            ".....",
            ".....",
            "..P#$");
        Assert.Equal((4, 0), At(Target(state, start, 0)));

        (state, start) = Draw(
            ".....",
            "..$..",
            ".$P$.");
        // The flood looks left first.
        Assert.Equal((1, 0), At(Target(state, start, 0)));

        (state, start) = Draw(
            "$...$",
            "#####",
            "..P..");
        // The wall cuts off both coins and every row ahead, so neither the coin search nor the
        // fallback finds a cell.
        Assert.Null(Target(state, start, 0));
    }

    /// <summary>
    /// Each row gives a label for a failure, the pet's lead over the player, and the map. Two rows
    /// have no goal mark and expect no target. The pair with leads of 3 and 4 pins the limit on
    /// safe ground, and the last shows that standing on road lifts it.
    /// </summary>
    [Theory]
    [InlineData("the nearest safe row ahead, nearest the pet's column", 0, ".*...", "_____", ".P...")]
    [InlineData("an unsafe row ahead when no safe one can be reached", 0, "#####", "#!###", ".P...")]
    [InlineData("the row ahead when three lanes ahead of the player", 3, "..*..", "..P..")]
    [InlineData("nothing when four lanes ahead of the player on safe ground", 4, ".....", "..P..")]
    [InlineData("nothing when every row ahead is blocked", 0, "#####", "#####", "..P..")]
    [InlineData("the nearest row ahead though four lanes ahead, when the pet stands on road", 4, "..*..", "__R__")]
    public void Without_a_coin_the_pet_heads_for_the_nearest_row_ahead(string what, int lanesAhead, params string[] map)
    {
        var (state, start) = Draw(map);
        // A map without a goal mark gives (-1, -1), which is also what At gives for a null target,
        // so one comparison serves both outcomes.
        var expected = Find(map);
        Assert.True(expected == At(Target(state, start, lanesAhead)), what);
    }

    [Fact]
    public void A_pet_whose_own_cell_is_about_to_be_run_over_goes_anywhere_it_can_reach()
    {
        // Nine cells can be reached: four beside the pet on its own row and five on the road. More
        // than four different results therefore means the road is chosen too.
        var (state, start) = Draw(
            "#####",
            "_____",
            "..p..");
        var reached = new HashSet<(int, int)>();
        for (var seed = 0; seed < 40; seed++)
        {
            // The choice is random here, so each round has its own seed and the set gathered is
            // the same on every run.
            Rng.Seed(seed);
            reached.Add(At(Target(state, start, 0)));
        }
        Assert.DoesNotContain((2, 0), reached);
        Assert.True(reached.Count > 4, "a random reachable cell, not a fixed one");
        // A null target would come back as row -1, so this range also proves that something was
        // chosen every time.
        Assert.All(reached, cell => Assert.InRange(cell.Item2, 0, 1));
    }

    [Fact]
    public void The_flood_finds_every_cell_it_can_reach_with_its_number_of_hops()
    {
        // Only the left side is open to the pet: up to (0, 1), up to (0, 2), then right to (1, 2),
        // which makes three hops. The open cells on the right lie behind the wall and must not
        // appear.
        var (state, start) = Draw(
            "..#..",
            ".##..",
            "P#...");
        state.ResetPathAndSeek();
        var reachable = RetainPathAndSeek.FindPossibleCells(state, start);
        Assert.Equal([(0, 1), (0, 2), (1, 2)], reachable.Select(At));
        Assert.Equal(3, state.GetCellState(1, 2).fScore);
        Assert.DoesNotContain(start, reachable);
    }

    /// <summary>
    /// A path includes the cell the pet stands on, so a path of n cells holds n - 1 hops: 2 cells
    /// give 1, 1 gives none, and 15 would give 14 but are cut to ten.
    /// </summary>
    [Theory]
    [InlineData(15, 10)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void A_path_becomes_at_most_ten_hops_and_None_ends_them(int cells, int hops)
    {
        var state = new WorldState(1, 20);
        var path = Enumerable.Range(0, cells).Select(z => state.GetCellState(0, z)).ToList();
        // The buffer starts full of Left, so any slot that FillMoves fails to overwrite shows up
        // in the comparison.
        var moves = Enumerable.Repeat(MoveDirection.Left, MaxMovesToPlan).ToArray();
        FillMoves(path[0], path, moves);
        Assert.Equal([.. Enumerable.Repeat(MoveDirection.Up, hops), .. Enumerable.Repeat(MoveDirection.None, MaxMovesToPlan - hops)], moves);
    }

    [Fact]
    public void A_step_sideways_wins_over_a_step_between_rows()
    {
        // From the centre (1, 1), the diagonal (2, 2) differs in both axes and must give Right,
        // not Up. The centre itself gives None.
        var state = new WorldState(3, 3);
        var centre = state.GetCellState(1, 1);
        Assert.Equal(
            [MoveDirection.Left, MoveDirection.Right, MoveDirection.Up, MoveDirection.Down, MoveDirection.Right, MoveDirection.None],
            new[] { (0, 1), (2, 1), (1, 2), (1, 0), (2, 2), (1, 1) }.Select(to => DetermineMove(centre, state.GetCellState(to.Item1, to.Item2))));
        // Pins the numeric values, so reordering the enum fails here.
        Assert.Equal([1, 2, 3, 4], new[] { MoveDirection.Up, MoveDirection.Down, MoveDirection.Left, MoveDirection.Right }.Select(move => (int)move));
    }

    [Fact]
    public void The_planners_for_comparison_go_for_a_coin_and_keep_off_blocked_cells()
    {
        var (state, start) = Draw(
            ".....",
            ".###$",
            ".....",
            "..P..");
        var path = BruteAStar.DeterminePathCostAStar(start.x, start.z, 4, 2, state)!;
        // The path begins with the starting cell. It has to run along row 1 to the right edge,
        // because the blocks in row 2 leave only its two ends open.
        Assert.Equal([(2, 0), (2, 1), (3, 1), (4, 1), (4, 2)], path.Select(At));
        // The cell asked for, (2, 2), is itself blocked, so there is no path.
        Assert.Null(BruteAStar.DeterminePathCostAStar(start.x, start.z, 2, 2, state));

        // The planners keep their scores in the cells of the shared state, so it is reset before
        // the next search uses it.
        state.ResetAStar();
        var reachable = MultiTargetAStar.FindPossibleCells(state, start);
        Assert.Equal((4, 2), At(reachable.Aggregate(reachable[0], (a, b) => MultiTargetAStar.ChooseBest(a, b, start.z))));

        var rated = ExpandAndScore.Expand(state, start).ToList();
        rated.Sort(ExpandAndScore.SortExpandScores.Instance);
        Assert.Equal(((4, 2), 1000), (At(rated[0]), rated[0].expandRating));
        Assert.DoesNotContain(rated, cell => cell.isBlocked);
        Assert.Equal(10 + 4, state.GetCellState(4, 2).nScore);
    }

    [Fact]
    public void The_linked_grid_joins_each_cell_to_its_neighbours_and_ends_at_its_edges()
    {
        // Three columns by two rows, so column 3 and row -1 both lie just outside and give null.
        var grid = new PathFinder(3, 2);
        var corner = grid.GetCell(0, 0)!;
        Assert.Equal((grid.GetCell(0, 1), null, null, grid.GetCell(1, 0)), (corner.Up, corner.Down, corner.Left, corner.Right));
        Assert.Null(grid.GetCell(3, 0));
        Assert.Null(grid.GetCell(0, -1));
        corner.Blocked = true;
        grid.Reset();
        Assert.False(corner.Blocked);
    }

    private static CellState? Target(WorldState state, CellState start, int lanesAhead) =>
        RetainPathAndSeek.ChooseTarget(state, start, lanesAhead);

    /// <summary>
    /// No cell has negative coordinates, so (-1, -1) can't be mistaken for a real one.
    /// </summary>
    private static (int, int) At(CellState? cell) => cell is null ? (-1, -1) : (cell.x, cell.z);

    private static (int, int) Find(string[] map)
    {
        for (var row = 0; row < map.Length; row++)
        {
            if (map[row].IndexOfAny(['*', '!']) is var x and >= 0)
            {
                return (x, map.Length - 1 - row);
            }
        }
        return (-1, -1);
    }

    /// <summary>The last line is row 0.</summary>
    private static (WorldState State, CellState Start) Draw(params string[] map)
    {
        // The first line sets the width, so no later line may be longer. A map also needs a P, p
        // or R, or the start returned is null.
        var state = new WorldState(map[0].Length, map.Length);
        CellState? start = null;
        for (var row = 0; row < map.Length; row++)
        {
            for (var x = 0; x < map[row].Length; x++)
            {
                var cell = state.GetCellState(x, map.Length - 1 - row);
                var mark = map[row][x];
                // The pet's own cell is blocked when drawn as p, which is how a planner sees that
                // it is about to be run over.
                cell.isBlocked = mark is '#' or 'p';
                cell.isSafe = cell.isTarget = mark is '.' or '$' or '*' or 'P';
                cell.hasCoin = mark == '$';
                if (mark is 'P' or 'p' or 'R')
                {
                    start = cell;
                }
            }
        }
        return (state, start!);
    }
}
