namespace Vembleton.Game.Roster.Turntables;

/// <summary>A turntable that holds one still pose.</summary>
public sealed class UpsellCharacter : UpsellTurntable
{
    [Required] public QAnimatorFrame qAnimator = null!;
    public Material? overrideMaterial;

    private Vector3? authoredScale;

    protected override float Dress(Character shown, UICharacterMeshFactory factory)
    {
        factory.PrepareUICharacterMesh(qAnimator.Owner, shown.id);
        if ((factory.GetOverrideUIMaterial(shown.id) ?? overrideMaterial) is { } material)
        {
            qAnimator.Require<MeshRenderer>().SharedMaterial = material;
        }
        // The unlock popup shows a queue of characters on one turntable, and their scales must not pile up.
        authoredScale ??= Transform.LocalScale;
        Transform.LocalScale = authoredScale.Value * shown.selectScreenScale;
        return Turntable.HeightOf(qAnimator) * shown.selectScreenScale;
    }
}
