/*
 * Returns the curve stored in the asset, a new Curve until one is set.
 */
namespace Vembleton.Game.Core.Variables.Kinds;

/// <summary>An authored curve.</summary>
public sealed class AnimationCurveVariableAsset : AnimationCurveVariable
{
    public Curve m_Value = new();

    public override Curve Value => m_Value;
}
