namespace Vembleton.Platform;

/// <summary>What a <see cref="Curve"/> does beyond its first and last keys.</summary>
public enum CurveWrap { Clamp, Loop, PingPong }
