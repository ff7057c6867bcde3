/*
 * Works the box out afresh each frame, starting from a speck at the world origin, which therefore
 * always lies inside it. Renderers join once each through Encapsulate and are dropped when they no
 * longer exist, before their bounds are read. The result goes to the collider, if there is one,
 * and OnGizmos draws it.
 */
namespace Varnholt;

/// <summary>Keeps a box round the origin, some renderers and its children, and fits a collider to it.</summary>
public sealed class DrawBoundsGizmo : Component
{
    public Bounds bound;
    public BoxCollider? target;
    public List<Renderer> renderers = [];

    public void Encapsulate(Renderer renderer)
    {
        if (!renderers.Contains(renderer))
        {
            renderers.Add(renderer);
        }
    }

    protected override void OnFrame()
    {
        renderers.RemoveAll(static renderer => !renderer.Exists());
        bound = new Bounds(Vector3.Zero, new Vector3(float.Epsilon));
        foreach (var renderer in renderers)
        {
            bound = bound.Union(renderer.Bounds);
        }
        foreach (var child in Transform.Children)
        {
            // A box of no size adds just the child's position; deeper descendants do not count.
            bound = bound.Union(new Bounds(child.Position, Vector3.Zero));
        }
        if (target.Exists())
        {
            (target.size, target.center) = (bound.Size, bound.Center);
        }
    }

    protected override void OnGizmos() => GizmoExtensions.DrawBounds(bound);
}
