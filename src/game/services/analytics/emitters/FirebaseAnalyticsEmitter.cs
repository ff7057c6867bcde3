using System.Text.RegularExpressions;

namespace Tandrel.Analytics.Firebase;

/// <summary>Passes events on to the system's analytics service, as whole numbers, doubles and texts.</summary>
public sealed class FirebaseAnalyticsEmitter : AnalyticsEmitter
{
    private const string NamePattern = @"^(?!_|ga_|google_|firebase_)[a-zA-Z_]\w{1,40}$";

    private IFirebaseAnalyticsOptions? m_FirebaseOptions;

    public override string Name => "Firebase";

    public override int MaxUserProperties => 25;

    public override int MaxEventNames => 500;

    public override int MaxParametersPerEvent => 25;

    public override Regex ValidUserIdRegex => new("^(?=.{1,256}$).*");

    public override Regex ValidUserPropertyKeyRegex => new(NamePattern);

    public override Regex ValidUserPropertyValueRegex => new("(?:^[a-zA-Z]{1,100})$");

    public override Regex ValidEventNameRegex => new(NamePattern);

    public override Regex ValidParameterNameRegex => new(NamePattern);

    public override Regex ValidStringValueRegex => new("^(?=.{1,100}$).*");

    private static IAnalyticsService Service => SystemServices.Analytics;

    protected override void InitImpl(object?[] args) =>
        m_FirebaseOptions = args.OfType<IFirebaseAnalyticsOptions>().LastOrDefault() ?? m_FirebaseOptions;

    protected override void SetCollectionEnabledImpl(bool enabled) => Service.SetCollectionEnabled(enabled);

    protected override void ResetAllDataImpl() => Service.ResetData();

    protected override void SetUserIdImpl(string? userId) => Service.SetUserId(userId);

    protected override void SetUserPropertyImpl(string key, string value) => Service.SetUserProperty(key, value);

    /// <summary>The screen travels with each event instead.</summary>
    protected override void SetScreenImpl(string? screen) { }

    protected override bool EmitEventImpl(AnalyticEvent evt)
    {
        var slots = new List<KeyValuePair<string, object>>();
        if (m_FirebaseOptions is { AddScreenName: true } && !string.IsNullOrEmpty(m_CurrentScreen) && evt.Parameters.Count > 0)
        {
            slots.Add(new(IAnalyticsService.ScreenNameKey, m_CurrentScreen));
        }
        var room = MaxParametersPerEvent - slots.Count;
        if (evt.Parameters.Count > room)
        {
            ReportError(evt, $"Event has too many parameters ({evt.Parameters.Count}), only {MaxParametersPerEvent} are allowed!");
        }
        slots.AddRange(evt.Parameters.Take(room).Select(parameter => KeyValuePair.Create(parameter.Name, ValueOf(evt, parameter))));
        Service.LogEvent(evt.EventName, slots);
        return true;
    }

    private static object ValueOf(AnalyticEvent evt, ParameterDefinition parameter) => parameter.Type switch
    {
        ParameterType.Bool or ParameterType.Int or ParameterType.Long => evt.AsLong(parameter),
        ParameterType.Float or ParameterType.Double => evt.AsDouble(parameter),
        _ => evt.AsString(parameter) ?? "",
    };
}
