using static Vembleton.Game.Behaviours.Pet.VemblePathFinder;
using static Vembleton.Game.Behaviours.Pet.WorldStateManager;

namespace Vembleton.Game.Behaviours.Pet;

/// <summary>
/// A planner for comparison, which the game does not use: a breadth-first expansion from the pet that rates every cell it
/// reaches (a coin far above all) and walks back from the best rated.
/// </summary>
public static class ExpandAndScore
{
    private const int CoinRating = 1000;
    private const int SafeRatingBase = 40;
    private const int StartScore = 10;

    private static readonly List<CellState> Candidates = new(ModelWidth * ModelDepth);
    private static readonly Queue<CellState> Frontier = new(ModelWidth * ModelDepth);
    private static readonly List<CellState> Path = new(ModelWidth * ModelDepth);

    public static MoveDirection[] ChooseBestMoveExpansion(Vector3 startPosition, MoveDirection[] moves)
    {
        if (!TryBegin(startPosition, moves, complain: false, out var state, out var start))
        {
            return moves;
        }
        Expand(state, start);
        Candidates.Sort(SortExpandScores.Instance);
        start.cameFrom = null;
        var path = TracePath(Candidates[0], Path);
        // The start may be blocked, as when a car is coming: the pet is leaving it, not passing through.
        foreach (var cell in path)
        {
            if (cell.isBlocked && cell != start)
            {
                Log.Error("Pathing through blocked");
            }
        }
        FillMoves(start, path, moves);
        Candidates.Clear();
        Path.Clear();
        return moves;
    }

    /// <summary>Rates what can be reached from the start; the candidates begin with the start itself, rated 0.</summary>
    public static List<CellState> Expand(WorldState state, CellState start)
    {
        state.ResetExpand();
        Candidates.Clear();
        Frontier.Clear();
        start.cameFrom = start;
        start.nScore = StartScore;
        start.expandRating = 0;
        Candidates.Add(start);
        Frontier.Enqueue(start);
        while (Frontier.TryDequeue(out var current))
        {
            Visit(state, start, current, current.x - 1, current.z);
            Visit(state, start, current, current.x + 1, current.z);
            Visit(state, start, current, current.x, current.z - 1);
            Visit(state, start, current, current.x, current.z + 1);
        }
        return Candidates;
    }

    private static void Visit(WorldState state, CellState start, CellState current, int x, int z)
    {
        if (x < 0 || z < 0 || x >= state.width || z >= state.depth)
        {
            return;
        }
        var cell = state.GetCellState(x, z);
        if (cell.isBlocked || current.nScore + 1 >= cell.nScore)
        {
            return;
        }
        if (cell.cameFrom is null)
        {
            Frontier.Enqueue(cell);
            if (cell != start)
            {
                cell.expandRating = cell.hasCoin ? CoinRating
                    : cell.isSafe ? SafeRatingBase - start.z - cell.x + cell.z
                    : cell.z - start.z;
                Candidates.Add(cell);
            }
        }
        cell.cameFrom = current;
        cell.nScore = current.nScore + 1;
    }

    /// <summary>Highest rating first; equals in no particular order.</summary>
    public sealed class SortExpandScores : IComparer<CellState>
    {
        public static readonly SortExpandScores Instance = new();

        public int Compare(CellState? a, CellState? b) => (b?.expandRating ?? 0).CompareTo(a?.expandRating ?? 0);
    }
}
