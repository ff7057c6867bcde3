using System.Globalization;

namespace Tandrel.Analytics;

// Reading a parameter as another type than it was set with. What is absent, or does not fit, gives the default.
public sealed partial class AnalyticEvent
{
    public bool AsBool(ParameterDefinition parameter, bool def = false) => parameter.Type switch
    {
        ParameterType.Float => TryGetFloat(parameter.Name, out var value) ? !Maths.Approximately(value, 0) : def,
        ParameterType.String => TryGetString(parameter.Name, out var text) ? !string.IsNullOrEmpty(text) : def,
        ParameterType.Guid => TryGetGuid(parameter.Name, out _) || def,
        _ => Number(parameter) is { } number ? number != 0 : def,
    };

    public int AsInt(ParameterDefinition parameter, int def = 0)
    {
        // In single precision the largest int rounds up to 2^31; the cast saturates it back.
        var largest = parameter.Type == ParameterType.Float ? (double)(float)int.MaxValue : int.MaxValue;
        return Number(parameter) is { } number && number >= int.MinValue && number <= largest ? (int)number : def;
    }

    public long AsLong(ParameterDefinition parameter, int def = 0) =>
        Whole(parameter) ?? (Number(parameter) is { } number and >= long.MinValue and <= long.MaxValue ? (long)number : def);

    public float AsFloat(ParameterDefinition parameter, float def = 0) =>
        Number(parameter) is { } number && (parameter.Type == ParameterType.Float || Math.Abs(number) <= float.MaxValue) ? (float)number : def;

    public double AsDouble(ParameterDefinition parameter, double def = 0) => Number(parameter) ?? def;

    public Guid AsGuid(ParameterDefinition parameter, Guid def = default) =>
        parameter.Type == ParameterType.Guid && TryGetGuid(parameter.Name, out var value) ? value : def;

    public string? AsString(ParameterDefinition parameter, string def = "") => parameter.Type switch
    {
        ParameterType.String => TryGetString(parameter.Name, out var text) ? text : def,
        ParameterType.Bool => TryGetBool(parameter.Name, out var flag) ? flag.ToString() : def,
        ParameterType.Guid => TryGetGuid(parameter.Name, out var id) ? id.ToString() : def,
        ParameterType.Float => TryGetFloat(parameter.Name, out var value) ? value.ToString(CultureInfo.InvariantCulture) : def,
        _ => Whole(parameter)?.ToString(CultureInfo.InvariantCulture) ?? Number(parameter)?.ToString(CultureInfo.InvariantCulture) ?? def,
    };

    private long? Whole(ParameterDefinition parameter) => parameter.Type switch
    {
        ParameterType.Bool when TryGetBool(parameter.Name, out var flag) => flag ? 1 : 0,
        ParameterType.Int when TryGetInt(parameter.Name, out var value) => value,
        ParameterType.Long when TryGetLong(parameter.Name, out var value) => value,
        _ => null,
    };

    private double? Number(ParameterDefinition parameter) => parameter.Type switch
    {
        ParameterType.Float when TryGetFloat(parameter.Name, out var value) => value,
        ParameterType.Double when TryGetDouble(parameter.Name, out var value) => value,
        _ => Whole(parameter),
    };
}
