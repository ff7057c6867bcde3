namespace Vembleton.Game.Core.Variables.Values;

/// <summary>A switch that is either written in place or read from a variable.</summary>
public struct BoolValue(bool constant)
{
    public static readonly IReadOnlyList<string> UseVariableNames = ValueSources.Names;

    public bool UseVariable;
    public bool Constant = constant;
    public BoolVariable? Variable;

    public readonly bool Value => UseVariable && Variable is not null ? Variable.Value : Constant;

    public static implicit operator bool(BoolValue field) => field.Value;

    public readonly bool IsConstant(bool value) => !UseVariable && Constant == value;
}
