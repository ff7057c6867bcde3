/*
 * Aims every frame while lookingEnabled is set; LookNow also works on its own when it is not.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Aims at the middle of a mesh.</summary>
public sealed class LookAtMesh : Component
{
    public MeshRenderer? lookAtTarget;
    public Vector3 offset;
    public bool lookingEnabled = true;

    public void LookNow()
    {
        if (lookAtTarget.OrNull() is { Mesh: { } mesh } target)
        {
            // Bounds are in the mesh's own space, so the centre is transformed first; the offset
            // is then added in world axes.
            Transform.LookAt(target.Transform.TransformPoint(mesh.Bounds.Center) + offset);
        }
    }

    protected override void OnFrame()
    {
        if (lookingEnabled)
        {
            LookNow();
        }
    }
}
