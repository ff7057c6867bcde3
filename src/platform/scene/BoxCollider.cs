namespace Vembleton.Platform;

/// <summary>A box in the object's own space, for picking and ray tests.</summary>
[Shorthand("box", nameof(size))]
public sealed class BoxCollider : Component
{
    public Vector3 size = Vector3.One;
    public Vector3 center;

    public Bounds Bounds => new Bounds(center, size).Transformed(Transform.WorldMatrix);

    /// <summary>Never hits while disabled or inactive.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        var origin = Transform.InverseTransformPoint(ray.Origin);
        var direction = Transform.InverseTransformPoint(ray.Origin + ray.Direction) - origin;
        distance = 0;
        return IsRunning && direction != Vector3.Zero && new Bounds(center, size).Intersects(origin, direction, out distance);
    }
}
