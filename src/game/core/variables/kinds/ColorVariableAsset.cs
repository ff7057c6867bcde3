/*
 * Returns the colour held in the asset's own field.
 */
namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>An authored colour.</summary>
public sealed class ColorVariableAsset : ColorVariable
{
    public Color m_Value;

    public override Color Value => m_Value;
}
