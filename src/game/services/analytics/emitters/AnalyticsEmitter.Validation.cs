using System.Text.RegularExpressions;

namespace Tandrel.Analytics;

// The destination's limits. Breaking one is reported, when the options ask for that, but never stops an event.
public abstract partial class AnalyticsEmitter
{
    private readonly HashSet<string> m_UserPropertyKeysSeen = [];
    private readonly HashSet<string> m_EventNamesSeen = [];

    public abstract int MaxUserProperties { get; }

    public abstract int MaxEventNames { get; }

    public abstract int MaxParametersPerEvent { get; }

    public virtual Regex? ValidUserIdRegex => null;

    public virtual Regex? ValidUserPropertyKeyRegex => null;

    public virtual Regex? ValidUserPropertyValueRegex => null;

    public virtual Regex? ValidEventNameRegex => null;

    public virtual Regex? ValidParameterNameRegex => null;

    public virtual Regex? ValidStringValueRegex => null;

    private bool Validates => Options is { ReportErrors: true };

    protected void ReportError(AnalyticEvent? evt, string err)
    {
        if (Validates)
        {
            Log.Error(evt is null ? $"Error: {err}" : $"Error with event {evt.EventName}: {err}");
        }
    }

    private static bool Breaks(Regex? pattern, string? text) => pattern is not null && !pattern.IsMatch(text ?? "");

    private void VerifyUserId(string? userId)
    {
        if (Validates && Breaks(ValidUserIdRegex, userId))
        {
            ReportError(null, $"Invalid user ID '{userId}' (regex = {ValidUserIdRegex})");
        }
    }

    private void VerifyUserProperty(string key, string value)
    {
        if (!Validates)
        {
            return;
        }
        if (Breaks(ValidUserPropertyKeyRegex, key))
        {
            ReportError(null, $"Invalid user property key '{key}' (regex = {ValidUserPropertyKeyRegex})");
        }
        if (Breaks(ValidUserPropertyValueRegex, value))
        {
            ReportError(null, $"Invalid user property value '{value}' for key '{key}' (regex = {ValidUserPropertyValueRegex})");
        }
        if (m_UserPropertyKeysSeen.Add(key) && m_UserPropertyKeysSeen.Count > MaxUserProperties)
        {
            ReportError(null, $"Too many unique user property keys used (used: {m_UserPropertyKeysSeen.Count}, allowed: {MaxUserProperties})");
        }
    }

    private void VerifyEvent(AnalyticEvent evt)
    {
        if (!Validates)
        {
            return;
        }
        var name = evt.EventName;
        if (m_EventNamesSeen.Add(name) && m_EventNamesSeen.Count > MaxEventNames)
        {
            ReportError(evt, $"Too many unique event names used (used: {m_EventNamesSeen.Count}, allowed: {MaxEventNames})");
        }
        if (string.IsNullOrEmpty(name))
        {
            ReportError(evt, $"Event has invalid name: '{name}'");
        }
        if (evt.Parameters.Count > MaxParametersPerEvent)
        {
            ReportError(evt, $"Event '{name}' has too many parameters ({evt.Parameters.Count} > {MaxParametersPerEvent})");
        }
        foreach (var parameter in evt.Parameters)
        {
            if (Breaks(ValidParameterNameRegex, parameter.Name))
            {
                ReportError(evt, $"Event '{name}' has invalid parameter name '{parameter.Name}' (regex = '{ValidParameterNameRegex}')");
            }
            var text = evt.AsString(parameter);
            if (parameter.Type is ParameterType.String or ParameterType.Guid && Breaks(ValidStringValueRegex, text))
            {
                ReportError(
                    evt, $"Event '{name}' has invalid string value '{text}' for parameter '{parameter.Name}' (regex = '{ValidStringValueRegex}')");
            }
        }
    }
}
