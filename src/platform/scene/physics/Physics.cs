namespace Vembleton.Platform;

/// <summary>
/// Ray, line and box tests against the running box colliders, and the step after each fixed step that moves free bodies
/// and tells triggers what came and went. Layer masks select the colliders by their objects' layers.
/// </summary>
public static class Physics
{
    /// <summary>How near a face counts as on it.</summary>
    private const float Skin = 1e-4f;

    /// <summary>In units a second squared; a particle system's gravity modifier is a share of its length.</summary>
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>In the order they were switched on; a collider leaves the list while disabled or inactive.</summary>
    internal static List<BoxCollider> Colliders { get; } = [];

    internal static List<PhysicsBody> Bodies { get; } = [];

    /// <summary>
    /// The nearest collider along a ray within a distance, the direction's length aside. A box that holds the origin is not hit,
    /// so a ray cast from inside the caster's own box sees past it; triggers are passed through unless asked for.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, LayerMask? layers = null, bool includeTriggers = false) =>
        Cast(new Ray(origin, direction), maxDistance, layers ?? LayerMask.All, includeTriggers, null, out hit);

    /// <summary>
    /// True when the nearest collider along the ray is on an object of that tag. A nearer collider of another tag hides
    /// the one behind it, as a wall would.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, string tag, out RaycastHit hit, LayerMask? layers = null) =>
        Raycast(origin, direction, maxDistance, out hit, layers) && hit.Owner.Tag == tag;

    /// <summary>The collider nearest to the start on the segment between two points.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, LayerMask? layers = null, bool includeTriggers = false) =>
        Linecast(from, to, layers ?? LayerMask.All, includeTriggers, null, out hit);

    /// <summary>Whether any collider's box overlaps this one; boxes that only touch do not.</summary>
    public static bool CheckBox(Bounds box, LayerMask? layers = null, bool includeTriggers = false)
    {
        var mask = layers ?? LayerMask.All;
        foreach (var collider in Colliders)
        {
            if (Counts(collider, mask, includeTriggers, null) && collider.Bounds.Overlaps(box))
            {
                return true;
            }
        }
        return false;
    }

    internal static bool Linecast(Vector3 from, Vector3 to, LayerMask layers, bool includeTriggers, SceneObject? ignored, out RaycastHit hit)
    {
        var length = Vector3.Distance(from, to);
        hit = default;
        return length > 0 && Cast(new Ray(from, to - from), length, layers, includeTriggers, ignored, out hit);
    }

    /// <summary>Moves the free bodies, then reports to each trigger what entered and left it.</summary>
    internal static void Step(float seconds)
    {
        for (var i = 0; i < Bodies.Count; i++)
        {
            Bodies[i].Step(seconds);
        }
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i] is { isTrigger: true } trigger)
            {
                Sense(trigger);
            }
        }
    }

    private static bool Cast(Ray ray, float maxDistance, LayerMask layers, bool includeTriggers, SceneObject? ignored, out RaycastHit hit)
    {
        hit = default;
        var nearest = maxDistance;
        if (ray.Direction == Vector3.Zero)
        {
            return false;
        }
        foreach (var collider in Colliders)
        {
            if (Counts(collider, layers, includeTriggers, ignored)
                && collider.Raycast(ray, out var distance)
                && distance <= nearest
                && (hit.Collider is null || distance < nearest)
                && !Starts(collider, ray, distance))
            {
                (hit, nearest) = (new RaycastHit(collider, distance, ray.PointAt(distance)), distance);
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>Whether the ray starts inside the box, or on its face heading out.</summary>
    private static bool Starts(BoxCollider collider, Ray ray, float distance) =>
        collider.Contains(ray.Origin, Skin) || (distance < Skin && !collider.Contains(ray.PointAt(Skin)));

    private static bool Counts(BoxCollider collider, LayerMask layers, bool includeTriggers, SceneObject? ignored) =>
        layers.Has(collider.Owner.Layer) && (includeTriggers || !collider.isTrigger) && collider.Owner != ignored;

    private static void Sense(BoxCollider trigger)
    {
        var touching = trigger.Touching ??= [];
        var box = trigger.Bounds;
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            // A receiver may switch the trigger off, which empties the list.
            if (i >= touching.Count)
            {
                continue;
            }
            var other = touching[i];
            if (!other.IsRunning || other.isTrigger || !other.Bounds.Overlaps(box))
            {
                touching.RemoveAt(i);
                trigger.Send("OnTriggerExit", other);
            }
        }
        for (var i = 0; i < Colliders.Count && trigger.IsRunning; i++)
        {
            var other = Colliders[i];
            if (!other.isTrigger
                && other.Owner != trigger.Owner
                && (trigger.triggerTag.Length == 0 || other.Owner.Tag == trigger.triggerTag)
                && !touching.Contains(other)
                && other.Bounds.Overlaps(box))
            {
                touching.Add(other);
                trigger.Send("OnTriggerEnter", other);
            }
        }
    }
}
