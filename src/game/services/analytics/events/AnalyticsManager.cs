/*
 * Sends events and user facts to a list of emitters. A plain record goes through EmitEvent, which
 * reads its public fields by reflection, copies them into a borrowed builder and emits that.
 * CreateBuilder serves callers who set the values themselves. The enabled flag gates what is sent,
 * not the adding or removing of emitters.
 */
using System.Globalization;
using System.Reflection;
using Tandrel.TDUtils;

namespace Tandrel.Analytics;

/// <summary>The plain manager; it starts out disabled.</summary>
public sealed class AnalyticsManager : IAnalyticsManager
{
    /// <summary>
    /// Shared by all managers, so each record type is reflected over once and not at every
    /// emission.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> s_CachedFields = [];

    private readonly List<IAnalyticsEmitter> m_Emitters = [];

    public bool IsEnabled { get; set; }

    public IReadOnlyList<IAnalyticsEmitter> Emitters => m_Emitters;

    public void AddEmitter(IAnalyticsEmitter emitter) => m_Emitters.Add(emitter);

    public void RemoveEmitter(IAnalyticsEmitter emitter) => m_Emitters.Remove(emitter);

    public void ResetAllData() => TellAll(emitter => emitter.ResetAllData());

    public void SetScreen(string? screen) => TellAll(emitter => emitter.SetScreen(screen));

    public void SetUserId(string? userId) => TellAll(emitter => emitter.SetUserId(userId));

    public void SetUserProperty(string key, string value) => TellAll(emitter => emitter.SetUserProperty(key, value));

    /// <summary>
    /// Hands out a builder even while disabled; the flag is checked later, in the builder's Emit.
    /// </summary>
    public ObjectPool<AnalyticEventBuilder>.Returner CreateBuilder(string evtName, out AnalyticEventBuilder builder)
    {
        var returner = AnalyticEventBuilderPool.Shared.With(out builder);
        builder.SetManager(this);
        builder.SetEventName(evtName);
        return returner;
    }

    public void EmitEvent(IAnalyticEvent evt)
    {
        if (!IsEnabled)
        {
            return;
        }
        var type = evt.GetType();
        if (!s_CachedFields.TryGetValue(type, out var fields))
        {
            // GetFields promises no order, so the sort by metadata token keeps the parameters in a
            // steady one.
            s_CachedFields[type] = fields = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];
        }
        using var lease = CreateBuilder(type.Name, out var builder);
        foreach (var field in fields)
        {
            SetField(builder, field, field.GetValue(evt));
        }
        builder.Emit();
    }

    private static void SetField(AnalyticEventBuilder builder, FieldInfo field, object? value)
    {
        switch (value)
        {
            case bool flag: builder.SetValue(field.Name, flag); break;
            case int number: builder.SetValue(field.Name, number); break;
            case float number: builder.SetValue(field.Name, number); break;
            case double number: builder.SetValue(field.Name, number); break;
            case Guid id: builder.SetValue(field.Name, id); break;
            // Strings and enums land here by design, an enum going out as its name. A null becomes
            // empty text. Other types are sent as text too, but logged: a decimal 1.5 goes out as
            // "1.5" in any locale, with an error.
            default:
                builder.SetValue(field.Name, Convert.ToString(value, CultureInfo.InvariantCulture));
                if (field.FieldType != typeof(string) && !field.FieldType.IsEnum)
                {
                    Log.Error($"Unhandled field type '{field.FieldType}' when emitting '{builder.EventName}'!");
                }
                break;
        }
    }

    /// <summary>
    /// Calls made while disabled are dropped, not queued, so a user id set then has to be set again
    /// after enabling.
    /// </summary>
    private void TellAll(Action<IAnalyticsEmitter> tell)
    {
        if (IsEnabled)
        {
            m_Emitters.ForEach(tell);
        }
    }
}
