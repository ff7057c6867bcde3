/*
 * Listens for collected pickups while enabled and turns them into unlocked friends. Each pickup
 * goes to Collect by name, along with the name of the animation it shows, which tells one crafting
 * item from another. Waffles unlock at once; crafting items are counted, and both recipes are
 * tested after each counted item, so the order of finding them does not matter. The counts only go
 * up, and nothing here resets them.
 */
namespace Vembleton.Game.Themes.Zubble;

/// <summary>
/// The hero's pocket for the odds and ends of the Zubble world. Waffles bring one friend; a die with a string and a floppy
/// disk bring another, and a die with a sock, a donut and a floppy disk a third, but only while a single die has been found.
/// </summary>
public sealed class ZubblePlayer : Component
{
    public const string CraftingPickup = "Zubble-Crafting";
    public const string WafflesPickup = "Zubble-World-Waffles";
    public const string WafflesFriendId = "284";
    public const string StringFriendId = "286";
    public const string SockFriendId = "288";

    public int diceCollected;
    public int stringCollected;
    public int donutCollected;
    public int floppyDiskCollected;
    public int sockCollected;

    private Action<PickupItem, PlayerController>? onPickup;

    /// <summary>
    /// CountCrafted switches on these same names, so a look added here also needs a case there to
    /// be counted.
    /// </summary>
    public static readonly string[] ItemLooks =
    [
        "Zubble-Crafting-Item-Die", "Zubble-Crafting-Item-String", "Zubble-Crafting-Item-Donut", "Zubble-Crafting-Item-Floppy",
        "Zubble-Crafting-Item-Sock",
    ];

    public void Collect(string pickupName, string? itemLook)
    {
        // While unlocking is not allowed, items are not even counted, so they do not help a recipe
        // later.
        if (!GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            return;
        }
        switch (pickupName)
        {
            // A crafting pickup without a look matches no case and is ignored.
            case CraftingPickup when !string.IsNullOrEmpty(itemLook):
                CountCrafted(itemLook);
                break;
            case WafflesPickup:
                GlobalController.instance.UnlockSecretCharacter(WafflesFriendId, false);
                break;
        }
    }

    protected override void OnEnabled()
    {
        // The delegate is kept so that OnDisabled removes the very one added. The event belongs to
        // the type and not to one pickup, so a handler left on would go on being called.
        onPickup ??= OnPickupCollected;
        PickupItem.PickupCollected += onPickup;
    }

    protected override void OnDisabled() => PickupItem.PickupCollected -= onPickup;

    private void OnPickupCollected(PickupItem item, PlayerController player) =>
        Collect(item.pickupName, item.GetComponentInChildrenEx<QAnimatorFrame>()?.CurrentAnimation?.name);

    private void CountCrafted(string look)
    {
        switch (look)
        {
            case "Zubble-Crafting-Item-Die": diceCollected++; break;
            case "Zubble-Crafting-Item-String": stringCollected++; break;
            case "Zubble-Crafting-Item-Donut": donutCollected++; break;
            case "Zubble-Crafting-Item-Floppy": floppyDiskCollected++; break;
            case "Zubble-Crafting-Item-Sock": sockCollected++; break;
            // An unknown look leaves before the recipes are tested.
            default: return;
        }
        // A second die closes both recipes from then on, whatever else is found.
        if (diceCollected != 1)
        {
            return;
        }
        var global = GlobalController.instance;
        // The counts must be exactly one, so a second string or floppy disk closes this recipe as
        // well. With a die and a string in hand, the first floppy disk completes it.
        if (stringCollected == 1 && floppyDiskCollected == 1)
        {
            global.UnlockSecretCharacter(StringFriendId, false);
        }
        // Nothing is used up by a recipe, so the same die and floppy disk can serve both friends.
        if (sockCollected == 1 && donutCollected == 1 && floppyDiskCollected == 1)
        {
            global.UnlockSecretCharacter(SockFriendId, false);
        }
    }
}
