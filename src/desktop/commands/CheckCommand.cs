/*
 * Opens the content through ContentCheck, prints each problem it returns, then a summary, and
 * fails if there is at least one.
 */
using System.CommandLine;

namespace Vembleton.Desktop.Commands;

/// <summary>Loads all the content and lists what is wrong with it.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Validate the content");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var problems = ContentCheck.Run(GameProcess.OpenContent);
        foreach (var problem in problems)
        {
            Console.WriteLine(problem);
        }
        // A line that starts with the folded indent counts as a consequence, any other as a cause.
        // Five lines with two of them indented give "3 problem(s) in the content, and 2 that
        // follow from them."
        var causes = problems.Count(problem => !problem.StartsWith(ContentCheck.FoldedIndent, StringComparison.Ordinal));
        var following = problems.Count - causes;
        Console.WriteLine(
            problems.Count == 0 ? "The content is sound."
            : following == 0 ? $"{causes} problem(s) in the content."
            : $"{causes} problem(s) in the content, and {following} that follow from them.");
        return problems.Count == 0 ? ExitCode.Success : ExitCode.Failure;
    }
}
