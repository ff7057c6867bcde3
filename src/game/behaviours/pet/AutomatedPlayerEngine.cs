namespace Vembleton.Game.Behaviours.Pet;

/// <summary>The pet's driver: plans afresh every frame of the run, and hands the body the first hop of the plan.</summary>
public sealed class AutomatedPlayerEngine : Component
{
    /// <summary>A developer build may name another planner here, in the preferences, to watch how it plays.</summary>
    public const string PlannerKey = "PetPlanner";

    /// <summary>The pet never steps back into the first rows of the world.</summary>
    private const float LowestRowToStepBackFrom = 2;

    [Required] public PetController petController = null!;
    public VemblePathFinder pathFinder = new();
    public VemblePathFinder.MoveDirection[] moves = [];

    /// <summary>Time spent planning, over the life of the process, for the benchmark to divide by the frames planned.</summary>
    public static long PlanningTicks { get; private set; }

    public static long FramesPlanned { get; private set; }

    protected override void OnFirstFrame()
    {
        if (VembleDeviceInfo.IsDebugBuild()
            && Enum.TryParse<VemblePathFinder.Planner>(Datastore.GetString(PlannerKey), ignoreCase: true, out var planner))
        {
            pathFinder.planner = planner;
        }
    }

    protected override void OnFrame()
    {
        if (!GameController.instance.isGameStarted || petController.Dead)
        {
            return;
        }
        var startedAt = System.Diagnostics.Stopwatch.GetTimestamp();
        moves = pathFinder.ChooseBestMove(petController.TargetPosition);
        PlanningTicks += System.Diagnostics.Stopwatch.GetTimestamp() - startedAt;
        FramesPlanned++;
        if (petController.IsHopping || moves.Length == 0 || moves[0] == VemblePathFinder.MoveDirection.None)
        {
            return;
        }
        if (petController.Transform.Position.Z < LowestRowToStepBackFrom && moves[0] == VemblePathFinder.MoveDirection.Down)
        {
            return;
        }
        petController.NextAction = (int)moves[0];
    }
}
