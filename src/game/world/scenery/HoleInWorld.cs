namespace Vembleton.Game.World.Scenery;

/// <summary>A gap in the ground that swallows whoever hops into it, unless they fly.</summary>
public sealed class HoleInWorld : PoolablePlayerTriggerable
{
    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        // A flying avatar passes over it.
        if (!player.Flying)
        {
            player.FallInHole();
        }
    }
}
