/*
 * Runs the built program as a separate process and checks that data it has acknowledged outlives a
 * kill. ServeUntilKilled starts a server on a given folder, hands a client to the callback and
 * kills the process; the test calls it twice on one folder, carrying the token across.
 */
using System.Diagnostics;
using System.Net;

namespace Vembleton.Tests;

public sealed class ServeCommandTests
{
    /// <summary>
    /// Finds the program by swapping the project name in this test's own output path, so both
    /// projects must build into matching folder layouts.
    /// </summary>
    private static readonly string Program =
        Path.Combine(AppContext.BaseDirectory.Replace("Vembleton.Server.Tests", "Vembleton.Desktop"), "Vembleton.dll");

    [Fact]
    public async Task AnAcknowledgedScoreAndItsTokenSurviveAKill()
    {
        using var folder = new TempFolder();
        // The server must use the salt that ServiceClient signs with, or it would refuse the
        // registration.
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), $$"""{ "dailySalt": "{{ServiceClient.Salt}}" }""");

        // One level lasts two centuries, so that midnight cannot fall inside the test.
        File.WriteAllText(Path.Combine(folder.Path, "daily.json"), """{ "minutesPerLevel": 100000000 }""");
        var token = "";
        await ServeUntilKilled(folder.Path, async client => token = (await client.Register("Ann", 12))[1]);
        await ServeUntilKilled(folder.Path, async client =>
        {
            Assert.Equal("2,019,12,Ann,", (await client.Send("/daily/1/1")).Body);
            Assert.Equal(HttpStatusCode.OK, await client.Write(token, "Ann", 20));
        });
    }

    private static async Task ServeUntilKilled(string folder, Func<ServiceClient, Task> use)
    {
        // Port 0 lets the system pick a free port, so the real address is known only from the
        // greeting.
        string[] arguments = [Program, "serve", "--listen", "http://127.0.0.1:0", "--data-dir", folder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            using var client = new ServiceClient(greeting!.Split(' ').Single(word => word.StartsWith("http://", StringComparison.Ordinal)));
            await use(client);
        }
        finally
        {
            // Runs even when the callback fails, so no server is left behind. Waiting for the exit
            // keeps the next run from sharing the folder with a dying process.
            process.Kill();
            await process.WaitForExitAsync();
        }
    }
}
