/*
 * Checks that choosing a character sets the right world, looks and lanes, for one table row per
 * character, and that the Ocean world swaps the usual train warning for its own. The theory goes
 * through the real boot: it stores the choice, seeds the random numbers, starts play and then
 * samples looks and lanes from the live world. The second test lays its lanes by hand through
 * CarrierRun.As instead.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The worlds of the sea, the grasslands, the comic strip, the baby animals and the Easter meadow, each reached by choosing one of its cast.</summary>
public sealed class SetWorldsTests
{
    /// <summary>
    /// The lanes column is a space-separated list of those that must turn up, not the full set a
    /// world may draw. Only the Ocean rows expect a named world type; the others expect an empty
    /// one.
    /// </summary>
    [Theory]
    [InlineData("414", Character.CharacterSet.Ocean, "Ocean", "seabed", "sea-trench", "log-left log-right water-lilypad-rand train road grass-sparse")]
    [InlineData("763", Character.CharacterSet.Ocean, "Ocean", "seabed", "sea-trench", "log-left train road")]
    [InlineData("430", Character.CharacterSet.Savannah, "", "plains", "watering-hole", "road log-left log-right water-lilypad-rand train grass-sparse")]
    [InlineData("408", Character.CharacterSet.Savannah, "", "plains", "watering-hole", "road log-left train")]
    [InlineData("563", Character.CharacterSet.Skettle, "", "dotted-lawn", "ink-canal", "road log-left log-right water-lilypad-rand train grass-sparse")]
    [InlineData("740", Character.CharacterSet.Skettle, "", "dotted-lawn", "ink-canal", "road log-left train")]
    [InlineData("978", Character.CharacterSet.SuperCuteAnimals, "", "nursery-lawn", "baby-brook", "road water-lilypad-rand log-left log-right train grass-sparse")]
    [InlineData("960", Character.CharacterSet.SuperCuteAnimals, "", "nursery-lawn", "baby-brook", "road log-left train")]
    [InlineData("961", Character.CharacterSet.SuperCuteAnimals, "", "nursery-lawn", "baby-brook", "road log-left train")]
    [InlineData("099", Character.CharacterSet.None, "", "egg-meadow", "choc-river", "road train grass-sparse")]
    public void Choosing_a_member_brings_its_world_with_chunks_that_reach_all_its_lanes(
        string id, Character.CharacterSet set, string worldType, string grass, string water, string lanes) => Isolated.Run(() =>
    {
        // Preferences and seed come before the boot, which reads the choice and draws from the
        // seed.
        Preferences.SetInt("chState" + id, 1);
        Preferences.SetString("CurrentCharacter", id);
        Rng.Seed(4);
        GameHarness.BootReturning().Tap(Key.Space);
        Assert.Equal((set, worldType), (Avatar.playerCharacter.characterSet, World.worldType));
        // Grass is matched by prefix because its look may carry a further ending; water must match
        // exactly.
        Assert.StartsWith(grass, WorldPieceManager.DrawLook("strip-grass-1"));
        Assert.Equal(water, WorldPieceManager.DrawLook("strip-water"));
        var drawn = LaneRig.Draw(World.spawnStrategy, 800);
        // Whatever remains after Except was never drawn in 800 tries, so the failure message names
        // the missing lanes.
        Assert.Empty(lanes.Split(' ').Except(drawn));
    });

    [Fact]
    public void Under_the_sea_a_train_is_announced_by_bubbles_and_not_by_lights() => Isolated.Run(() =>
    {
        // Two train lanes lie among the grass, and a few frames are stepped before the scene is
        // searched for both kinds of warning.
        var run = CarrierRun.As("414", "grass", "grass", "train", "grass", "grass", "grass", "train", "grass");
        run.Game.Step(5);
        Assert.NotEmpty(Scenes.FindAll<UnderwaterTrainWarningEffect>());
        Assert.Empty(Scenes.FindAll<TrainWarning>());
    });
}
