namespace Vembleton.Platform.Services.Analytics;

/// <summary>Attribution milestones, written to the journal.</summary>
public sealed class JournalAttribution(EventJournal journal) : IAttributionService, IAttributionService.IClient
{
    public IAttributionService.IClient? GetClient(string apiKey) => apiKey.Length > 0 ? this : null;

    public void Connect() => SendEvent("connect");

    public void SendEvent(string name, string? value = null) => journal.Append("attribution", name, value is null ? [] : [new("value", value)]);
}
