/*
 * Starts seeded runs as a chosen character and gives the tests one shared way to kill the avatar.
 * As stores ownership and choice and seeds both random streams before Start, so the start itself
 * already runs on them. It then checks the avatar's id, so a wrong character fails here rather
 * than deep inside a test.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>A seeded run as a character the player owns and has chosen.</summary>
internal static class CarrierRun
{
    public const string Rhino = "430", Dragonling = "431", Jellyfish = "432", Washerwoman = "433", Skater = "434",
        Magician = "435", Stuntman = "436", Director = "437", Emberly = "411",
        Zaptor = "460", RumbleRex = "461", Tinker = "660", Cork = "661", Gloomwick = "662",
        Nocturne = "663", Moonfang = "664", Shambles = "665", Boltworth = "666", BoogieTrunk = "667", FlatOrvel = "668";

    public static TestRun As(string characterId, params string[] lanes)
    {
        Preferences.SetInt("chState" + characterId, 1);
        Preferences.SetString("CurrentCharacter", characterId);
        Rng.Seed(4);
        Rng.Effects.Seed(4);
        var run = Start(lanes);
        Assert.Equal(characterId, Avatar.playerCharacter.id);
        run.Game.Step(2);
        return run;
    }

    /// <summary>Kills the avatar as a car would, from the right.</summary>
    public static void RunOver(TestRun run)
    {
        // The vector is the way the hit pushes: a car from the right drives the avatar towards
        // negative X.
        Avatar.Kill(DeathTypes.Car, null, -Vector3.UnitX);
        run.Game.Step(1);
    }
}
