using System.Net.NetworkInformation;

namespace Vembleton.Platform.Services;

/// <summary>Whether it is worth offering anything that needs the outside services.</summary>
public static class Connectivity
{
    /// <summary>A companion service on this machine can be reached without a network.</summary>
    public static bool IsReachable =>
        (Uri.TryCreate(Application.Settings.Server, UriKind.Absolute, out var server) && server.IsLoopback) || NetworkInterface.GetIsNetworkAvailable();
}
