namespace Vembleton.Platform.Particles;

/// <summary>One live particle, in its system's space: the world's, or its object's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Lifetime;
    public float Age;
    public Color Color;

    /// <summary>Degrees a second about <see cref="SpinAxis"/>.</summary>
    public float Spin;
    public Vector3 SpinAxis;

    /// <summary>The world height that it bounces on.</summary>
    public float Floor;
}
