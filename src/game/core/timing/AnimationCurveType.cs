namespace Vembleton.Game.Core.Timing;

/// <summary>Names one of the shared curves of <see cref="AnimationHelper"/>.</summary>
public enum AnimationCurveType { linear, easeInEaseOut, easeIn, easeOut, ring, bounce, overshoot }
