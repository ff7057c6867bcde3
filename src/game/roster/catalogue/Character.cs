using static Vembleton.Game.Roster.Catalogue.Groups.CarouselGroup;

namespace Vembleton.Game.Roster.Catalogue;

/// <summary>One entry of the roster: its authored record, the player's progress with it, and its resources once loaded.</summary>
public sealed partial class Character
{
    /// <summary>Vemble: always owned, and the stand-in wherever a character is missing.</summary>
    public const string StartingId = "019";

    private const string TvMultiplayerId = "700";

    private static readonly string[] AlwaysInMultiplayer = [StartingId, "004", "006"];

    private static readonly CarouselGroupId[] carouselGroupExclusions =
    [
        CarouselGroupId.ExcludedFromCarousel, CarouselGroupId.FriendsOfVemble, CarouselGroupId.GameFriends, CarouselGroupId.Bundaro,
        CarouselGroupId.QUIBMAN, CarouselGroupId.SPECIAL, CarouselGroupId.SpaceExploration, CarouselGroupId.Underwater,
    ];

    private static readonly CharacterSupportGroup[] supportGroupExclusions =
        [CharacterSupportGroup.GooglePlayOnly, CharacterSupportGroup.ZemraSpecials];

    public string id = "";
    public bool unlocked;

    /// <summary>Runs started; <see cref="numPlays"/> counts those finished.</summary>
    public int plays;
    public bool purchased;

    /// <summary>How it was obtained: 0 not at all, 1 free, 3 paid.</summary>
    public int purchasedWithType;
    public bool purchaseTypeSetAtTimeOfSale;
    public int preview;
    public bool verified;
    public int bestScore;
    public int numPlays;

    /// <summary>The player has lingered on it in the carousel.</summary>
    public bool viewed;
    public int tokenCount;
    public CharacterConfigData config = new();

    /// <summary>Held here, apart from the resources, so that menus never load those.</summary>
    public QAnimation[] selectAnimations = [];

    /// <summary>Not a figure to play as: choosing it starts multiplayer.</summary>
    public bool IsMultiplayerEntryCharacter => numPlayers > 1;

    public bool CanPushPlayers() => IsMultiplayerEntryCharacter && config.canPushPlayers;

    public bool CanStandOnOtherPlayers() => IsMultiplayerEntryCharacter && config.canStandOnOtherPlayers;

    public bool IsPurchased() => purchased && id != StartingId;

    public bool IsUnlocked() => unlocked;

    public State GetState() => unlocked ? State.Unlocked : State.Locked;

    public bool IsUnlockedForMultiplayer() =>
        AlwaysInMultiplayer.Contains(id) || (availableToMultiplayer && !IsMultiplayerEntryCharacter && unlocked);

    public bool IsRetired() => retired || retiredOnGooglePlay;

    public bool IsCollectibleCharacter() => IsOnOffer() && availability != Availability.PurchaseOnly;

    public bool IsEpic() => availability == Availability.DailyEpicTokenReward;

    public bool IsDailyLevelTokenReward() => IsEpic();

    public bool IsSecret() => availability == Availability.SecretUnlock;

    /// <summary>Shown as a nameless silhouette until it is won.</summary>
    public bool IsMystery() => !unlocked && (IsSecret() || IsEpic());

    public bool IsAvailableFromPrizeMachine() => id != StartingId && availability == Availability.PrizeMachine && IsOnOffer();

    public bool IsAvailableToCarousel() => id == TvMultiplayerId ? VembleDeviceInfo.IsAppleTV() : IsOnOffer();

    public bool IsNewOnCarousel() => !unlocked && isNew && !viewed && IsOnOffer();

    public bool IsAvailableToDebugMenu() => !hidden;

    public bool HasCrossPromo() => playStoreId.Length > 0;

    public bool IsAvailableOnPlatform(CharacterConfigData.PlatformOption option) => config.IsAvailableOnPlatform(option);

    /// <summary>Everyone plays the same daily character, so it must be one that every player could own.</summary>
    public bool IsDailyLevelCharacter() =>
        !(excludeFromDailyLevel || excludeFromBuild || hidden || debugOnly)
        && IsAvailableOnPlatform(CharacterConfigData.PlatformOption.All)
        && !(IsSecret() || IsEpic() || IsRetired())
        && !carouselGroups.Intersect(carouselGroupExclusions).Any()
        && !supportGroupExclusions.Contains(supportGroup);

    public bool IsVertexColored() =>
        GetUIAnimation().frames[0].material?.Name.Contains("vertcolor", StringComparison.OrdinalIgnoreCase) ?? false;

    public string GetCharacterName() => Localisation.Get(id);

    /// <summary>A retired character stays with the players who own it.</summary>
    private bool IsOnOffer() => !hidden && (unlocked || !IsRetired());
}
