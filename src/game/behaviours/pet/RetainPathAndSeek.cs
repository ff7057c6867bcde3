using static Vembleton.Game.Behaviours.Pet.VemblePathFinder;
using static Vembleton.Game.Behaviours.Pet.WorldStateManager;

namespace Vembleton.Game.Behaviours.Pet;

/// <summary>
/// The pet's planner: floods the grid from the pet's cell, then goes for the nearest coin, else the nearest row ahead, else,
/// when its own cell is in danger, anywhere it can reach.
/// </summary>
public static class RetainPathAndSeek
{
    /// <summary>How far ahead of the leading player the pet waits, on safe ground, for it to catch up.</summary>
    private const int LanesToWaitAhead = 3;

    // Kept between plans, as a plan is made every frame. They hold cells of the grid only until the plan is written.
    private static readonly List<CellState> Reachable = new(ModelWidth * ModelDepth);
    private static readonly List<CellState> Open = new(ModelWidth * ModelDepth);
    private static readonly List<CellState> Path = new(ModelWidth * ModelDepth);

    /// <summary>Slot 0 is None for staying put; the other slots keep what they held unless a path is written.</summary>
    public static MoveDirection[] ChooseBestMoveAStar(Vector3 startPosition, MoveDirection[] moves)
    {
        if (!TryBegin(startPosition, moves, complain: true, out var state, out var startCell))
        {
            return moves;
        }
        if (ChooseTarget(state, startCell, DetermineLanesAheadOfPlayer(startPosition)) is { } target)
        {
            FillMoves(startCell, TracePath(target, Path), moves);
        }
        Reachable.Clear();
        Path.Clear();
        return moves;
    }

    /// <summary>Every cell that can be reached, in the order found; each cell's fScore is then its number of hops.</summary>
    public static List<CellState> FindPossibleCells(WorldState state, CellState startCell)
    {
        Reachable.Clear();
        Open.Clear();
        startCell.cameFrom = null;
        startCell.fScore = 0;
        startCell.isClosedAStar = true;
        Open.Add(startCell);
        while (Open.Count > 0)
        {
            var best = 0;
            for (var i = 1; i < Open.Count; i++)
            {
                if (Open[i].fScore < Open[best].fScore)
                {
                    best = i;
                }
            }
            var current = Open[best];
            Open.RemoveAt(best);
            var next = current.fScore + 1;
            Process(state, current, current.x - 1, current.z, next, Open, Reachable);
            Process(state, current, current.x + 1, current.z, next, Open, Reachable);
            Process(state, current, current.x, current.z + 1, next, Open, Reachable);
            Process(state, current, current.x, current.z - 1, next, Open, Reachable);
        }
        return Reachable;
    }

    public static void Process(
        WorldState state, CellState curr, int x, int z, int nextFScore, List<CellState> openSet, List<CellState> result)
    {
        if (x < 0 || z < 0 || x >= state.width || z >= state.depth)
        {
            return;
        }
        var cell = state.GetCellState(x, z);
        if (cell.isBlocked)
        {
            return;
        }
        if (nextFScore < cell.fScore)
        {
            cell.cameFrom = curr;
            cell.fScore = nextFScore;
        }
        if (!cell.isClosedAStar)
        {
            openSet.Add(cell);
            result.Add(cell);
            cell.isClosedAStar = true;
        }
    }

    /// <summary>The coin nearest as the crow flies, not by path; the first found of equals.</summary>
    public static CellState? FindClosestCoinCell(List<CellState> openCells, CellState startCell)
    {
        CellState? best = null;
        var bestDistance = int.MaxValue;
        foreach (var cell in openCells)
        {
            var distance = Math.Abs(cell.x - startCell.x) + Math.Abs(cell.z - startCell.z);
            if (cell.hasCoin && distance < bestDistance)
            {
                (best, bestDistance) = (cell, distance);
            }
        }
        return best;
    }

    /// <summary>Any cell that can be reached, safe or not: for a pet whose own cell is about to be run over.</summary>
    public static CellState? ChooseAnySafeMove(List<CellState> openCells) =>
        openCells.Count == 0 ? null : openCells[Rng.Range(0, openCells.Count)];

    /// <summary>Rows between the pet and the leading player, dead or alive; negative behind.</summary>
    public static int DetermineLanesAheadOfPlayer(Vector3 petPosition) =>
        GameController.instance.playersManager.GetMostAheadPlayer(false) is { } leader
            ? Maths.RoundToInt(petPosition.Z - leader.Transform.Position.Z)
            : 0;

    /// <summary>The nearest row ahead, and in it the cell nearest the pet's column.</summary>
    public static CellState? FindNextAheadCell(List<CellState> openCells, CellState startCell, bool requireSafe)
    {
        CellState? best = null;
        foreach (var cell in openCells)
        {
            if (cell.z <= startCell.z || (requireSafe && !cell.isSafe))
            {
                continue;
            }
            if (best is null || cell.z < best.z
                || (cell.z == best.z && Math.Abs(cell.x - startCell.x) < Math.Abs(best.x - startCell.x)))
            {
                best = cell;
            }
        }
        return best;
    }

    /// <summary>Floods the grid and picks where to go: null for staying put.</summary>
    public static CellState? ChooseTarget(WorldState state, CellState startCell, int lanesAheadOfPlayer)
    {
        state.ResetPathAndSeek();
        var startBlocked = startCell.isBlocked;
        var reachable = FindPossibleCells(state, startCell);
        if (reachable.Count == 0)
        {
            return null;
        }
        if (FindClosestCoinCell(reachable, startCell) is { } coin)
        {
            return coin;
        }
        if (startBlocked)
        {
            return ChooseAnySafeMove(reachable);
        }
        if (lanesAheadOfPlayer > LanesToWaitAhead && startCell.isSafe)
        {
            return null;
        }
        return FindNextAheadCell(reachable, startCell, true) ?? FindNextAheadCell(reachable, startCell, false);
    }
}
