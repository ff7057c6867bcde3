namespace Vembleton.Game.Core.Variables.Values;

/// <summary>A text that is either written in place or read from a variable.</summary>
public struct StringValue(string constant)
{
    public static readonly IReadOnlyList<string> UseVariableNames = ValueSources.Names;

    public bool UseVariable;
    public string Constant = constant;
    public StringVariable? Variable;

    public readonly string Value => UseVariable && Variable is not null ? Variable.Value : Constant;

    public static implicit operator string(StringValue field) => field.Value;
}
