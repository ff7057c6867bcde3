namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// A carved pole that slides from cell to cell without hopping or turning, and at its death falls apart into its blocks.
/// Taken by the eagle, it holds together until the eagle strikes.
/// </summary>
public sealed class Totem : Component
{
    [Required] public QAnimator qanimator = null!;
    [Required] public SceneObject BlockyPieces = null!;
    public float deathDelayBeforeEagle = 2;
    public Transform? playerMeshTransform;
    public PlayerController? playerController;
    public bool explodedBody;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        playerMeshTransform = playerController.characterMeshTransform;
        playerController.SetHop(null, 0);
    }

    protected override void OnFrame()
    {
        if (explodedBody || playerController is not { isDead: true } avatar)
        {
            return;
        }
        explodedBody = true;
        if (avatar.deathType == DeathTypes.TooSlow)
        {
            CallAfter(deathDelayBeforeEagle, nameof(Die));
        }
        else
        {
            Die();
        }
    }

    public void DoUpdatePlayerPosition()
    {
        if (playerMeshTransform is { } mesh)
        {
            mesh.LocalRotation = Quaternion.Identity;
        }
    }

    public void Die()
    {
        qanimator.RendererSetActive(false);
        BlockyPieces.SetActive(true);
    }
}
