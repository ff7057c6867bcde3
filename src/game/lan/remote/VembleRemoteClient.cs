/*
 * OnCreated reads the host setting, and OnEnabled hooks up the browser and calls FindConnection,
 * which looks up either the fixed host or an advertised service. Both ways end in TryAddresses,
 * which points the UDP sender and the TCP client at one address after another until TCP connects.
 * A discovery error leads to Reload instead, which loads the active scene again.
 */
using System.Net;
using System.Net.Sockets;

namespace Vembleton.Game.Lan.Remote;

/// <summary>Finds a host, by discovery or at a fixed address, and connects the remote's two ends to it.</summary>
public sealed class VembleRemoteClient : Component
{
    private static readonly Wait ConnectTime = Wait.Seconds(2);
    private static readonly Wait ReloadDelay = Wait.Seconds(2);

    [Required] public VembleBonjourBrowser bonjourBrowser = null!;
    [Required] public VembleTcpClient vembleTcpClient = null!;
    [Required] public VembleUdpSender vembleUdpSender = null!;
    [Required] public SceneObject popupInfo = null!;
    public string autoConnectBonjourServiceName = "vembleton";

    /// <summary>Skips discovery. The <c>remoteHost</c> setting fills in these three.</summary>
    public bool debugOverrideConnection;

    public string debugIp = "";
    public int debugPort;

    public void FindConnection()
    {
        if (debugOverrideConnection)
        {
            StartRoutine(ConnectToFixedHost());
        }
        else
        {
            bonjourBrowser.StartLookup();
        }
    }

    protected override void OnCreated()
    {
        // The added scheme lets Uri split the setting: "tv:7000" gives host "tv" and port 7000.
        // Without a port, Port is -1 and the three fields keep their values.
        if (Uri.TryCreate($"tcp://{Application.Settings.RemoteHost}", UriKind.Absolute, out var host) && host.Port > 0)
        {
            (debugOverrideConnection, debugIp, debugPort) = (true, host.DnsSafeHost, host.Port);
        }
    }

    protected override void OnEnabled()
    {
        bonjourBrowser.OnFoundService += OnFoundService;
        bonjourBrowser.OnDidResolveAddress += OnResolved;
        bonjourBrowser.OnFailedToResolveAddress += OnDiscoveryFailed;
        bonjourBrowser.OnBrowserDidNotSearch += OnDiscoveryFailed;
        FindConnection();
    }

    protected override void OnDisabled()
    {
        // Undoes OnEnabled step by step; a handler left subscribed would run twice per event after
        // the next enable.
        bonjourBrowser.StopLookup();
        bonjourBrowser.OnFoundService -= OnFoundService;
        bonjourBrowser.OnDidResolveAddress -= OnResolved;
        bonjourBrowser.OnFailedToResolveAddress -= OnDiscoveryFailed;
        bonjourBrowser.OnBrowserDidNotSearch -= OnDiscoveryFailed;
    }

    /// <summary>
    /// A found service is only a name here. Its addresses and port come later, through OnResolved.
    /// </summary>
    private void OnFoundService(string name)
    {
        if (autoConnectBonjourServiceName != "" && autoConnectBonjourServiceName.Contains(name, StringComparison.Ordinal))
        {
            bonjourBrowser.StartServiceResolution(name);
        }
    }

    private void OnResolved(string[] addresses, int port)
    {
        bonjourBrowser.StopLookup();
        StartRoutine(TryAddresses(addresses, port));
    }

    private void OnDiscoveryFailed(string errorCode) => StartRoutine(Reload());

    private IEnumerator<Wait> ConnectToFixedHost()
    {
        var lookup = Dns.GetHostAddressesAsync(debugIp);
        // Polled once a frame, so a slow name lookup does not hold up the game.
        while (!lookup.IsCompleted)
        {
            yield return Wait.Frame;
        }
        // A failed lookup ends the routine without an attempt. Result would throw if it were read
        // then.
        if (lookup.IsCompletedSuccessfully)
        {
            StartRoutine(TryAddresses(Array.ConvertAll(lookup.Result, address => address.ToString()), debugPort));
        }
    }

    /// <summary>If none answers, the reload timer starts the scene over.</summary>
    private IEnumerator<Wait> TryAddresses(string[] addresses, int port)
    {
        foreach (var address in addresses)
        {
            // Entries that are not IPv4 are passed over without spending a wait on them.
            if (!IPAddress.TryParse(address, out var parsed) || parsed.AddressFamily != AddressFamily.InterNetwork)
            {
                continue;
            }
            Log.Info($"[LAN] Connecting to {address}:{port}");
            // UDP goes to the listener's default port, whatever port was given for TCP.
            vembleUdpSender.Connect(address, VembleUdpListener.DefaultPort);
            vembleTcpClient.Connect(address, port, automaticallyReconnect: false);
            // The full two seconds pass even if the connection comes sooner, so three silent
            // addresses take six seconds.
            yield return ConnectTime;
            if (vembleTcpClient.IsConnected)
            {
                Log.Info($"[LAN] Connected to {address}:{port}");
                yield break;
            }
        }
    }

    private IEnumerator<Wait> Reload()
    {
        yield return ReloadDelay;
        // An open popup holds the reload back, so it does not vanish while being read. If it is
        // closed within the delay, nothing is added.
        while (popupInfo.ActiveSelf)
        {
            yield return Wait.Frame;
        }
        Scenes.Load(Scenes.Active.Name);
    }
}
