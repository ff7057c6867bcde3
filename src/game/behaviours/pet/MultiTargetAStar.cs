using static Vembleton.Game.Behaviours.Pet.VemblePathFinder;
using static Vembleton.Game.Behaviours.Pet.WorldStateManager;

namespace Vembleton.Game.Behaviours.Pet;

/// <summary>
/// A planner for comparison, which the game does not use: one flood, as the game's own planner makes, and the best cell by a
/// score that likes coins, safe ground ahead, rows ahead and the middle of the field.
/// </summary>
public static class MultiTargetAStar
{
    private const int MiddleColumn = CellLeftOffset;

    private static readonly List<CellState> Path = new(ModelWidth * ModelDepth);

    public static MoveDirection[] ChooseBestMoveAStar(Vector3 startPosition, MoveDirection[] moves)
    {
        if (!TryBegin(startPosition, moves, complain: true, out var state, out var start))
        {
            return moves;
        }
        state.ResetAStar();
        var reachable = FindPossibleCells(state, start);
        if (reachable.Count == 0)
        {
            return moves;
        }
        var best = reachable[0];
        foreach (var cell in reachable)
        {
            best = ChooseBest(best, cell, start.z);
        }
        var staysPut = start.isSafe && !best.hasCoin
            && (best.z < start.z || (best.z == start.z && Math.Abs(start.x - MiddleColumn) < Math.Abs(best.x - MiddleColumn)));
        if (!staysPut)
        {
            FillMoves(start, TracePath(best, Path), moves);
        }
        reachable.Clear();
        Path.Clear();
        return moves;
    }

    /// <summary>The same flood as the game's planner.</summary>
    public static List<CellState> FindPossibleCells(WorldState state, CellState startCell) =>
        RetainPathAndSeek.FindPossibleCells(state, startCell);

    public static void Process(
        WorldState state, CellState curr, int x, int z, int nextFScore, List<CellState> openSet, List<CellState> result) =>
        RetainPathAndSeek.Process(state, curr, x, z, nextFScore, openSet, result);

    /// <summary>A coin first; ahead of the start, safe ground; then the score, with the further row taken on a tie.</summary>
    public static CellState ChooseBest(CellState a, CellState b, int startZ)
    {
        if (a.hasCoin != b.hasCoin)
        {
            return a.hasCoin ? a : b;
        }
        if (a.z > startZ && b.z > startZ && a.isSafe != b.isSafe)
        {
            return a.isSafe ? a : b;
        }
        var (scoreA, scoreB) = (ScoreCell(a), ScoreCell(b));
        return scoreA != scoreB ? (scoreA > scoreB ? a : b) : (b.z < a.z ? a : b);
    }

    /// <summary>Two points a row ahead, less one a column from the middle.</summary>
    public static int ScoreCell(CellState cell) => 2 * cell.z - Math.Abs(cell.x - MiddleColumn);
}
