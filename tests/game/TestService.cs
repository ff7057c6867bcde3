using Vembleton.Server;

namespace Vembleton.Tests;

/// <summary>The real companion service on loopback, for a whole-game test that needs the network.</summary>
public static class TestService
{
    /// <summary>Inside an isolated run, before the boot: a service on the sandbox's clock that the game's settings point at.</summary>
    public static CompanionService Start()
    {
        var service = Start(Path.Combine(Application.DataFolder, "service"), () => Clock.SteadyUtcNow);
        Application.Settings.Server = service.Address;
        return service;
    }

    /// <summary>Outside, for several isolated players who are each given its address.</summary>
    public static CompanionService Start(string folder, Func<DateTime> utcNow)
    {
        var service = new CompanionService(new ServiceOptions(folder, new Settings().DailySalt) { UtcNow = utcNow });
        Assert.True(service.Started.Result);
        return service;
    }
}
