/*
 * Holds the settings of one carousel world, tied to its identifier by groupId. The header text is
 * looked up from localizationId on each call, so no translated string is kept here.
 */
namespace Vembleton.Game.Roster.Catalogue.Groups;

/// <summary>How one world of the carousel is named, placed and dressed.</summary>
public sealed class CarouselGroup
{
    public CarouselGroupId groupId;
    [Names("texts")] public string localizationId = "";

    /// <summary>Higher comes first.</summary>
    public int sortOrder;
    public string headerSpriteName = "";
    [Names("sprites")] public string avatarSpriteName = "";
    public Vector2 avatarOffset;
    public Vector2 avatarScale = Vector2.One;
    public Color headerTintColor = Color.Hex("8DD4E5");

    public enum CarouselGroupId
    {
        /// <summary>
        /// Values count up from SPECIAL at 0 to Candy at 32, so a name inserted midway renumbers
        /// those after it. SPECIAL is also what an unset groupId holds.
        /// </summary>
        SPECIAL, Savanna, BabyAnimals, Dinosaurs, Arctic, Brazil, Festive, Sporty, Spooky, GameFriends, QUIBMAN, Korea,
        UKIreland, China, Australia, Wabbits, SlowButFast, People, Dogs, Cats, Amphibians, FriendsOfVemble, OriginalCast,
        NewZealand, Bundaro, Multiplayer, SpaceExploration, Party, Underwater, Zubble, Indoors, Japan, Candy,
        ExcludedFromCarousel = 1000,
    }

    public string GetHeaderText() => Localisation.Get(localizationId);
}
