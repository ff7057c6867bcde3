namespace Vembleton.Platform.Services.Analytics;

/// <summary>The engine's events, written to the journal.</summary>
public sealed class JournalEngineAnalytics(EventJournal journal) : IEngineAnalytics
{
    public IEngineAnalytics.Result CustomEvent(string name, IReadOnlyDictionary<string, object>? values)
    {
        if (name.Length == 0)
        {
            return IEngineAnalytics.Result.InvalidData;
        }
        journal.Append("engine", name, values ?? new Dictionary<string, object>());
        return journal.IsFailing ? IEngineAnalytics.Result.Unavailable : IEngineAnalytics.Result.Ok;
    }
}
