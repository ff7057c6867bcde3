/*
 * Plays runs as character 099 and checks what ZemraEasterBunny, the component on its avatar, does
 * with cakes, radishes and exploding trucks. Each test body goes through Isolated.Run and gets its
 * run from AsTheBunny, which writes the preferences before the game starts. The tests then act on
 * the shared Avatar, either by hopping or by calling the driver directly, and read the result from
 * the driver's followers, the stored preferences or the list of sounds. Cakes and trucks are met
 * through EatCakeAhead and BlowUpABunnyWith, which both move her up the rows.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class EasterBunnyTests
{
    private const string Bunny = "099";

    [Fact]
    public void Each_cake_brings_a_bunny_to_the_next_free_cell_behind_her_and_the_flock_hops_with_her() => Isolated.Run(() =>
    {
        var run = AsTheBunny();
        var driver = Avatar.Require<ZemraEasterBunny>();

        EatCakeAhead(run);
        run.Game.StepSeconds(0.6f);
        // AddBunny lengthens the flock without a cake, so there are two followers but only one
        // collected. She stands at (0, 1) after the hop, which puts the flock at (0, 0) and (0,
        // -1).
        driver.AddBunny();
        run.Game.StepSeconds(0.6f);

        Assert.Equal([(0, 0), (0, -1)], driver.followers.Select(CellOfBunny));
        Assert.Equal(1, driver.AlreadyCollected);

        run.Hop(Key.Left);
        run.Game.StepSeconds(0.6f);
        Assert.Equal([(-1, 0), (-1, -1)], driver.followers.Select(CellOfBunny));
        Assert.All(driver.followers, bunny => Assert.False(bunny.IsDead()));
    });

    [Fact]
    public void The_cakes_are_counted_over_runs_and_stored_when_the_run_is_left_and_when_the_game_quits() => Isolated.Run(() =>
    {
        Preferences.SetInt(ZemraEasterBunny.CollectedKey, 5);
        var run = AsTheBunny();
        EatCakeAhead(run);
        Avatar.Require<ZemraEasterBunny>().AddBunny();
        // The cake just eaten is not stored yet. The restart writes 5 + 1 = 6, not 7, because the
        // bunny from AddBunny is no cake.
        Assert.Equal(5, Preferences.GetInt(ZemraEasterBunny.CollectedKey));

        run.Restart([], Bunny);
        Assert.Equal(6, Preferences.GetInt(ZemraEasterBunny.CollectedKey));

        EatCakeAhead(run);
        EatCakeAhead(run);
        // Stopping the engine stands for quitting the game: two more cakes make 6 + 2 = 8.
        Engine.Stop();
        Assert.Equal(8, Preferences.GetInt(ZemraEasterBunny.CollectedKey));
    });

    [Fact]
    public void Coming_to_rest_beside_a_ripe_radish_nibbles_it_once() => Isolated.Run(() =>
    {
        var run = AsTheBunny();
        var radish = (BlockingObject)ObjectPooler.instance.Place("block", new Vector3(-1, 0, 1))!;
        // The radish must also be entered in the world's blocking cells. It lies at (-1, 1), so
        // the hop up from (0, 0) ends right beside it.
        World.SetBlockingAtWorldPosition(-1, 1, radish.Owner);
        radish.SetObjectType(ZemraEasterBunny.RipeRadish);
        radish.IsWizardHit = false;
        // Earlier crunches are counted first, so that only the difference matters.
        var crunches = Sandbox.SoundsPlayed.Count(name => name == "radish-crunch");

        run.Hop(Key.Up);
        Assert.Equal((ZemraEasterBunny.EatenRadish, true), (radish.ObjectType, radish.IsWizardHit));
        run.Hop(Key.Down);
        run.Hop(Key.Up);
        Assert.Equal(crunches + 1, Sandbox.SoundsPlayed.Count(name => name == "radish-crunch"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bunny_blown_up_with_a_missile_truck_brings_short_fuse_but_never_in_the_daily_level_and_an_oil_truck_never(bool daily) => Isolated.Run(() =>
    {
        var run = AsTheBunny();
        run.Restart([.. Enumerable.Repeat("road", 900)], Bunny);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
            Assert.False(GlobalController.instance.CanUnlockSecretCharacters());
        }
        var driver = Avatar.Require<ZemraEasterBunny>();
        var shortFuse = CharacterManager.Instance.GetCharacterById(ZemraEasterBunnyFollow.SecretOfMissileTruck)!;

        // The oil truck goes first: an unlock stays set, so after the missile truck nothing could
        // be learned from it.
        BlowUpABunnyWith(run, driver, car => car.isOilTruck);
        Assert.False(shortFuse.unlocked);
        BlowUpABunnyWith(run, driver, car => car.isMissileTruck);
        Assert.Equal(!daily, shortFuse.unlocked);
        Assert.True(Controller.petrolExploderBig.ActiveSelf);
        Assert.False(Avatar.isDead);
    });

    /// <summary>
    /// Hops up at most 900 rows, as many as the road lanes laid, until a wanted truck is about. She
    /// flies and is invincible so that the traffic does not end the search. A bunny that dies in
    /// its first frame is given up and the next row is tried, because its death would not be the
    /// truck's doing.
    /// </summary>
    private static void BlowUpABunnyWith(TestRun run, ZemraEasterBunny driver, Func<CarAI, bool> isWanted)
    {
        (Avatar.Flying, Avatar.Invincible) = (true, true);
        for (var row = 0; row < 900; row++)
        {
            run.Hop(Key.Up);
            if (Scenes.FindAll<CarAI>().FirstOrDefault(isWanted) is not { } truck)
            {
                continue;
            }
            // On a road full of traffic, a new bunny may meet another car first.
            var bunny = driver.AddBunny();
            run.Game.Step(1);
            if (!bunny.IsDead())
            {
                bunny.Kill(DeathTypes.CarSide, truck.Owner);
                Assert.Equal(DeathTypes.CarSide, bunny.body.DeathType);
                return;
            }
        }
        Assert.Fail("No truck of that kind came along.");
    }

    /// <summary>
    /// Reads the position a bunny is heading for and rounds it, so that small offsets do not change
    /// the cell.
    /// </summary>
    private static (int, int) CellOfBunny(ZemraEasterBunnyFollow bunny) =>
        (Maths.RoundToInt(bunny.body.TargetPosition.X), Maths.RoundToInt(bunny.body.TargetPosition.Z));

    private static void EatCakeAhead(TestRun run)
    {
        // The cake goes one row up, on a whole column, where the hop that follows will land.
        var at = Avatar.targetPosition + Vector3.UnitZ;
        ObjectPooler.instance.Place("easter-cake", at with { X = MathF.Round(at.X) });
        run.Hop(Key.Up);
    }

    private static TestRun AsTheBunny()
    {
        Preferences.SetInt("chState" + Bunny, 1);
        Preferences.SetString("CurrentCharacter", Bunny);
        var run = Start([]);
        // Fails at once if the preferences did not select her, before a test can mislead.
        Assert.Equal(Bunny, Avatar.playerCharacter.id);
        return run;
    }
}
