using static Vembleton.Game.Behaviours.Pet.VemblePathFinder;
using static Vembleton.Game.Behaviours.Pet.WorldStateManager;

namespace Vembleton.Game.Behaviours.Pet;

/// <summary>
/// A planner for comparison, which the game does not use: sorts the grid's cells into wishes, then runs a separate A* search
/// to each wish in turn and keeps the path that ends furthest ahead.
/// </summary>
public static class BruteAStar
{
    /// <summary>The column one right of the middle, which this planner favours ahead.</summary>
    private const int FavouredColumn = 5;

    private static readonly List<CellState> Coins = new(ModelWidth * ModelDepth);
    private static readonly List<CellState> Column = new(ModelWidth * ModelDepth);
    private static readonly List<CellState> Ahead = new(ModelWidth * ModelDepth);
    private static readonly List<CellState> Fallback = new(ModelWidth * ModelDepth);
    private static readonly List<CellState> Open = new(ModelWidth * ModelDepth);
    private static List<CellState> best = new(ModelWidth * ModelDepth);
    private static List<CellState> trial = new(ModelWidth * ModelDepth);

    public static MoveDirection[] ChooseBestMoveAStar(Vector3 startPosition, MoveDirection[] moves)
    {
        if (!TryBegin(startPosition, moves, complain: false, out var state, out var start))
        {
            return moves;
        }
        Sort(state, start);
        if ((AttemptFindBest(Coins, start, state) ?? AttemptFindBest(Column, start, state)) is { } wanted)
        {
            FillMoves(start, wanted, moves);
        }
        else if (AttemptFindBest(Ahead, start, state) is { } ahead)
        {
            FillMoves(start, ahead, moves);
            if (moves[0] != MoveDirection.Up)
            {
                moves[0] = MoveDirection.None;
            }
        }
        else if (!start.isSafe && AttemptFindBest(Fallback, start, state) is { } fallback)
        {
            FillMoves(start, fallback, moves);
        }
        foreach (var list in (ReadOnlySpan<List<CellState>>)[Coins, Column, Ahead, Fallback, Open, best, trial])
        {
            list.Clear();
        }
        return moves;
    }

    /// <summary>Of the paths to each target, in order, the one whose end is furthest ahead; null when none can be reached.</summary>
    public static List<CellState>? AttemptFindBest(List<CellState> targets, CellState start, WorldState state)
    {
        var found = false;
        foreach (var target in targets)
        {
            if (DeterminePathCostAStar(start.x, start.z, target.x, target.z, state) is { } path
                && (!found || path[^1].z > best[^1].z))
            {
                (best, trial) = (path, best);
                found = true;
            }
        }
        return found ? best : null;
    }

    /// <summary>A* with unit steps and the Manhattan distance as the estimate; null when the target cannot be reached.</summary>
    public static List<CellState>? DeterminePathCostAStar(int startX, int startZ, int targetX, int targetZ, WorldState state)
    {
        state.ResetAStar();
        Open.Clear();
        var start = state.GetCellState(startX, startZ);
        start.gScore = 0;
        start.fScore = Distance(startX, startZ, targetX, targetZ);
        start.isOpenAStar = true;
        Open.Add(start);
        while (Open.Count > 0)
        {
            var lowest = 0;
            for (var i = 1; i < Open.Count; i++)
            {
                if (Open[i].fScore < Open[lowest].fScore)
                {
                    lowest = i;
                }
            }
            var current = Open[lowest];
            if (current.x == targetX && current.z == targetZ)
            {
                return TracePath(current, trial);
            }
            Open.RemoveAt(lowest);
            current.isOpenAStar = false;
            current.isClosedAStar = true;
            Visit(state, current, current.x - 1, current.z, targetX, targetZ);
            Visit(state, current, current.x + 1, current.z, targetX, targetZ);
            Visit(state, current, current.x, current.z - 1, targetX, targetZ);
            Visit(state, current, current.x, current.z + 1, targetX, targetZ);
        }
        return null;
    }

    private static void Visit(WorldState state, CellState current, int x, int z, int targetX, int targetZ)
    {
        if (x < 0 || z < 0 || x >= state.width || z >= state.depth)
        {
            return;
        }
        var cell = state.GetCellState(x, z);
        if (cell.isBlocked || cell.isClosedAStar)
        {
            return;
        }
        if (!cell.isOpenAStar)
        {
            cell.isOpenAStar = true;
            Open.Add(cell);
        }
        if (current.gScore + 1 <= cell.gScore)
        {
            cell.cameFrom = current;
            cell.gScore = current.gScore + 1;
            cell.fScore = cell.gScore + Distance(x, z, targetX, targetZ);
        }
    }

    private static int Distance(int x, int z, int toX, int toZ) => Math.Abs(toX - x) + Math.Abs(toZ - z);

    /// <summary>Column by column, row by row: coins, then safe cells ahead, then whatever else may be stood on or crossed.</summary>
    private static void Sort(WorldState state, CellState start)
    {
        for (var x = 0; x < state.width; x++)
        {
            for (var z = 0; z < state.depth; z++)
            {
                var cell = state.GetCellState(x, z);
                var list = cell == start ? null
                    : cell.hasCoin ? Coins
                    : cell.isSafe ? (z <= start.z ? Fallback : x == FavouredColumn ? Column : Ahead)
                    : !cell.isBlocked ? Fallback
                    : null;
                list?.Add(cell);
            }
        }
    }
}
