using static Vembleton.Game.Behaviours.Pet.WorldStateManager;

namespace Vembleton.Game.Behaviours.Pet;

/// <summary>Asks the pet's planner which way to hop, and turns a path of cells into hops.</summary>
public sealed class VemblePathFinder
{
    public const int MaxMovesToPlan = 12;

    /// <summary>Every plan is written into this one array, so that planning allocates nothing.</summary>
    public readonly MoveDirection[] moves = new MoveDirection[MaxMovesToPlan];

    /// <summary>Which planner to ask. The flood is the game's; the others are for a developer to compare.</summary>
    public Planner planner = Planner.RetainPathAndSeek;

    /// <summary>The same numbers as the avatar's hop actions, so that a move can be queued as one.</summary>
    public enum MoveDirection
    {
        None = 0,
        Down = 2,
        Up = 1,
        Left = 3,
        Right = 4,
    }

    public enum Planner
    {
        RetainPathAndSeek,
        BruteAStar,
        MultiTargetAStar,
        ExpandAndScore,
    }

    public MoveDirection[] ChooseBestMove(Vector3 startPosition) => planner switch
    {
        Planner.BruteAStar => Game.Behaviours.Pet.BruteAStar.ChooseBestMoveAStar(startPosition, moves),
        Planner.MultiTargetAStar => Game.Behaviours.Pet.MultiTargetAStar.ChooseBestMoveAStar(startPosition, moves),
        Planner.ExpandAndScore => Game.Behaviours.Pet.ExpandAndScore.ChooseBestMoveExpansion(startPosition, moves),
        _ => RetainPathAndSeek.ChooseBestMoveAStar(startPosition, moves),
    };

    /// <summary>Writes the hops of a path that starts at the start cell; None ends the list, and the last two slots stay None.</summary>
    public static void FillMoves(CellState startCell, List<CellState> path, MoveDirection[] moves)
    {
        if (path.Count > 0 && path[0] != startCell)
        {
            Log.Error("We don't go back home to start!");
        }
        Array.Fill(moves, MoveDirection.None);
        if (path.Count < 2 || moves.Length < 3)
        {
            return;
        }
        for (var i = 0; ; i++)
        {
            moves[i] = DetermineMove(path[i], path[i + 1]);
            if (i + 2 >= path.Count || i + 3 >= moves.Length)
            {
                return;
            }
        }
    }

    /// <summary>One step; a sideways difference wins over one between rows.</summary>
    public static MoveDirection DetermineMove(CellState a, CellState b) =>
        b.x < a.x ? MoveDirection.Left
        : b.x > a.x ? MoveDirection.Right
        : b.z < a.z ? MoveDirection.Down
        : b.z > a.z ? MoveDirection.Up
        : MoveDirection.None;

    /// <summary>
    /// Where every planner begins: slot 0 says stay until a plan is written, and without a grid or a cell under the pet there
    /// is nothing to plan. The grid left from an earlier run is destroyed, and so is ignored.
    /// </summary>
    public static bool TryBegin(Vector3 startPosition, MoveDirection[] moves, bool complain, out WorldState state, out CellState start)
    {
        moves[0] = MoveDirection.None;
        (state, start) = (null!, null!);
        if (instance.OrNull() is not { } grid)
        {
            return false;
        }
        state = grid.GetCurrentWorldState();
        if (grid.GetCellAtPosition(startPosition) is not { } cell)
        {
            if (complain)
            {
                Log.Error("There is no start cell!");
            }
            return false;
        }
        start = cell;
        return true;
    }

    /// <summary>The path from the start to a cell, following the search's back-links, start first.</summary>
    public static List<CellState> TracePath(CellState target, List<CellState> path)
    {
        path.Clear();
        for (var cell = target; cell is not null; cell = cell.cameFrom)
        {
            path.Add(cell);
            if (path.Count > ModelWidth * ModelDepth)
            {
                // Back-links that go round in a circle: no search of ours makes them, but a plan must still end.
                break;
            }
        }
        path.Reverse();
        return path;
    }
}
