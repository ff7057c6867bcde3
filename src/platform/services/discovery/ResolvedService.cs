namespace Vembleton.Platform.Services.Discovery;

/// <summary>Where a discovered service can be reached. The addresses are IPv4 and IPv6 alike, as text.</summary>
public sealed record ResolvedService(string[] Addresses, int Port);
