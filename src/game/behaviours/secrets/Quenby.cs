namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>Counts the burgers its cook eats over all runs; the fiftieth brings a friend, who is asked for again at every one after.</summary>
public sealed class Quenby : Component
{
    public const string BurgerName = "quenby-burger";

    public int burgersRequired = 50;
    public string plonkettCharacterId = "914";
    public int burgerCount;

    private readonly Action<PickupItem, PlayerController> onPickup;

    public Quenby() => onPickup = PickedUpItemHandler;

    public void PickedUpItemHandler(PickupItem pickup, PlayerController player)
    {
        var global = GlobalController.instance;
        if (!global.CanUnlockSecretCharacters(false) || pickup.pickupName != BurgerName)
        {
            return;
        }
        DataKeys.QuenbyBurgersPickedupCount = burgerCount = MathEx.AddSaturating(burgerCount, 1);
        if (burgerCount >= burgersRequired)
        {
            // Refused once the friend is there; the count goes on growing.
            global.UnlockSecretCharacter(plonkettCharacterId, false);
        }
    }

    protected override void OnEnabled()
    {
        burgerCount = DataKeys.QuenbyBurgersPickedupCount;
        PickupItem.PickupCollected += onPickup;
    }

    protected override void OnDisabled() => PickupItem.PickupCollected -= onPickup;
}
