namespace Vembleton.Game.Behaviours.Rollers;

/// <summary>
/// Picks up what its ball rolls over. As the prince it also keeps the royal family's secrets: the eleventh thing of a run
/// brings the princess, and a chair, a toaster and a teddy in one run bring the king.
/// </summary>
public sealed class BundaroPrince : Component
{
    public const string PrinceId = "193";
    public const string PrincessId = "194";
    public const string KingId = "196";

    /// <summary>The princess comes with the first item past this many in one run.</summary>
    public const int ItemsBeforePrincess = 10;

    public SoundSource[] collectItemAudio = [];
    [Required] public BundaroBall bundaroBall = null!;

    public bool collectedChair;
    public bool collectedToaster;
    public bool collectedTeddy;
    public bool unlockedKing;
    public bool unlockedPrincess;
    public int collectedItemsCount;
    public bool isPrince;

    public enum PickupTypes { Chair, Toaster, Teddy, Cube1, Cube2, Cube3, Cube4, Cube5, Cube6, Cube7, NumTypes }

    public void CollectItem(BundaroCube item, int collectedType)
    {
        if (isPrince && GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            CountTowardsPrincess();
            CountTowardsKing((PickupTypes)collectedType);
        }
        bundaroBall.EatItem(item);
        PlayCollectSound();
    }

    public void DoKill() => bundaroBall.LoseItems();

    protected override void OnFirstFrame()
    {
        var global = GlobalController.instance;
        isPrince = global.currentCharacter?.id == PrinceId;
        unlockedKing = global.GetCharacterById(KingId) is { unlocked: true };
        unlockedPrincess = global.GetCharacterById(PrincessId) is { unlocked: true };
    }

    private void CountTowardsPrincess()
    {
        if (unlockedPrincess || ++collectedItemsCount <= ItemsBeforePrincess)
        {
            return;
        }
        GlobalController.instance.UnlockSecretCharacter(PrincessId, false);
        unlockedPrincess = true;
    }

    private void CountTowardsKing(PickupTypes type)
    {
        if (unlockedKing)
        {
            return;
        }
        switch (type)
        {
            case PickupTypes.Chair: collectedChair = true; break;
            case PickupTypes.Toaster: collectedToaster = true; break;
            case PickupTypes.Teddy: collectedTeddy = true; break;
            default: return;
        }
        if (collectedChair && collectedToaster && collectedTeddy)
        {
            GlobalController.instance.UnlockSecretCharacter(KingId, false);
            unlockedKing = true;
        }
    }

    /// <summary>On the first free source, so that quick pickups overlap; with none free the pickup is silent.</summary>
    private void PlayCollectSound()
    {
        foreach (var source in collectItemAudio)
        {
            if (!source.IsPlaying)
            {
                source.Pitch = Rng.Effects.Range(0.8f, 1.2f);
                source.Play();
                return;
            }
        }
    }
}
