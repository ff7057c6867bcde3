using System.Net;

namespace Vembleton.Server;

/// <summary>How a companion service is to run.</summary>
/// <param name="DataFolder">Holds the database and the operator's files.</param>
/// <param name="DailySalt">What the games sign their submissions with.</param>
public sealed record ServiceOptions(string DataFolder, string DailySalt)
{
    /// <summary>For HTTP over TCP and time over UDP. Port 0 takes any that is free.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 0);

    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>Told of faults on the service's own side, from any thread.</summary>
    public Action<string> ReportFault { get; init; } = Console.Error.WriteLine;
}
