namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>A bottle or a cake lying in the lane; collected like any pickup, and it changes the size of a girl who can change.</summary>
public sealed class AlicePickup : PickupItem
{
    public AlicePickupType pickupType = AlicePickupType.DrinkMe;

    public override void OnPlayerEntered(PlayerController player)
    {
        var alive = player.IsAlive;
        base.OnPlayerEntered(player);
        if (!alive || player.Get<Alice>() is not { } girl)
        {
            return;
        }
        girl.AlickPickupItem(pickupType);
    }
}
