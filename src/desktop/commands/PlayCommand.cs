/*
 * Defines the root command and runs the game in a window. Run first claims the data folder; if
 * another process holds it, the link, if there is one, is handed to that process and this one
 * ends. Otherwise it sets up the game, window and sound, listens for links from later starts, and
 * gives the window's loop to GameProcess.Run.
 */
using System.CommandLine;
using System.Runtime;

namespace Vembleton.Desktop.Commands;

/// <summary>Plays the game in a window: what the program does when no command is named.</summary>
internal static class PlayCommand
{
    public static RootCommand Create()
    {
        var link = new Argument<string>("LINK") { Description = "An app link to open", Arity = ArgumentArity.ZeroOrOne };
        var switches = new LaunchSwitches();
        var command = new RootCommand("Vembleton, an endless lane-hopping arcade game") { link };
        switches.AddTo(command);
        command.SetAction(given => Run(switches.Read(given, LaunchOptions.DefaultDataFolder) with { Link = Checked(given.GetValue(link)) }));
        return command;
    }

    /// <summary>
    /// No link becomes the empty string. A mistyped command such as "paly" also lands in this
    /// argument and is refused here. The test for "://" is needed besides the parse, since a path
    /// like /tmp/x counts as an absolute URI on Unix.
    /// </summary>
    private static string Checked(string? link) => link is null || (link.Contains("://") && Uri.TryCreate(link, UriKind.Absolute, out _))
        ? link ?? ""
        : throw new BadInputException($"'{link}' is not an option, a command or a link (see --help)");

    private static void OpenHandedLink(string link)
    {
        Log.Info("Took a link from another process");
        Application.OpenLink(link);
    }

    private static int Run(LaunchOptions options)
    {
        // Taken before the game opens its log or settings and, being declared first, released
        // last, after the game has been disposed.
        using var claim = DataFolderClaim.Take(options.DataFolder);
        if (claim is null)
        {
            Console.WriteLine("Vembleton is already running on this data folder.");
            return options.Link.Length == 0 || DataFolderClaim.HandOver(options.DataFolder, options.Link) ? ExitCode.Success : ExitCode.Failure;
        }

        // The runtime notes what a start compiles, and at the next one compiles it on another core while the window opens.
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(options.DataFolder));
        ProfileOptimization.StartProfile("startup.cache");

        using var game = new GameProcess(options);
        game.Prepare();
        using var window = new GameWindow(options.Size, options.Fullscreen);
        using var sound = new SoundOutput();
        SystemServices.Desktop = new SystemDesktop();
        claim.Listen(link => Engine.Post(() => OpenHandedLink(link)));
        game.Run(() =>
        {
            // Fetched here and not where the window opens, because content must be left alone
            // until Run has waited for Prepare.
            window.SetIcon(Content.Require<Sprite>("icon-characters"));
            new WindowLoop(window).Run();
        });
        return ExitCode.Success;
    }
}
