namespace Tandrel.Analytics;

/// <summary>How an emitter starts and what it calls things. A replacement of null keeps the name.</summary>
public interface IAnalyticsEmitterOptions
{
    bool AllowCollectionByDefault { get; }

    bool ResetDataOnInit { get; }

    bool ReportErrors { get; }

    bool AddProfilingTags { get; }

    string? ReplaceUserPropertyName(string name);

    string? ReplaceEventName(string name);

    string? ReplaceParameterName(string name);
}
