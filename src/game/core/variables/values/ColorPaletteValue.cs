namespace Vembleton.Game.Core.Variables.Values;

/// <summary>A list of colours that is either written in place or read from a variable.</summary>
public struct ColorPaletteValue(Color[] constant)
{
    public bool UseVariable;
    public Color[] Constant = constant;
    public ColorPaletteVariable? Variable;

    public readonly Color[] Value => UseVariable && Variable is not null ? Variable.Value : Constant;

    public static implicit operator Color[](ColorPaletteValue field) => field.Value;
}
