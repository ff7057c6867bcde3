namespace Vembleton.Game.Core.Variables.Values;

/// <summary>A point that is either written in place or read from a variable.</summary>
public struct Vector2Value(Vector2 constant)
{
    public static readonly IReadOnlyList<string> UseVariableNames = ValueSources.Names;

    public bool UseVariable;
    public Vector2 Constant = constant;
    public Vector2Variable? Variable;

    public readonly Vector2 Value => UseVariable && Variable is not null ? Variable.Value : Constant;

    public static implicit operator Vector2(Vector2Value field) => field.Value;
}
