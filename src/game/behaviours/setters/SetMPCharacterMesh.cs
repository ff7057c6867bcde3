namespace Vembleton.Game;

/// <summary>Shows the character of one multiplayer slot on a display model, each time it is enabled.</summary>
public sealed class SetMPCharacterMesh : Component
{
    public QAnimatorFrame? qanim;
    public Renderer? myRenderer;
    public int playerNumber;
    public Mat2Mat[] materialReplacements = [];

    public sealed class Mat2Mat
    {
        public Material? initialMaterial;
        public Material? replacementMaterial;
    }

    protected override void OnEnabled()
    {
        var character = GlobalController.instance.OrNull()?.GetMultiplayerCharacter(playerNumber);
        if (character is null || qanim.OrNull() is not { } animator || myRenderer.OrNull() is not { } renderer)
        {
            return;
        }
        animator.PlayAnimation(character.GetIdleAnimation().name);
        foreach (var pair in materialReplacements)
        {
            if (pair.initialMaterial is { } initial && pair.replacementMaterial is { } replacement && renderer.SharedMaterial.Name == initial.Name)
            {
                renderer.SharedMaterial = replacement;
            }
        }
    }
}
