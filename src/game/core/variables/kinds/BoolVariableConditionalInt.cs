/*
 * Compares an integer variable's current value with CompareTo on each read, so nothing is cached.
 */
namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>Whether an integer variable compares in some way with a number.</summary>
public sealed class BoolVariableConditionalInt : BoolVariable
{
    public IntVariable? IntVariable;
    public Comparison Comparison;
    public int CompareTo;

    /// <summary>
    /// Without a variable the result is false for every comparison, even NotEqual; a value of 5
    /// against 5 passes LessThanEqual but not LessThan.
    /// </summary>
    public override bool Value => IntVariable?.Value is { } value && Comparison switch
    {
        Comparison.Equal => value == CompareTo,
        Comparison.NotEqual => value != CompareTo,
        Comparison.LessThan => value < CompareTo,
        Comparison.LessThanEqual => value <= CompareTo,
        Comparison.GreaterThan => value > CompareTo,
        Comparison.GreaterThanEqual => value >= CompareTo,
        _ => false,
    };
}
