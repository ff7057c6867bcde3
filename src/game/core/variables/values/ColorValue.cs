namespace Vembleton.Game.Core.Variables.Values;

/// <summary>A colour that is either written in place or read from a variable.</summary>
public struct ColorValue(Color constant)
{
    public bool UseVariable;
    public Color Constant = constant;
    public ColorVariable? Variable;

    public readonly Color Value => UseVariable && Variable is not null ? Variable.Value : Constant;

    public static implicit operator Color(ColorValue field) => field.Value;
}
