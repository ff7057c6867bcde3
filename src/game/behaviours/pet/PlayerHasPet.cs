namespace Vembleton.Game.Behaviours.Pet;

/// <summary>Brings the character's pet into the run, one cell to the left of the avatar and one row behind.</summary>
public sealed class PlayerHasPet : Component
{
    private static readonly Vector3 PetOffset = new(-1, 0, -1);

    [Required] public PetController petPrefab = null!;

    /// <summary>The pet of this run, once it is made.</summary>
    public PetController? Pet { get; private set; }

    protected override void OnFirstFrame()
    {
        var model = Get<PlayerController>()?.characterMeshTransform ?? Transform;
        Pet = petPrefab.Instantiate(model.Position + PetOffset, Quaternion.Identity);
    }
}
