namespace Vembleton.Platform;

/// <summary>A half-line; its direction is of unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where its line crosses the plane, behind the origin too; null when it runs alongside.</summary>
    public Vector3? PointOn(Plane plane)
    {
        var along = Vector3.Dot(plane.Normal, Direction);
        return MathF.Abs(along) < 1e-6f ? null : PointAt(-Plane.DotCoordinate(plane, Origin) / along);
    }
}
