namespace Vembleton.Game.Themes.Maze;

/// <summary>A power pill of the maze trail: taking it sets the ghost cars panicking.</summary>
public sealed class QuibPower : PoolablePlayerTriggerable
{
    public const string PoolKey = "quib-power";

    public delegate void PickupAction();

    public static event PickupAction? OnPickup;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (player.isDead)
        {
            return;
        }
        OnPickup?.Invoke();
        ReturnToPool();
    }
}
