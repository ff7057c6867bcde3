namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>An authored list of colours.</summary>
public sealed class ColorPaletteVariableAsset : ColorPaletteVariable
{
    public Color[] m_Values = [];

    public override Color[] Value => m_Values;
}
