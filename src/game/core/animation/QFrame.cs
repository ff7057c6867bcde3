namespace Vembleton.Game.Core.Animation;

/// <summary>
/// One frame of an animation. Without a material, the renderer keeps the one it has. The registry's animations are shared,
/// so replacing a frame's mesh or material changes it for every animator that shows it from then on.
/// </summary>
public sealed record QFrame(Mesh? mesh, Material? material = null)
{
    public Mesh? mesh { get; set; } = mesh;

    public Material? material { get; set; } = material;
}
