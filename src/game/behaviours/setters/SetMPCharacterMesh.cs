namespace Vembleton.Game.Behaviours.Setters;

/// <summary>
/// Shows one multiplayer player's character on a little model, idling, each time it is switched on; the model's materials
/// can be swapped for ones that suit where it stands.
/// </summary>
public sealed class SetMPCharacterMesh : Component
{
    public QAnimatorFrame? qanim;
    public MeshRenderer? myRenderer;
    public int playerNumber;
    public Mat2Mat[] materialReplacements = [];

    protected override void OnEnabled()
    {
        if (GlobalController.instance.GetMultiplayerCharacter(playerNumber) is not { } character || qanim is null || myRenderer is null)
        {
            return;
        }
        // The run has loaded every player's character by the time the plates show.
        qanim.PlayQAnimation(character.GetIdleAnimation().name);

        // Each pair sees the material as the pairs before it left it.
        foreach (var pair in materialReplacements)
        {
            if (pair.initialMaterial is not null && myRenderer.SharedMaterial.Name == pair.initialMaterial.Name && pair.replacementMaterial is not null)
            {
                myRenderer.SharedMaterial = pair.replacementMaterial;
            }
        }
    }

    /// <summary>A material, and the one to show instead.</summary>
    public sealed class Mat2Mat
    {
        public Material? initialMaterial;
        public Material? replacementMaterial;
    }
}
