using Tandrel.TDUtils;

namespace Tandrel.Analytics;

/// <summary>One analytics event: a name and typed parameters, in containers that are borrowed from pools and kept for reuse.</summary>
public sealed partial class AnalyticEvent : IDisposable
{
    private List<ParameterDefinition>? m_Parameters;
    private Values<bool> m_Bools;
    private Values<int> m_Ints;
    private Values<long> m_Longs;
    private Values<float> m_Floats;
    private Values<double> m_Doubles;
    private Values<string?> m_Strings;
    private Values<Guid> m_Guids;

    public AnalyticEvent()
    {
    }

    public AnalyticEvent(AnalyticEvent source) => CopyFrom(source);

    public IAnalyticsManager? Manager { get; private set; }

    public long Id { get; private set; } = -1;

    public string EventName { get; private set; } = "";

    /// <summary>In the order they were set.</summary>
    public IReadOnlyList<ParameterDefinition> Parameters => m_Parameters ?? (IReadOnlyList<ParameterDefinition>)[];

    public void SetId(long id) => Id = id;

    public void SetManager(IAnalyticsManager? manager) => Manager = manager;

    public void SetEventName(string name) => EventName = name;

    public void SetValue(string key, bool value) => Set(ref m_Bools, new(key, ParameterType.Bool), value);

    public void SetValue(string key, int value) => Set(ref m_Ints, new(key, ParameterType.Int), value);

    public void SetValue(string key, long value) => Set(ref m_Longs, new(key, ParameterType.Long), value);

    public void SetValue(string key, float value) => Set(ref m_Floats, new(key, ParameterType.Float), value);

    public void SetValue(string key, double value) => Set(ref m_Doubles, new(key, ParameterType.Double), value);

    public void SetValue(string key, string? value) => Set(ref m_Strings, new(key, ParameterType.String), value);

    public void SetValue(string key, Guid value) => Set(ref m_Guids, new(key, ParameterType.Guid), value);

    public bool TryGetBool(string key, out bool value) => m_Bools.TryGet(key, out value);

    public bool TryGetInt(string key, out int value) => m_Ints.TryGet(key, out value);

    public bool TryGetLong(string key, out long value) => m_Longs.TryGet(key, out value);

    public bool TryGetFloat(string key, out float value) => m_Floats.TryGet(key, out value);

    public bool TryGetDouble(string key, out double value) => m_Doubles.TryGet(key, out value);

    public bool TryGetString(string key, out string? value) => m_Strings.TryGet(key, out value);

    public bool TryGetGuid(string key, out Guid value) => m_Guids.TryGet(key, out value);

    public void CopyFrom(AnalyticEvent source) => InitFromEvent(source, null);

    /// <summary>Becomes a copy of the source, under the names that the emitter's options prefer.</summary>
    public void InitFromEvent(AnalyticEvent source, IAnalyticsEmitter? emitter)
    {
        Reset(releaseDisposables: false);
        var options = emitter?.Options;
        Manager = source.Manager;
        Id = source.Id;
        EventName = options?.ReplaceEventName(source.EventName) ?? source.EventName;
        for (var i = 0; i < source.Parameters.Count; i++)
        {
            var parameter = source.Parameters[i];
            CopyValue(source, parameter, options?.ReplaceParameterName(parameter.Name) ?? parameter.Name);
        }
    }

    public void Reset(bool releaseDisposables)
    {
        Manager = null;
        EventName = "";
        Id = -1;
        m_Parameters?.Clear();
        m_Bools.Clear(releaseDisposables);
        m_Ints.Clear(releaseDisposables);
        m_Longs.Clear(releaseDisposables);
        m_Floats.Clear(releaseDisposables);
        m_Doubles.Clear(releaseDisposables);
        m_Strings.Clear(releaseDisposables);
        m_Guids.Clear(releaseDisposables);
    }

    public void Dispose() => Reset(releaseDisposables: true);

    private void CopyValue(AnalyticEvent source, ParameterDefinition parameter, string name)
    {
        switch (parameter.Type)
        {
            case ParameterType.Bool: SetValue(name, source.AsBool(parameter)); break;
            case ParameterType.Int: SetValue(name, source.AsInt(parameter)); break;
            case ParameterType.Long: SetValue(name, source.AsLong(parameter)); break;
            case ParameterType.Float: SetValue(name, source.AsFloat(parameter)); break;
            case ParameterType.Double: SetValue(name, source.AsDouble(parameter)); break;
            case ParameterType.String: SetValue(name, source.AsString(parameter)); break;
            case ParameterType.Guid: SetValue(name, source.AsGuid(parameter)); break;
        }
    }

    private void Set<T>(ref Values<T> values, ParameterDefinition parameter, T value)
    {
        m_Parameters ??= ListPool<ParameterDefinition>.Shared.Get();
        foreach (var existing in m_Parameters)
        {
            if (existing.Name == parameter.Name)
            {
                Log.Error($"Duplicate parameter names - '{parameter.Name}' already used");
                return;
            }
        }
        m_Parameters.Add(parameter);
        values.Set(parameter.Name, value);
    }

    /// <summary>The values of one type, in a map borrowed when the first is set.</summary>
    private struct Values<T>
    {
        private Dictionary<string, T>? map;

        public void Set(string key, T value) => (map ??= DictionaryPool<string, T>.Shared.Get())[key] = value;

        public readonly bool TryGet(string key, out T? value)
        {
            value = default;
            return map?.TryGetValue(key, out value) ?? false;
        }

        public void Clear(bool release)
        {
            map?.Clear();
            if (release && map is not null)
            {
                DictionaryPool<string, T>.Shared.Return(map);
                map = null;
            }
        }
    }
}
