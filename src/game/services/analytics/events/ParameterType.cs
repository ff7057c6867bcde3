namespace Tandrel.Analytics;

/// <summary>The kind of value an event's parameter holds.</summary>
public enum ParameterType { Bool, Int, Long, Float, Double, String, Guid, Unknown }
