/*
 * Listens to a static pickup event while enabled; one handler filters by pickup name, counts,
 * plays the sound and unlocks the friend when the count is reached.
 */
namespace Vembleton.Game.Behaviours.Companions;

/// <summary>
/// Counts the cocktails drunk in a run, with a slurp for each; the fifth brings the cocktail glass itself along as a friend.
/// </summary>
public sealed class BrazilTourist : Component
{
    public const string CocktailPickup = "BrazilCocktail";
    public const string CocktailFriendId = "143";
    public const int DrinksForFriend = 5;

    public SoundSource? drinkPickup;
    public int drinksDrank;

    private Action<PickupItem, PlayerController>? onPickup;

    protected override void OnEnabled()
    {
        // Made once and kept, so enabling again adds the same delegate that OnDisabled removes.
        onPickup ??= OnPickupCollected;
        PickupItem.PickupCollected += onPickup;
    }

    protected override void OnDisabled() => PickupItem.PickupCollected -= onPickup;

    private void OnPickupCollected(PickupItem item, PlayerController player)
    {
        var global = GlobalController.instance;
        // While secret unlocks are not allowed, a cocktail is neither counted nor heard.
        if (!global.CanUnlockSecretCharacters(false) || item.pickupName != CocktailPickup)
        {
            return;
        }
        drinksDrank++;
        if (drinkPickup is not null)
        {
            drinkPickup.Pitch = Rng.Effects.Range(0.9f, 1.1f);
            drinkPickup.Volume = Rng.Effects.Range(0.9f, 1f);
            drinkPickup.Play();
        }
        // Equality unlocks on the fifth drink; a sixth only raises the count and plays the sound.
        if (drinksDrank == DrinksForFriend)
        {
            global.UnlockSecretCharacter(CocktailFriendId, false);
        }
    }
}
