namespace Vembleton.Game.Core.Variables;

/// <summary>How an integer variable is compared with a number.</summary>
public enum Comparison
{
    Equal,
    NotEqual,
    LessThan,
    LessThanEqual,
    GreaterThan,
    GreaterThanEqual,
}
