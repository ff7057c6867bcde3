/*
 * Holds the data that Character reads through its shortcuts, with the defaults that apply to
 * whatever a record leaves unset. Strings and arrays start empty rather than null, because readers
 * take their length or walk them without a check. The one piece of logic tests the platform flags,
 * which a caller asks about through PlatformOption. A default changed here changes every record
 * that relies on it.
 */
namespace Vembleton.Game.Roster.Catalogue;

/// <summary>The authored record of a character: how it is won, shown, heard and played.</summary>
public class CharacterConfigData
{
    /// <summary>
    /// The four bits together, 1 + 2 + 4 + 8 = 15; a store added to the enum must be added here
    /// too, or Any and All will ignore it.
    /// </summary>
    private const Character.PlatformAvailability EveryStore =
        Character.PlatformAvailability.iOS | Character.PlatformAvailability.tvOS |
        Character.PlatformAvailability.GooglePlay | Character.PlatformAvailability.Amazon;

    public string id = "";

    /// <summary>The character's model, and the base of its animation names.</summary>
    public string anim = "";
    public float selectScreenScale = 1;
    public bool randomiseIdleAnimations;
    public float altJumpChance = 0.2f;
    public bool altJumpDoublePlay;
    public Vector3 jumpParticleOffset;

    /// <summary>Place within a carousel group, lowest first.</summary>
    public int sort;
    public int seasonSort = -10000;
    /// <summary>
    /// SPECIAL is among the groups barred from the daily level, so a record needs groups of its own
    /// before it can qualify.
    /// </summary>
    public CarouselGroup.CarouselGroupId[] carouselGroups = [CarouselGroup.CarouselGroupId.SPECIAL];
    /// <summary>
    /// Written as 0 to 255 and scaled down, so 100 becomes about 0.39 and 245 about 0.96. The f
    /// matters: 1 / 255 in whole numbers is 0.
    /// </summary>
    public Color selectBgColor = new Color(100, 206, 238, 245) * (1 / 255f);

    /// <summary>
    /// Left unset this is PrizeMachine, the enum's zero value.
    /// </summary>
    public Character.Availability availability;

    /// <summary>Kept out of a new player's first few prizes.</summary>
    public bool restricted;

    /// <summary>Preferred as a new player's very first prize.</summary>
    public bool special;
    public bool hidden;
    public bool availableToMultiplayer = true;
    public Character.CharacterSet characterSet;

    public string crossPromoGameName = "";
    public float crossPromoTextSize = 0.15f;
    public float crossPromoBannerHeight = 4;
    public bool highFrequencyCrossPromo;
    public string appStoreId = "";
    public string itunesStoreUrl = "";
    public string appleArcadeUrl = "";
    public string playStoreId = "";
    public string amazonStoreId = "";
    public string twitter = "";

    public bool hopSoundsEnabled = true;
    public bool randomPitchHop;
    public float genericHopVolume = 0.3f;
    public float screamVolume = 1;
    public float chanceToPlayHopSound = 0.15f;
    public float basePitch = 1;
    public float baseVolume = 1;

    public bool callDoUpdatePlayerPosition;
    public bool callFinishedHop;
    public bool showHighScoresInWorld = true;
    public bool showScoreUI = true;
    public bool supportsQuests = true;
    public bool canSwipe = true;
    public bool isAquatic;
    public bool allowMeshScaling = true;

    /// <summary>Suffixes tried first when a world piece is looked up.</summary>
    public string[] worldPieceSwap = [];
    public string[] objectPoolResourceGroups = [];
    public string[] worldPieceResourceGroups = [];
    public float delayGameOver;
    public float cameraOffsetX;
    public int laneSpawnDistance = 23;

    public int numPlayers = 1;
    /// <summary>
    /// Character heeds this and the next flag only when numPlayers is above 1.
    /// </summary>
    public bool canPushPlayers;
    public bool canStandOnOtherPlayers;
    public bool isAppleTVMultiplayer;
    public bool isCompetitiveMultiplayer;
    public bool isSingleDeviceMultiplayer;

    public bool retired;
    public bool retiredOnGooglePlay;
    public bool expiringSoon;
    public bool isNew;
    public bool debugOnly;
    public bool debugUnlocked;
    public bool forceUnlock;
    /// <summary>
    /// On by default, so a character joins the daily level only when its record clears this.
    /// </summary>
    public bool excludeFromDailyLevel = true;
    public bool excludeFromBuild;
    /// <summary>
    /// Every bit is set, not just the four named ones, so an untouched record passes each platform
    /// test.
    /// </summary>
    public Character.PlatformAvailability platformAvailability = (Character.PlatformAvailability)~0;
    /// <summary>
    /// Set explicitly because the enum's zero value is GooglePlayOnly, which the daily level
    /// excludes.
    /// </summary>
    public Character.CharacterSupportGroup supportGroup = Character.CharacterSupportGroup.None;

    public bool hasSpecialCredits;
    public string specialCreditsText = "";
    public Vector3 uiMeshCenterOfMass;

    public enum PlatformOption { Any, All, iOS, tvOS, GooglePlay, Amazon }

    /// <summary>
    /// Any needs one known store, All needs the four together, and the rest need their own bit.
    /// With iOS and GooglePlay set the flags are 5: Any passes since 5 &amp; 15 is not 0, All fails
    /// since 5 &amp; 15 is not 15, and Amazon fails. With no flags set, every option gives false.
    /// </summary>
    public bool IsAvailableOnPlatform(PlatformOption option) => option switch
    {
        PlatformOption.Any => (platformAvailability & EveryStore) != 0,
        PlatformOption.All => platformAvailability.HasFlag(EveryStore),
        PlatformOption.iOS => platformAvailability.HasFlag(Character.PlatformAvailability.iOS),
        PlatformOption.tvOS => platformAvailability.HasFlag(Character.PlatformAvailability.tvOS),
        PlatformOption.GooglePlay => platformAvailability.HasFlag(Character.PlatformAvailability.GooglePlay),
        PlatformOption.Amazon => platformAvailability.HasFlag(Character.PlatformAvailability.Amazon),
        _ => false,
    };
}
