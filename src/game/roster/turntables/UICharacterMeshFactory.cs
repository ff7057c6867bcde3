/*
 * Dresses a display object as a given character, for turntables and other menus.
 * PrepareUICharacterMesh looks the character up, plays its menu animation on the target through
 * SetMesh, picks a material and, for the ghost, hangs a separate chains object on the target.
 */
namespace Vembleton.Game.Roster.Turntables;

/// <summary>Puts a character's menu mesh and material on another screen's display.</summary>
public sealed class UICharacterMeshFactory : Component
{
    public const string GhostId = "023";
    public const string AlienId = "045";
    public const string AstronautId = "232";

    [Required] public Material shareNormalMaterial = null!;
    [Required] public Material shareGhostMaterial = null!;
    [Required] public Material shareAlienMaterial = null!;
    public string ghostChainsAnim = "ghost_chains";
    public OverrideUIMaterial[] overrideUIMaterials = [];

    /// <summary>
    /// One set of chains serves the whole factory, so preparing any target removes those hung on an
    /// earlier one.
    /// </summary>
    private SceneObject? chains;

    /// <summary>Adds a child that shows the first frame of an animation.</summary>
    public static SceneObject Attach(Transform parent, string name, string animationName)
    {
        var attachment = new SceneObject(name, parent) { Layer = parent.Owner.Layer };
        attachment.Add<MeshRenderer>();
        attachment.Add<QAnimatorFrame>().PlayQAnimation(animationName);
        return attachment;
    }

    public static void SetMesh(SceneObject target, string animName)
    {
        foreach (var animator in target.GetAll<QAnimatable>())
        {
            animator.PlayQAnimation(animName);
        }
    }

    /// <summary>
    /// The first entry with that id wins; null means that the character has no material of its own.
    /// </summary>
    public Material? GetOverrideUIMaterial(string characterId) => Array.Find(overrideUIMaterials, entry => entry.id == characterId)?.material;

    public void PrepareUICharacterMesh(
        SceneObject target, string characterId, bool allowReplaceGhostShader = false, bool allowReplaceAlienShader = false)
    {
        chains.OrNull()?.DestroyNow();
        chains = null;
        // An unknown id leaves the target's mesh and material as they were, though the old chains
        // are already gone.
        if (CharacterManager.Instance.GetCharacterById(characterId) is not { } character)
        {
            return;
        }
        SetMesh(target, character.GetUIAnimation().name);
        // An override beats the ghost and alien materials, even when the caller allows those.
        target.Require<MeshRenderer>().SharedMaterial = GetOverrideUIMaterial(characterId) ?? characterId switch
        {
            GhostId when allowReplaceGhostShader => shareGhostMaterial,
            AlienId when allowReplaceAlienShader => shareAlienMaterial,
            _ => shareNormalMaterial,
        };
        if (characterId == GhostId)
        {
            chains = Attach(target.Transform, "attachments", ghostChainsAnim);
        }
    }

    /// <summary>A material that one character wears in every menu.</summary>
    public sealed class OverrideUIMaterial
    {
        public string id = "";
        public Material? material;
    }
}
