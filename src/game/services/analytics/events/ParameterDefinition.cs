namespace Tandrel.Analytics;

/// <summary>The name and kind of one parameter of an event.</summary>
public readonly record struct ParameterDefinition(string Name, ParameterType Type);
