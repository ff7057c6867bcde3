using Vembleton.Bench;

// The game's state is process-wide, so each group of figures is measured in a process of its own.
var groups = new Dictionary<string, Action>
{
    ["gallery"] = WindowFigures.Gallery,
    ["simulation"] = SimulationFigures.Play,
    ["restarts"] = SimulationFigures.Restarts,
    ["window"] = WindowFigures.Play,
    ["carousel"] = WindowFigures.Carousel,
    ["start"] = StartFigures.Measure,
    ["pet"] = PetFigures.Measure,
};

switch (args)
{
    case [StartFigures.OneStart, var dataFolder, var launchedAt]:
        StartFigures.StartOnce(dataFolder, launchedAt);
        break;
    case [StartFigures.FixedTimes]:
        StartFigures.PrintFixedTimes();
        break;
    case [var name] when groups.TryGetValue(name, out var measure):
        measure();
        break;
    case []:
        return groups.Keys.Select(name => Child.Run(name)).Max();
    default:
        Console.Error.WriteLine($"bench: name one of {string.Join(", ", groups.Keys)}, or none for all");
        return ExitCode.BadInput;
}
return Log.ErrorCount == 0 ? ExitCode.Success : ExitCode.Failure;
