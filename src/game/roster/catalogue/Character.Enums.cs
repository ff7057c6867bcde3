/*
 * Names the choices a character's record is authored with, and the state of its lock. Members
 * without a number take the one before plus one, so a name inserted midway shifts those after it.
 */
namespace Vembleton.Game.Roster.Catalogue;

public sealed partial class Character
{
    public enum State { Locked, Unlocked }

    /// <summary>How a character is obtained.</summary>
    public enum Availability
    {
        PrizeMachine = 0,
        PurchaseOnly = 1,
        SecretUnlock = 2,
        DailyEpicTokenReward = 4,
    }

    /// <summary>The theme that lanes, blockers and deaths follow.</summary>
    public enum CharacterSet
    {
        None, Australia, CNY, UK, Korea, Skettle, Brazil, Arctic, Dinosaur, Bundaro, SuperCuteAnimals, Savannah,
        SpaceExploration, Ocean, Zubble, Indoors, Japan, Candy,
    }

    [Flags]
    public enum PlatformAvailability
    {
        /// <summary>
        /// One bit each, so that stores combine: iOS and Amazon together are 1 + 8 = 9.
        /// </summary>
        iOS = 1,
        tvOS = 2,
        GooglePlay = 4,
        Amazon = 8,
    }

    /// <summary>The release or partnership a character came with.</summary>
    public enum CharacterSupportGroup
    {
        GooglePlayOnly, Series1, Series2, Series3, Series4, Series5Korea, Series6, Series7QUIBMAN, Series8CrossPromo,
        Series9Halloween, Series10, Series11, Series12, Series13Arctic, Series14Dinosaurs, Series15Bundaro,
        Series16CuteAnimals, Series17, Series18Space, Series19DailyLevelUpdate, Series20Halloween2017,
        Series21Birthday2017, Series22NewZealand,
        Series23Ocean = 32,
        /// <summary>
        /// The value is not the series number: counting on from 35, Series26Easter2019 is 36 and
        /// Series35Xmas2021 is 45.
        /// </summary>
        Series25Zubble = 35, Series26Easter2019, Series27Halloween2019, Series28Christmas2019, Series29VembleCastle,
        Series30AtHome, Series31EOY2020, Series32Easter2021, Series33Japan2021, Series34Candy2021, Series35Xmas2021,
        /// <summary>
        /// None comes out as 10009, not zero; the zero value is GooglePlayOnly.
        /// </summary>
        Mibbo = 10000, Piggy, Dazo, DazoEncore, ZemraSpecials, Bee, Bogwarden, Turkey, Tiger, None,
    }
}
