namespace Vembleton.Platform.Services.Discovery;

/// <summary>
/// Service discovery for components: calls return at once, and results arrive on the main thread as messages to the
/// caller's object. Where the host offers no discovery, nothing is ever found or announced.
/// </summary>
public static class Bonjour
{
    public const string UnknownError = "-72000";
    public const string NotFoundError = "-72002";
    public const string TimeoutError = "-72007";

    private static readonly List<string> Names = [];
    private static readonly Dictionary<string, ResolvedService> Resolved = [];
    private static Lookup? lookup;
    private static SceneObject? publisher;

    public static IDnsSd? Service { get; set; }

    /// <summary>Multicast discovery knows only the domain "local".</summary>
    public static void StartLookup(SceneObject receiver, string service, string domain)
    {
        StopLookup();
        Names.Clear();
        Resolved.Clear();
        if (Service is null)
        {
            return;
        }
        var started = lookup = new Lookup(receiver, service);
        try
        {
            if (domain != "local")
            {
                throw new IOException($"Cannot browse the domain {domain}.");
            }
            Tell(receiver, "BrowserWillSearch");
            Service.Browse(service, name => started.Post(() => Found(receiver, name)), name => started.Post(() => Lost(receiver, name)));
        }
        catch (IOException exception)
        {
            Log.Warning($"[Discovery] {exception.Message}");
            Tell(receiver, "BrowserDidNotSearch", UnknownError);
        }
    }

    public static void StopLookup()
    {
        if (lookup is not null)
        {
            Service?.StopBrowsing();
            Tell(lookup.Receiver, "BrowserDidStop");
            lookup = null;
        }
    }

    /// <summary>In the order found, without the lost ones. A service's number is its place here.</summary>
    public static string[] GetServiceNames() => [.. Names];

    public static void ResolveService(int serviceNb)
    {
        if (lookup is not { } current || Names.ElementAtOrDefault(serviceNb) is not { } name)
        {
            return;
        }
        Service!.Resolve(current.ServiceType, name).ContinueWith(
            answer => current.Post(() => Finish(current.Receiver, name, answer.IsCompletedSuccessfully ? answer.Result : null)),
            TaskScheduler.Default);
    }

    public static string[] GetServiceIPs(int serviceNb) => Find(serviceNb)?.Addresses ?? [];

    public static int GetServiceAddressCount(int serviceNb) => GetServiceIPs(serviceNb).Length;

    public static string GetServiceAddress(int serviceNb, int addressNb) => GetServiceIPs(serviceNb).ElementAtOrDefault(addressNb) ?? "";

    public static int GetServicePort(int serviceNb, int addressNb) =>
        addressNb < GetServiceAddressCount(serviceNb) ? Find(serviceNb)!.Port : 0;

    public static void PublishService(SceneObject receiver, string serviceType, string serviceName, int port)
    {
        if (Service is null)
        {
            return;
        }
        try
        {
            Service.Publish(serviceType, serviceName, port);
            publisher = receiver;
            Tell(receiver, "ServiceWillPublish", serviceName);
        }
        catch (IOException exception)
        {
            Log.Warning($"[Discovery] {exception.Message}");
            Tell(receiver, "DidNotPublish", UnknownError);
        }
    }

    public static void StopPublishingService()
    {
        if (publisher is not null)
        {
            Service?.Unpublish();
            Tell(publisher, "ServiceDidStop");
            publisher = null;
        }
    }

    public static void ShutDown() => Service?.ShutDown();

    private static ResolvedService? Find(int serviceNb) =>
        Names.ElementAtOrDefault(serviceNb) is { } name ? Resolved.GetValueOrDefault(name) : null;

    private static void Tell(SceneObject receiver, string message, string? argument = null) =>
        Engine.Post(() => receiver.OrNull()?.Send(message, argument));

    private static void Found(SceneObject receiver, string name)
    {
        if (!Names.Contains(name))
        {
            Names.Add(name);
            receiver.Send("FoundService", name);
        }
    }

    private static void Lost(SceneObject receiver, string name)
    {
        if (Names.Remove(name))
        {
            receiver.Send("LostService", name);
        }
    }

    private static void Finish(SceneObject receiver, string name, ResolvedService? service)
    {
        if (service is null)
        {
            receiver.Send("FailedToResolveAddress", TimeoutError);
            return;
        }
        Resolved[name] = service;
        receiver.Send("DidResolveAddress");
    }

    private sealed class Lookup(SceneObject receiver, string serviceType)
    {
        public SceneObject Receiver { get; } = receiver;

        public string ServiceType { get; } = serviceType;

        /// <summary>Runs a result on the main thread, unless this lookup has ended by then.</summary>
        public void Post(Action result) => Engine.Post(() =>
        {
            if (lookup == this && Receiver.Exists())
            {
                result();
            }
        });
    }
}
