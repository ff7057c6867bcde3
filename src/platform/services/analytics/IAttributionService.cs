namespace Vembleton.Platform.Services.Analytics;

/// <summary>Milestones that tell where installs came from.</summary>
public interface IAttributionService
{
    /// <summary>Null for a key that the service does not accept.</summary>
    IClient? GetClient(string apiKey);

    interface IClient
    {
        void Connect();

        void SendEvent(string name, string? value = null);
    }
}
