/*
 * Returns the number held in the asset, with no override in between.
 */
namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>An authored number.</summary>
public sealed class FloatVariableStatic : FloatVariable
{
    public float m_Value;

    public override float Value => m_Value;
}
