namespace Vembleton.Game.Core.Variables.Values;

/// <summary>A whole number that is either written in place or read from a variable.</summary>
public struct IntValue(int constant)
{
    public static readonly IReadOnlyList<string> UseVariableNames = ValueSources.Names;

    public bool UseVariable;
    public int Constant = constant;
    public IntVariable? Variable;

    public readonly int Value => UseVariable && Variable is not null ? Variable.Value : Constant;

    public static implicit operator int(IntValue field) => field.Value;
}
