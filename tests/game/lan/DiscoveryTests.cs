/*
 * Checks service publishing and lookup against a scripted network in place of a real one.
 * ScriptedNetwork is installed before the scene starts; the test then switches it on and off,
 * reports services found or lost through the stored callbacks, and completes the resolution by
 * hand.
 */
namespace Vembleton.Tests;

public class DiscoveryTests
{
    private const string Scene = """
        scenes:
          Test:
            children:
              Host: { components: { VembleTcpServer: {} } }
              Publisher: { components: { VembleBonjourPublisher: { serviceName: X, appendDeviceName: false, publishConnection: $Host } } }
              Browser: { components: { VembleBonjourBrowser: {} } }
        """;

    [Fact]
    public void PublishingIsRetriedAndAResolutionSurvivesTheLossOfAnEarlierService() => Isolated.Run(() =>
    {
        var network = new ScriptedNetwork { IsDown = true };
        Bonjour.Service = network;
        var game = GameHarness.Start(Scene, "Test");
        game.StepSeconds(0.5f);
        network.IsDown = false;
        // Half a second in, the first attempt has failed and the network's return alone publishes
        // nothing. By 1.1 seconds a retry must have succeeded.
        Assert.Null(network.Published);
        game.StepSeconds(0.6f);
        Assert.Equal(("X", Scenes.Find<VembleTcpServer>()!.UsedPort), network.Published);

        var browser = Scenes.Find<VembleBonjourBrowser>()!;
        var port = 0;
        browser.OnDidResolveAddress += (_, resolved) => port = resolved;
        browser.StartLookup();
        network.Found("first");
        network.Found("second");
        game.Step();
        browser.StartServiceResolution("second");
        // The loss of another service arrives while "second" is still being resolved and must not
        // cancel it.
        network.Lost("first");
        game.Step();
        network.Answer.SetResult(new ResolvedService(["127.0.0.1"], 4242));
        // The answer comes through a task, so the wait runs on real time.
        game.StepUntilReal(() => port == 4242);
    });

    private sealed class ScriptedNetwork : IDnsSd
    {
        public bool IsDown { get; set; }

        public (string, int)? Published { get; private set; }

        /// <summary>
        /// Set by Browse, so a lookup must have started before the test may call it.
        /// </summary>
        public Action<string> Found { get; private set; } = null!;

        public Action<string> Lost { get; private set; } = null!;

        /// <summary>
        /// One answer serves whatever name is asked for, and SetResult may be called on it only
        /// once.
        /// </summary>
        public TaskCompletionSource<ResolvedService?> Answer { get; } = new();

        public void Browse(string serviceType, Action<string> found, Action<string> lost) => (Found, Lost) = (found, lost);

        public Task<ResolvedService?> Resolve(string serviceType, string name) => Answer.Task;

        /// <summary>
        /// While the network is down the exception comes before the assignment, so Published keeps
        /// its earlier value.
        /// </summary>
        public void Publish(string serviceType, string name, int port) =>
            Published = IsDown ? throw new IOException("No network") : (name, port);

        public void Unpublish() => Published = null;

        public void StopBrowsing() { }

        public void ShutDown() { }
    }
}
