namespace Tandrel.Analytics;

/// <summary>Authored options that keep every name, and validate only under the authoring tools.</summary>
public class AnalyticsEmitterOptions : Asset, IAnalyticsEmitterOptions
{
    public bool m_AllowCollectionByDefault;
    public bool m_ResetDataOnInit;

    public bool AllowCollectionByDefault => m_AllowCollectionByDefault;

    public bool ResetDataOnInit => m_ResetDataOnInit;

    public bool EnableAllDebugging => Application.IsEditor;

    public virtual bool ReportErrors => EnableAllDebugging;

    public bool AddProfilingTags => EnableAllDebugging;

    public virtual string? ReplaceUserPropertyName(string name) => name;

    public virtual string? ReplaceEventName(string name) => name;

    public virtual string? ReplaceParameterName(string name) => name;
}
