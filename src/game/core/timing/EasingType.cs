namespace Vembleton.Game.Core.Timing;

/// <summary>The curve families of <see cref="Easing"/>.</summary>
public enum EasingType { Step, Linear, Sine, Quadratic, Cubic, Quartic, Quintic, Back, Bounce }
