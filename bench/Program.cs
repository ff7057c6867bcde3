/*
 * Chooses what to measure from the command line and turns the outcome into an exit code. A group's
 * name measures it in this process, while no arguments starts one child per group, which comes
 * back through the same switch with that name. Other options are likewise passed by the benchmarks
 * to children of their own.
 */
using Vembleton.Bench;

// The game's state is process-wide, so each group of figures is measured in a process of its own.
var groups = new Dictionary<string, Action>
{
    ["gallery"] = WindowFigures.Gallery,
    ["simulation"] = SimulationFigures.Play,
    ["restarts"] = SimulationFigures.Restarts,
    ["window"] = () => WindowFigures.Play(),
    ["carousel"] = WindowFigures.Carousel,
    ["start"] = StartFigures.Measure,
    ["pet"] = PetFigures.Measure,
};
// Max goes through the whole sequence, so a failing group does not stop the later ones, and the
// highest exit code wins.
int Everything() => groups.Keys.Select(name => Child.Run(name)).Max();

switch (args)
{
    case [StartFigures.OneStart, var dataFolder, var launchedAt]:
        StartFigures.StartOnce(dataFolder, launchedAt);
        break;
    case [StartFigures.FixedTimes]:
        StartFigures.PrintFixedTimes();
        break;
    case [Distance.Player, var row, var character, var view]:
        Distance.Play(int.Parse(row, System.Globalization.CultureInfo.InvariantCulture), character, withWindow: view == Distance.Window);
        break;
    case [WorldFigures.OneRow, var name, var character]:
        WorldFigures.Measure(name, character);
        break;
    case [var name] when groups.TryGetValue(name, out var measure):
        measure();
        break;
    case []:
        return Everything();
    case [WorldFigures.AllWorlds]:
        return Math.Max(Everything(), WorldFigures.Every());
    case ["--world", var world]:
        return WorldFigures.World(world);
    case ["--character", var character]:
        GameProcess.OpenContent();
        return WorldFigures.Character(character);
    default:
        Console.Error.WriteLine(
            $"bench: name one of {string.Join(", ", groups.Keys)}, or none for all; or --world NAME, --character ID, {WorldFigures.AllWorlds}");
        return ExitCode.BadInput;
}
// Reached only by the cases that break: an error logged while measuring fails the process, though
// its figures were printed.
return Log.ErrorCount == 0 ? ExitCode.Success : ExitCode.Failure;
