namespace Vembleton.Game.Core.Variables;

/// <summary>A shared curve.</summary>
public abstract class AnimationCurveVariable : Variable<Curve>;
