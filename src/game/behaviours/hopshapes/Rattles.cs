namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>A stiff, careful step, and at the end a heap of bones with the skull knocked clean off.</summary>
public sealed class Rattles : Component
{
    public const string DeadAnimation = "char-rattles-dead-1";

    public PlayerController? playerController;
    [Required] public QAnimator qanimator = null!;

    /// <summary>The skull that comes off, hidden until then.</summary>
    [Required] public SceneObject head = null!;
    public bool explodedHead;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        HopShapes.Give(0.01f, 0.07f, 0, 0.12f, 0.3f);
    }

    protected override void OnFrame()
    {
        if (explodedHead || playerController is not { isDead: true })
        {
            return;
        }
        qanimator.PlayAnimation(DeadAnimation);
        head.SetActive(true);
        explodedHead = true;
    }
}
