/*
 * Keeps a list of service names in step with the numbers the Bonjour binding uses, so that callers
 * can pick a service by name or by number. StartLookup empties the list, FoundService and
 * LostService maintain it, and each then raises its event. ResolveService remembers the chosen
 * name, and DidResolveAddress turns it back into a number to read the addresses and port.
 */
namespace Vembleton.Game.Lan.Connections;

/// <summary>Finds hosts on the local network and resolves one to its addresses and port.</summary>
public sealed class VembleBonjourBrowser : Component
{
    public const string GameServiceType = "_vembleton._tcp";

    public string serviceType = GameServiceType;

    /// <summary>In the order found, without the lost ones: the binding numbers them alike.</summary>
    private readonly List<string> services = [];

    /// <summary>Kept by name, as losing another service moves its number.</summary>
    private string serviceToConnectTo = "";

    public event Action<string>? OnFoundService;

    public event Action<string>? OnLostService;

    public event Action? OnBrowserWillSearch;

    public event Action? OnBrowserDidStop;

    public event Action<string[], int>? OnDidResolveAddress;

    public event Action<string>? OnBrowserDidNotSearch;

    public event Action<string>? OnFailedToResolveAddress;

    private int indexOfServiceToConnectTo => services.IndexOf(serviceToConnectTo);

    public void StartLookup()
    {
        services.Clear();
        Bonjour.StartLookup(Owner, serviceType, "local");
    }

    public void StopLookup() => Bonjour.StopLookup();

    public void StartServiceResolution(string serviceName) => ResolveService(services.IndexOf(serviceName));

    /// <summary>
    /// A number outside the list, such as the -1 that IndexOf gives for an unknown name, does
    /// nothing and raises no event.
    /// </summary>
    public void ResolveService(int serviceNb)
    {
        if (services.ElementAtOrDefault(serviceNb) is { } name)
        {
            serviceToConnectTo = name;
            Bonjour.ResolveService(serviceNb);
        }
    }

    public string[] GetServiceIPs(int serviceNb) => Bonjour.GetServiceIPs(serviceNb);

    public int GetServicePort(int serviceNb) => Bonjour.GetServicePort(serviceNb, 0);

    public void FoundService(string name)
    {
        // The list changes before the event, so a listener can resolve the new service by name
        // straight away.
        services.Add(name);
        OnFoundService?.Invoke(name);
    }

    public void LostService(string name)
    {
        services.Remove(name);
        OnLostService?.Invoke(name);
    }

    public void BrowserWillSearch() => OnBrowserWillSearch?.Invoke();

    public void BrowserDidStop() => OnBrowserDidStop?.Invoke();

    public void DidResolveAddress()
    {
        // The number is looked up afresh: if the third service is being resolved and the first is
        // lost meanwhile, its number goes from 2 to 1. If the chosen service itself is lost, the
        // result is reported as a failure.
        if (indexOfServiceToConnectTo is >= 0 and var index)
        {
            OnDidResolveAddress?.Invoke(GetServiceIPs(index), GetServicePort(index));
        }
        else
        {
            FailedToResolveAddress(Bonjour.NotFoundError);
        }
    }

    public void BrowserDidNotSearch(string errorCode) => OnBrowserDidNotSearch?.Invoke(errorCode);

    public void FailedToResolveAddress(string errorCode) => OnFailedToResolveAddress?.Invoke(errorCode);
}
