/*
 * Listens for collected pickups while enabled and acts on the ones its own player took. Green and
 * red boosts take a missile from the pool and shoot it from here along the player's forward
 * direction; yellow stuns that same player.
 */
namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>Turns the boosts its own avatar collects into missiles and stuns.</summary>
public sealed class PlayerBoostReceiver : Component
{
    public const string GreenBoost = "Boost-Green";
    public const string RedBoost = "Boost-Red";
    public const string YellowBoost = "Boost-Yellow";
    public const string GreenMissile = "Missile-GreenToad";
    public const string RedMissile = "Missile-RedToad";

    private const float StunSeconds = 2;

    public PlayerController? myPlayer;

    protected override void OnEnabled()
    {
        myPlayer ??= GetInParents<PlayerController>();
        PickupItem.PickupCollected += ItemPickedUp;
    }

    /// <summary>
    /// The event belongs to the type and outlives this component, so a handler left on it would
    /// still be called, and would run twice after enabling again.
    /// </summary>
    protected override void OnDisabled() => PickupItem.PickupCollected -= ItemPickedUp;

    public void ItemPickedUp(PickupItem item, PlayerController player)
    {
        // The event reports pickups by any player, so others are filtered out here.
        if (player != myPlayer)
        {
            return;
        }
        switch (item.pickupName)
        {
            case GreenBoost: Fire<BasicPlayerMissile>(GreenMissile)?.Shoot(Transform.Position, myPlayer.GetForward(), myPlayer); break;
            case RedBoost: Fire<BouncingPlayerMissile>(RedMissile)?.Shoot(Transform.Position, myPlayer.GetForward(), myPlayer); break;
            case YellowBoost: myPlayer.Stun(StunSeconds); break;
            default: break;
        }
    }

    /// <summary>
    /// Gives null if the pool returns no object or the object lacks the component, and the caller
    /// then skips the shot.
    /// </summary>
    private static T? Fire<T>(string key) where T : PlayerMissileBase => LaneContext.Pool.GetPooledGameObject(key)?.Get<T>();
}
