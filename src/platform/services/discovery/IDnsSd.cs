namespace Vembleton.Platform.Services.Discovery;

/// <summary>
/// The system's DNS service discovery. Callbacks come on any thread; a call that cannot start throws <see
/// cref="IOException"/>.
/// </summary>
public interface IDnsSd
{
    /// <summary>Reports services by instance name, possibly more than once, until <see cref="StopBrowsing"/>.</summary>
    void Browse(string serviceType, Action<string> found, Action<string> lost);

    void StopBrowsing();

    /// <summary>Null when the service does not answer in time.</summary>
    Task<ResolvedService?> Resolve(string serviceType, string name);

    void Publish(string serviceType, string name, int port);

    void Unpublish();

    /// <summary>Closes the sockets. A later call opens them again.</summary>
    void ShutDown();
}
