namespace Vembleton.Game.Themes.Maze;

/// <summary>A dot of the maze trail; once it has turned into fruit it stays fruit, even after the pool hands it out again.</summary>
public sealed class QuibDot : PoolablePlayerTriggerable
{
    public const string PoolKey = "quib-dot";

    public QAnimator? animator;
    public bool isFruit;

    public delegate void PickupAction(bool isFruit);

    public static event PickupAction? OnPickup;

    public void ChangeToFruit()
    {
        isFruit = true;
        animator?.PlayAnimation("quibman-fruit");
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (player.isDead)
        {
            return;
        }
        OnPickup?.Invoke(isFruit);
        ReturnToPool();
    }
}
