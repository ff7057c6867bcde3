namespace Vembleton.Game.Core.Variables.Values;

/// <summary>A curve that is either written in place or read from a variable.</summary>
public struct AnimationCurveValue(Curve constant)
{
    public static readonly IReadOnlyList<string> UseVariableNames = ValueSources.Names;

    public bool UseVariable;
    public Curve Constant = constant;
    public AnimationCurveVariable? Variable;

    public readonly Curve Value => UseVariable && Variable is not null ? Variable.Value : Constant;

    public static implicit operator Curve(AnimationCurveValue field) => field.Value;
}
