/*
 * Starts the companion service with its own folder and settings, and keeps the process alive until
 * SIGINT or SIGTERM arrives. The action turns the options into ServiceOptions, and Serve waits for
 * the service to report its start and then for the quit event, which the signal handler sets.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Vembleton.Server;

namespace Vembleton.Desktop.Commands;

/// <summary>Runs the companion service on its own, for several players.</summary>
internal static class ServeCommand
{
    private const string DefaultAddress = "http://127.0.0.1:8470";

    public static Command Create()
    {
        var listen = new Option<string>("--listen") { Description = "Where to listen", HelpName = "URL", DefaultValueFactory = _ => DefaultAddress };
        var folder = new Option<string>("--data-dir") { Description = "Where the database and the operator's files are kept", HelpName = "DIR" };
        var settings = new LaunchSwitches().SettingsFile;
        var command = new Command("serve", "Run the companion service") { listen, folder, settings };
        command.SetAction(given =>
        {
            // Without --data-dir this is the folder that the embedded service uses under the
            // default data folder. The default settings.json is looked for in here as well, not in
            // the game's folder above it.
            var dataFolder = Path.GetFullPath(given.GetValue(folder) ?? EmbeddedService.FolderIn(LaunchOptions.DefaultDataFolder));
            var salt = GameProcess.ReadSettings(given.GetValue(settings), dataFolder).DailySalt;
            return Serve(new ServiceOptions(dataFolder, salt) { Listen = EndPointOf(given.GetRequiredValue(listen)) });
        });
        return command;
    }

    private static IPEndPoint EndPointOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttp
        && IPAddress.TryParse(address.Host == "localhost" ? "127.0.0.1" : address.DnsSafeHost, out var host)
            ? new IPEndPoint(host, address.Port)
            : throw new BadInputException($"--listen must be written like {DefaultAddress}, not '{url}'");

    private static int Serve(ServiceOptions options)
    {
        using var quit = new ManualResetEventSlim();
        // Registered before the service starts, so a signal during the start is kept in the event
        // and the wait below returns at once. The event is declared first and so disposed last,
        // after both registrations.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var service = Start(options);
        // Blocks until the service knows whether it has started.
        if (!service.Started.Result)
        {
            return ExitCode.Failure;
        }
        Console.WriteLine($"Listening on {service.Address} with the files in {options.DataFolder}");
        quit.Wait();
        return ExitCode.Success;

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            quit.Set();
        }
    }

    private static CompanionService Start(ServiceOptions options)
    {
        try
        {
            return new CompanionService(options);
        }
        catch (SocketException refusal)
        {
            // A port that is taken therefore ends with exit code 2 and one line, like any other
            // wrong option.
            throw new BadInputException($"cannot listen on {options.Listen}: {refusal.Message}");
        }
    }
}
