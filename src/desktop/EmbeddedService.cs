using System.Net.Sockets;
using Vembleton.Server;

namespace Vembleton.Desktop;

/// <summary>Gives a game without a server one of its own, on loopback, so that everything works offline and nothing is sent out.</summary>
internal static class EmbeddedService
{
    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "service");

    /// <summary>Only takes a port: the rest happens in the background, and does not hold up the first frame.</summary>
    public static CompanionService? StartIfNeeded()
    {
        if (Application.Settings.Server.Length > 0)
        {
            return null;
        }
        try
        {
            var service = new CompanionService(new ServiceOptions(FolderIn(Application.DataFolder), Application.Settings.DailySalt)
            {
                ReportFault = fault => Log.Warning($"[Service] {fault}"),
            });
            Application.Settings.Server = service.Address;
            return service;
        }
        catch (SocketException refusal)
        {
            Log.Warning($"[Service] No loopback port, so no daily level: {refusal.Message}");
            return null;
        }
    }
}
