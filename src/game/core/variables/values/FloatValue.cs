namespace Vembleton.Game.Core.Variables.Values;

/// <summary>A number that is either written in place or read from a variable.</summary>
public struct FloatValue(float constant)
{
    public static readonly IReadOnlyList<string> UseVariableNames = ValueSources.Names;

    public bool UseVariable;
    public float Constant = constant;
    public FloatVariable? Variable;

    public readonly float Value => UseVariable && Variable is not null ? Variable.Value : Constant;

    public static implicit operator float(FloatValue field) => field.Value;
}
