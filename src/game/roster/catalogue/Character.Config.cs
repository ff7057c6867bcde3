/*
 * Forwards reads to the authored CharacterConfigData in config, so that callers ask the character
 * and need not know where a value is kept. Nothing is cached: a changed field, or a different
 * record put in config, shows at the next read. Two of the values can also be written through
 * here, and one depends on the kind of build as well.
 */
namespace Vembleton.Game.Roster.Catalogue;

// Shortcuts into the authored record.
public sealed partial class Character
{
    /// <summary>
    /// A write lands in the record, so IsSecret, IsEpic and the prize machine test answer by the
    /// new value from then on.
    /// </summary>
    public Availability availability
    {
        get => config.availability;
        set => config.availability = value;
    }

    /// <summary>
    /// Hiding takes the character off offer even if it is unlocked, but the daily list, once
    /// CharacterManager has built it, keeps its members.
    /// </summary>
    public bool hidden
    {
        get => config.hidden;
        set => config.hidden = value;
    }

    public string anim => config.anim;
    public float selectScreenScale => config.selectScreenScale;
    public bool randomiseIdleAnimations => config.randomiseIdleAnimations;
    /// <summary>
    /// GetJumpAnimation compares a random draw with this, except on the second hop of a double: 0.2
    /// gives about one alternative jump in five, if the character has such animations.
    /// </summary>
    public float altJumpChance => config.altJumpChance;
    public bool altJumpDoublePlay => config.altJumpDoublePlay;
    public Vector3 jumpParticleOffset => config.jumpParticleOffset;
    public int sort => config.sort;
    public int seasonSort => config.seasonSort;
    public CarouselGroup.CarouselGroupId[] carouselGroups => config.carouselGroups;
    public Color selectBgColor => config.selectBgColor;
    public bool restricted => config.restricted;
    public bool special => config.special;
    public bool availableToMultiplayer => config.availableToMultiplayer;
    public CharacterSet characterSet => config.characterSet;
    public string crossPromoGameName => config.crossPromoGameName;
    public float crossPromoTextSize => config.crossPromoTextSize;
    public float crossPromoBannerHeight => config.crossPromoBannerHeight;
    public bool highFrequencyCrossPromo => config.highFrequencyCrossPromo;
    public string appStoreId => config.appStoreId;
    public string itunesStoreUrl => config.itunesStoreUrl;
    public string appleArcadeUrl => config.appleArcadeUrl;
    /// <summary>
    /// HasCrossPromo looks at this alone, so an empty one means no promotion, whatever the other
    /// store ids hold.
    /// </summary>
    public string playStoreId => config.playStoreId;
    public string amazonStoreId => config.amazonStoreId;
    public string twitter => config.twitter;
    public bool hopSoundsEnabled => config.hopSoundsEnabled;
    public bool randomPitchHop => config.randomPitchHop;
    public float genericHopVolume => config.genericHopVolume;
    public float screamVolume => config.screamVolume;
    public float chanceToPlayHopSound => config.chanceToPlayHopSound;
    public float basePitch => config.basePitch;
    public float baseVolume => config.baseVolume;
    public bool callDoUpdatePlayerPosition => config.callDoUpdatePlayerPosition;
    public bool callFinishedHop => config.callFinishedHop;
    public bool showHighScoresInWorld => config.showHighScoresInWorld;
    public bool showScoreUI => config.showScoreUI;
    public bool supportsQuests => config.supportsQuests;
    public bool canSwipe => config.canSwipe;
    public bool IsAquatic => config.isAquatic;
    public bool allowMeshScaling => config.allowMeshScaling;
    public string[] worldPieceSwap => config.worldPieceSwap;
    /// <summary>
    /// LoadResources walks this array and the next on every call, so use an empty array for none;
    /// null would throw there.
    /// </summary>
    public string[] objectPoolResourceGroups => config.objectPoolResourceGroups;
    public string[] worldPieceResourceGroups => config.worldPieceResourceGroups;
    public float delayGameOver => config.delayGameOver;
    public float cameraOffsetX => config.cameraOffsetX;
    public int laneSpawnDistance => config.laneSpawnDistance;
    public int numPlayers => config.numPlayers;
    public bool IsAppleTVMultiplayer => config.isAppleTVMultiplayer;
    public bool retired => config.retired;
    public bool retiredOnGooglePlay => config.retiredOnGooglePlay;
    public bool expiringSoon => config.expiringSoon;
    public bool isNew => config.isNew;
    public bool debugOnly => config.debugOnly;
    public bool forceUnlock => config.forceUnlock;
    public bool excludeFromDailyLevel => config.excludeFromDailyLevel;
    public bool excludeFromBuild => config.excludeFromBuild;
    public CharacterSupportGroup supportGroup => config.supportGroup;
    public bool hasSpecialCredits => config.hasSpecialCredits;
    public string specialCreditsText => config.specialCreditsText;
    /// <summary>
    /// A release build gets false whatever the record says, so a flag left on in the data has no
    /// effect through this property.
    /// </summary>
    public bool debugUnlocked => config.debugUnlocked && Application.IsDebugBuild;

    public Vector3 GetUIMeshCenterOfMass() => config.uiMeshCenterOfMass;

    public bool IsCompetitiveMultiplayer() => config.isCompetitiveMultiplayer;

    public bool IsSingleDeviceMultiplayer() => config.isSingleDeviceMultiplayer;

    /// <summary>
    /// Reads the same field as the property hasSpecialCredits, so the two cannot disagree.
    /// </summary>
    public bool HasSpecialCredits() => config.hasSpecialCredits;

    public string SpecialCredits() => config.specialCreditsText;
}
