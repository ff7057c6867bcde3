namespace Vembleton.Game;

/// <summary>A shared curve.</summary>
public abstract class AnimationCurveVariable : Variable<Curve>;
