namespace Vembleton.Platform;

/// <summary>A box in the object's own space, for picking, ray tests and trigger volumes.</summary>
[Shorthand("box", nameof(size))]
public sealed class BoxCollider : Component
{
    public Vector3 size = Vector3.One;
    public Vector3 center;

    /// <summary>
    /// A trigger stops nothing and rays pass through it; instead its object hears "OnTriggerEnter" and "OnTriggerExit",
    /// with the other collider, as solid colliders come into and leave its box.
    /// </summary>
    public bool isTrigger;

    /// <summary>When set, only colliders on objects of this tag set the trigger off.</summary>
    public string triggerTag = "";

    /// <summary>The solid colliders inside this trigger at the last physics step.</summary>
    internal List<BoxCollider>? Touching { get; set; }

    /// <summary>In the world's axes: exact for boxes turned by whole quarter turns, and a little loose for others.</summary>
    public Bounds Bounds => new Bounds(center, size).Transformed(Transform.WorldMatrix);

    /// <summary>Never hits while disabled or inactive.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        var origin = Transform.InverseTransformPoint(ray.Origin);
        var direction = Transform.InverseTransformPoint(ray.Origin + ray.Direction) - origin;
        distance = 0;
        return IsRunning && direction != Vector3.Zero && new Bounds(center, size).Intersects(origin, direction, out distance);
    }

    public bool Contains(Vector3 point) => Contains(point, 0);

    /// <summary>With a margin, whether the point lies that far inside the faces.</summary>
    internal bool Contains(Vector3 point, float margin) =>
        new Bounds(center, size - new Vector3(2 * margin)).Contains(Transform.InverseTransformPoint(point));

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    /// <summary>A trigger forgets what it held without a word: switched on again, it reports anything still inside as entering.</summary>
    protected override void OnDisabled()
    {
        Physics.Colliders.Remove(this);
        Touching?.Clear();
    }
}
