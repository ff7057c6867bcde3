/*
 * Keeps the whole subtree in a flat list, so that drawing need not walk the tree. OnFrame gathers
 * the list again only while dirty is set, and OnGizmos sets it when the list is empty or holds a
 * transform that no longer exists. Added bones are not detected, so set dirty after adding some.
 */
namespace Varnholt;

/// <summary>Draws the tree under its object as a skeleton.</summary>
public sealed class DrawBoneGizmo : Component
{
    public List<Transform> targets = [];
    public bool dirty = true;
    public float lineScale = 0.04f;
    public bool drawAxis;

    protected override void OnFrame()
    {
        if (dirty)
        {
            dirty = false;
            targets.Clear();
            Gather(Transform);
        }
    }

    protected override void OnGizmos()
    {
        Gizmos.Color = Color.White with { A = 0.25f };
        dirty |= targets.Count == 0;
        foreach (var target in targets)
        {
            if (!target.Exists())
            {
                dirty = true;
                break;
            }
            DrawBone(target);
        }
    }

    private void Gather(Transform bone)
    {
        targets.Add(bone);
        foreach (var child in bone.Children)
        {
            Gather(child);
        }
    }

    private void DrawBone(Transform bone)
    {
        if (drawAxis)
        {
            GizmoExtensions.DrawAxis(bone, lineScale);
        }
        else
        {
            GizmoExtensions.DrawCross(bone, lineScale);
        }
        // The root's parent lies outside the gathered tree, so no line runs to it.
        if (bone.Parent is { } parent && parent != Transform.Parent)
        {
            Gizmos.DrawLine(bone.Position, parent.Position);
        }
    }
}
