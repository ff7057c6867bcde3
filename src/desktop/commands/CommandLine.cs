/*
 * Builds the command tree with play as its root, parses the arguments and runs the chosen action.
 * A BadInputException from parsing or from an action becomes one line on the error stream and exit
 * code 2.
 */
using System.CommandLine;

namespace Vembleton.Desktop.Commands;

/// <summary>The program's commands.</summary>
internal static class CommandLine
{
    public static int Run(string[] arguments)
    {
        var root = PlayCommand.Create();
        Command[] others = [SoakCommand.Create(), CheckCommand.Create(), SheetCommand.Create(), ShotCommand.Create(), ServeCommand.Create()];
        foreach (var command in others)
        {
            root.Subcommands.Add(command);
        }

        try
        {
            var given = root.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
            // The library's own exception handler is off so that a BadInputException reaches the
            // catch below, and its termination handling is off so that signals are left to the
            // commands' own registrations.
            return given.Errors is [var first, ..]
                ? throw new BadInputException($"{first.Message.TrimEnd('.')} (see --help)")
                : given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (BadInputException mistake)
        {
            Console.Error.WriteLine($"vembleton: {mistake.Message.ReplaceLineEndings(" ")}");
            return ExitCode.BadInput;
        }
    }
}
