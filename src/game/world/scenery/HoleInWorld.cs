namespace Vembleton.Game.World.Scenery;

/// <summary>A gap in the ground that swallows whoever hops into it.</summary>
public sealed class HoleInWorld : PoolablePlayerTriggerable
{
    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        player.FallInHole();
    }
}
