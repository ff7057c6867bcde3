/*
 * Checks two unlocks earned by playing: character 143 through the tourist's drinks and character
 * 271 when the diver sinks. Each test starts a run on an empty meadow and, for a daily case, then
 * starts today's level. It brings about the drink or the death and reads the result through
 * IsUnlocked. The other deaths and the other character show that water and the diver are both
 * needed.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The friends that the tourist's drinks and the diver's sinking bring, in real runs, and never in the daily level.</summary>
public sealed class UnlockCompanionTests
{
    private const string Tourist = "760", Cocktail = "143", Diver = "761", AnglerFish = "271";

    /// <summary>
    /// Ten empty rows leave the way free for the six hops of the cocktail test.
    /// </summary>
    private static readonly string[] Meadow = ["grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty",
        "grass-empty", "grass-empty", "grass-empty", "grass-empty"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fifth_cocktail_of_a_run_brings_the_glass_and_later_ones_only_slurp(bool daily) => Isolated.Run(() =>
    {
        var run = As(Tourist, Meadow);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        Controller.playersManager.cameraChaseSpeed = 0;
        var tourist = Avatar.Require<BrazilTourist>();
        for (var drink = 1; drink <= 6; drink++)
        {
            PlaceAhead("brazil-cocktail");
            run.Hop(Key.Up);
            // In the daily level the drinks are not even counted, so the total stays at 0.
            // Elsewhere the fifth drink unlocks and the sixth still adds to the count.
            Assert.Equal(daily ? 0 : drink, tourist.drinksDrank);
            Assert.Equal(!daily && drink >= 5, IsUnlocked(Cocktail));
        }
        // The unlock is queued once, at the fifth.
        Assert.Equal(daily ? 0 : 1, GlobalController.instance.unlockPopupCharacterIds.Count(id => id == Cocktail));
    });

    [Theory]
    [InlineData(DeathTypes.Water, false, true)]
    [InlineData(DeathTypes.Water, true, false)]
    [InlineData(DeathTypes.Car, false, false)]
    [InlineData(DeathTypes.Squash, false, false)]
    public void Sinking_with_the_diver_brings_the_angler_fish(string death, bool daily, bool unlocks) => Isolated.Run(() =>
    {
        var run = As(Diver, Meadow);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        // No killer is needed: the cause of death alone decides. Two frames then pass before the
        // unlock is read.
        Avatar.Kill(death, null, -Vector3.UnitX);
        run.Game.Step(2);
        Assert.Equal(unlocks, IsUnlocked(AnglerFish));
    });

    [Fact]
    public void Another_character_sinking_brings_nobody() => Isolated.Run(() =>
    {
        // The same death and the same meadow as for the diver, so only the character differs.
        var run = As(Tourist, Meadow);
        Avatar.Kill(DeathTypes.Water, null, -Vector3.UnitX);
        run.Game.Step(2);
        Assert.False(IsUnlocked(AnglerFish));
    });

    private static void PlaceAhead(string key)
    {
        var at = Avatar.targetPosition + Vector3.UnitZ;
        // The drink lies at grass height on a whole column, so that the hop up lands on it.
        ObjectPooler.instance.Place(key, at with { X = MathF.Round(at.X), Y = Strip.GrassHeight });
    }

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
