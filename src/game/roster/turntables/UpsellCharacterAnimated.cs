/*
 * Dresses its animator through the shared factory and reports the mesh height unscaled, while the
 * base class places and turns it.
 */
namespace Vembleton.Game.Roster.Turntables;

/// <summary>A turntable whose character keeps moving.</summary>
public sealed class UpsellCharacterAnimated : UpsellTurntable
{
    [Required] public QAnimator qAnimator = null!;
    public Shader? shader;

    protected override float Dress(Character shown, UICharacterMeshFactory factory)
    {
        factory.PrepareUICharacterMesh(qAnimator.Owner, shown.id);
        return Turntable.HeightOf(qAnimator);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (shader is not null)
        {
            // Set again each frame because dressing a new character replaces the material.
            qAnimator.Require<MeshRenderer>().Material.Shader = shader;
        }
    }
}
