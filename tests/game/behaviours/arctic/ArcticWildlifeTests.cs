/*
 * Tests the polar bear's litter quest, the arctic animals with their snowballs, food and toys, and
 * the jet that flies by at the title. The quest tests start through AsTheBear, which stores a
 * litter total before the game boots, and collect through PickUpLitter; the run's death then pays
 * for the milestones passed. The animal tests start with CarrierRun.As, place pooled objects on
 * lawn lanes ahead and hop into them. Unlocks are read through ArcticCast.IsLocked. The two
 * theories on flying coins and midnight call plain functions and need no run.
 */
using Vembleton.Game;
using static Vembleton.Tests.ArcticCast;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

internal static class ArcticCast
{
    /// <summary>
    /// True only for a character that exists and is locked. An id that finds no character gives
    /// false, just like an unlocked one.
    /// </summary>
    public static bool IsLocked(string id) => CharacterManager.Instance.GetCharacterById(id) is { unlocked: false };
}

/// <summary>
/// Covers the quest from stored total to payout, including repeated deaths, the daily level, the
/// present and the end of the quest. Expected payments are differences in GlobalController's coins,
/// taken from a reading made before the death.
/// </summary>
public sealed class PolarBearQuestTests
{
    private const string PolarBear = "160";

    [Fact]
    public void A_run_pays_each_milestone_it_crosses_once_however_often_the_death_is_told() => Isolated.Run(() =>
    {
        var run = AsTheBear(storedLitter: 40);
        var bear = Avatar.Get<ArcticPolarBear>()!;
        Assert.True(Avatar.myMiscObjectSpawner!.isSpawningEnabled);
        // 40 stored and 280 collected make 320, which passes the first three milestones. The coins
        // are read after the collecting, so that only the payout shows in the difference.
        PickUpLitter(run, bear, 280);
        var coins = GlobalController.instance.Coins;

        CarrierRun.RunOver(run);
        // Tells the avatar of its death twice more after the real one. Paying on every telling
        // would multiply the sum checked below.
        Avatar.Owner.Send("DoKill");
        Avatar.Owner.Send("DoKill");
        run.Game.StepSeconds(0.6f);

        // The coins are already paid here, before the present is opened. OpenGift only shows the
        // amount.
        Assert.Equal(CoinsLevel(1) + CoinsLevel(2) + CoinsLevel(3), GlobalController.instance.Coins - coins);
        Assert.Equal(320, ArcticPolarBear.StoredTrashPoints);
        Assert.True(IsLocked(ArcticPolarBear.SealCharacterId));
        var gift = bear.rewardUI!;
        Assert.True(gift.Owner.ActiveInHierarchy);
        Assert.Equal(600, gift.reward);
        gift.OpenGift();
        run.Game.StepSeconds(2);
        Assert.Equal("600@", gift.textGift.Text);
    });

    [Fact]
    public void The_present_that_opens_before_the_end_screen_has_come_lets_it_come_after() => Isolated.Run(() =>
    {
        var run = AsTheBear(storedLitter: 45);
        var bear = Avatar.Get<ArcticPolarBear>()!;
        PickUpLitter(run, bear, 10);
        CarrierRun.RunOver(run);
        // Keeps hold of this run's controller, since the wait for the title at the end must be
        // told which run was finished.
        var (finished, gift) = (Controller, bear.rewardUI!);
        run.Game.StepUntil(() => gift.Owner.ActiveInHierarchy);
        gift.OpenGift();
        run.Game.StepUntil(() => gift.buttonDone.IsRunning);
        run.Game.KeyTo(gift.buttonDone);
        run.Game.StepSeconds(2);
        Assert.True(finished.endOfGame.IsSettled);
        // The end screen must have settled with the play button as the sole focused one, so that
        // the keyboard works again once the present has gone.
        Assert.Equal([finished.endOfGame.buttonPlay], MenuSteps.FocusedButtons());

        run.Game.Tap(Key.Escape);
        run.WaitForTitleAfter(finished);
    });

    [Fact]
    public void In_the_daily_level_no_litter_counts_and_nothing_is_paid() => Isolated.Run(() =>
    {
        // One piece picked up and 20 counted by hand would take 990 to 1011, past the thousandth.
        // If any route let litter count in the daily level, the total, the coins or the seal's
        // lock would show it.
        var run = AsTheBear(storedLitter: 990);
        DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        var bear = Avatar.Get<ArcticPolarBear>()!;
        var coins = GlobalController.instance.Coins;
        var litter = ObjectPooler.instance.Place("Arctic-Trash", new Vector3(0, World.GetHeightForZ(1), 1))!.Get<PickupItem>()!;
        run.Hop(Key.Up);
        // The litter is still taken off the lawn and returned to its pool; it just adds nothing.
        Assert.True(litter.isPooled);
        for (var i = 0; i < 20; i++)
        {
            bear.PickupCollected(litter, Avatar);
        }

        CarrierRun.RunOver(run);
        run.Game.StepSeconds(0.6f);
        Assert.Equal((990, 990, 0), (bear.lifetimeTrashPoints, ArcticPolarBear.StoredTrashPoints, GlobalController.instance.Coins - coins));
        Assert.True(IsLocked(ArcticPolarBear.SealCharacterId));
    });

    [Fact]
    public void The_thousandth_piece_pays_the_last_milestone_and_frees_the_seal_pup_and_then_the_quest_is_gone() => Isolated.Run(() =>
    {
        var run = AsTheBear(storedLitter: 990);
        var bear = Avatar.Get<ArcticPolarBear>()!;
        PickUpLitter(run, bear, 10);
        var coins = GlobalController.instance.Coins;
        CarrierRun.RunOver(run);
        run.Game.StepSeconds(0.6f);
        // 990 and 10 make exactly 1000, so reaching the number is enough. Only the fifth payment
        // is made, as the earlier milestones lie below the stored total.
        Assert.Equal(CoinsLevel(5), GlobalController.instance.Coins - coins);
        Assert.False(IsLocked(ArcticPolarBear.SealCharacterId));

        var finished = Controller;
        finished.RestartGame(true, false);
        run.WaitForTitleAfter(finished);
        // After the restart the avatar is a new one that begins with the quest complete, so it
        // spawns no litter and has no quest panel.
        Assert.False(Avatar.myMiscObjectSpawner!.isSpawningEnabled);
        Assert.False(Avatar.Get<ArcticPolarBear>()!.questInfo.Exists());
    });

    [Fact]
    public void A_run_started_without_the_title_puts_the_quest_away_and_takes_hops() => Isolated.Run(() =>
    {
        // Set up by hand because AsTheBear closes the quest panel and presses play, and this test
        // needs the panel still open when the game starts.
        Preferences.SetInt("chState" + PolarBear, 1);
        Preferences.SetString("CurrentCharacter", PolarBear);
        var run = AtTitle(Lawn, Lawn, Lawn);
        var quest = Avatar.Get<ArcticPolarBear>()!.questInfo!;
        Assert.True(quest.ActiveSelf);
        Controller.StartTheGame();
        run.Game.StepSeconds(1);
        Assert.False(quest.ActiveSelf || Controller.startOfGame.Owner.ActiveSelf);
        // A panel that went on holding the input would keep the bear at (0, 0).
        run.Hop(Key.Up);
        Assert.Equal((0, 1), Cell);
    });

    /// <summary>
    /// 600 and 2000 would give 150 and 500, both cut to 50. 100 gives 25, and 3 rounds down to 0.
    /// </summary>
    [Theory]
    [InlineData(600, 50)]
    [InlineData(2000, 50)]
    [InlineData(100, 25)]
    [InlineData(3, 0)]
    public void The_present_flies_a_quarter_of_the_coins_and_never_more_than_fifty(int coins, int flying) =>
        Assert.Equal(flying, ArcticPolarBearGift.FlyingCoins(coins));

    /// <summary>
    /// Takes the amounts from the game's own constants, so the payout sums follow them if they
    /// change. Any number outside 1 to 4 gives the fifth level.
    /// </summary>
    private static int CoinsLevel(int level) => level switch
    {
        1 => ArcticPolarBear.CoinsLevel1,
        2 => ArcticPolarBear.CoinsLevel2,
        3 => ArcticPolarBear.CoinsLevel3,
        4 => ArcticPolarBear.CoinsLevel4,
        _ => ArcticPolarBear.CoinsLevel5,
    };

    /// <summary>One piece picked up for real on the lawn ahead, the rest counted as the same pickup would be.</summary>
    private static void PickUpLitter(TestRun run, ArcticPolarBear bear, int pieces)
    {
        // The piece lies at (0, 1), so the bear must still be on its starting cell for the single
        // hop to reach it.
        var litter = ObjectPooler.instance.Place("Arctic-Trash", new Vector3(0, World.GetHeightForZ(1), 1))!.Get<PickupItem>()!;
        run.Hop(Key.Up);
        Assert.True(litter.isPooled);
        // Starts at 1 because the hop has already collected a piece: for 10 pieces, one hop and
        // nine calls.
        for (var i = 1; i < pieces; i++)
        {
            bear.PickupCollected(litter, Avatar);
        }

        // Holds only where litter counts, which is why the daily level test does its own
        // collecting.
        Assert.Equal(bear.initialTrashPoints + pieces, bear.lifetimeTrashPoints);
    }

    /// <summary>
    /// Gives a run in play as the bear with the given litter total. The total and the preferences
    /// must be written before AtTitle boots the game, because the bear takes its starting points
    /// from them. The quest panel is open at the title and has to be closed before play can be
    /// pressed.
    /// </summary>
    private static TestRun AsTheBear(int storedLitter)
    {
        ArcticPolarBear.StoredTrashPoints = storedLitter;
        Preferences.SetInt("chState" + PolarBear, 1);
        Preferences.SetString("CurrentCharacter", PolarBear);
        Rng.Seed(4);
        var run = AtTitle(Lawn, Lawn, Lawn);
        run.Game.Step(2);
        Avatar.Get<ArcticPolarBear>()!.questInfo!.Get<ArcticPolarBearQuestInfo>()!.ButtonClose();
        run.Game.Step(2);
        run.PressPlay();
        run.Game.Step(2);
        return run;
    }
}

/// <summary>
/// Puts each arctic animal or object through the one meeting that matters to it, mostly by placing
/// the object one cell ahead and hopping up into it.
/// </summary>
public sealed class ArcticAnimalTests
{
    private const string Seal = "163", MuskOx = "167", Wolverine = "560", Yeti = "561";

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_lane_yeti_that_hits_the_player_unlocks_the_snowed_under_character_but_never_in_the_daily_level(bool daily, bool unlocks) =>
        Isolated.Run(() =>
    {
        var run = CarrierRun.As(Seal, Lawn, Lawn, Lawn);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }

        // The yeti stands at x -4 on lane 2, and two hops bring the player into its row. The wait
        // ends at the hit or after 8 seconds, and the Squash check makes sure that it was not some
        // other death.
        ObjectPooler.instance.Place("arctic-yeti-left", new Vector3(-4, World.GetHeightForZ(2), 2));
        run.Hop(Key.Up, 2);
        run.Game.StepUntil(() => !Avatar.IsAlive, seconds: 8);
        Assert.Equal(DeathTypes.Squash, Avatar.deathType);
        Assert.Equal(unlocks, !IsLocked(YetiSnowball.SnowedUnderCharacterId));
    });

    [Fact]
    public void A_snowball_that_hits_the_player_leaves_the_flattened_avatar_snow_white() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(MuskOx, Lawn, Lawn, Lawn);
        ObjectPooler.instance.Place("arctic-yeti-left", new Vector3(-4, World.GetHeightForZ(2), 2));
        run.Hop(Key.Up, 2);
        run.Game.StepUntil(() => !Avatar.IsAlive, seconds: 8);
        var snow = Scenes.FindAll<YetiSnowball>()[0].snowHitMaterial!;
        // The steps add up, so the checks fall at 0.03, 0.33 and 3.33 seconds after the hit: at
        // once, soon after, and long after the avatar is flattened.
        foreach (var seconds in new[] { 0.03f, 0.3f, 3f })
        {
            run.Game.StepSeconds(seconds);
            Assert.Same(snow, Avatar.qanimator.GetOverrideMaterial()); // or the animator's next frame would put the fur back
            Assert.All(Avatar.GetAllInChildren<MeshRenderer>(), model => Assert.Same(snow, model.SharedMaterial));
        }

        // It covers the fur: no colour of the ox's own shows through.
        Assert.NotEqual(Shader.Lit, snow.Shader);
    });

    [Fact]
    public void The_yeti_played_as_a_character_throws_at_a_tree_and_never_at_itself() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Yeti, Lawn, Lawn, Lawn);
        var yeti = Avatar.Get<YetiThrowSnowball>()!;
        // With nothing to aim at it must not throw. The same 7 seconds are repeated below with a
        // tree, so the tree alone accounts for the difference.
        run.Game.StepSeconds(7);
        Assert.Equal(0, yeti.Throws);

        var tree = ObjectPooler.instance.Place("block", new Vector3(0, World.GetHeightForZ(3), 3))!;
        // Marks the cell as blocked by the tree as well as placing the object there.
        World.SetBlockingAtWorldPosition(0, 3, tree.Owner);
        run.Game.StepSeconds(7);
        Assert.True(yeti.Throws > 0);
        Assert.True(Avatar.IsAlive);
        Assert.True(IsLocked(YetiSnowball.SnowedUnderCharacterId));
    });

    [Fact]
    public void The_seals_ball_keeps_a_finite_height_before_the_first_hop_and_through_a_paused_frame() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Seal, Lawn, Lawn);
        var seal = Avatar.Get<ArcticSeal>()!;
        seal.PickupBall();
        run.Game.StepSeconds(0.5f);
        // Frames now pass without any game time, the case in which a height worked out from
        // elapsed time could stop being a finite number. The scale is set back before the hop,
        // which needs time to move.
        Time.Scale = 0;
        run.Game.Step(3);
        Time.Scale = 1;
        Assert.Equal(0f, seal.ballMesh.LocalPosition.Y);
        run.Hop(Key.Up);
        Assert.True(float.IsFinite(seal.ballMesh.LocalPosition.Y));
        Assert.InRange(seal.BounceFactor, 0.8f, 4.9f);
    });

    [Fact]
    public void A_seal_that_dies_with_its_ball_throws_it_sideways_and_does_not_find_it_again() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Seal, Lawn, Lawn);
        var seal = Avatar.Get<ArcticSeal>()!;
        Assert.False(seal.hasBall);
        // The ball must not be collected merely by standing there. It is then moved to the next
        // cell, so that the hop is what picks it up.
        run.Game.Step(5);
        Assert.False(seal.ballPickup.pickedUp);
        seal.ballPickup.Transform.Position = new Vector3(0, World.GetHeightForZ(1), 1);
        run.Hop(Key.Up);
        Assert.True(seal.hasBall);
        CarrierRun.RunOver(run);
        run.Game.StepSeconds(6);
        Assert.True(seal.BallDropped);
        Assert.False(seal.hasBall);
        // The ball stays marked as picked up after it is thrown, and that mark keeps it from being
        // found a second time.
        Assert.True(seal.ballPickup.pickedUp);
    });

    [Fact]
    public void The_wolverine_eats_the_meat_in_its_way_and_meat_eaten_once_only_clears_its_cell() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Wolverine, Lawn, Lawn, Lawn);
        var meat = ObjectPooler.instance.Place("arctic-meat", new Vector3(0, World.GetHeightForZ(1), 1))!.Get<ArcticMeat>()!;
        meat.Setup();
        run.Hop(Key.Up);
        // The hop is spent on eating: the wolverine stays at (0, 0), while the meat is gone and
        // its cell is open.
        Assert.Equal(((0, 0), true), (Cell, meat.eaten));
        Assert.False(World.IsBlockingAtWorldPosition(0, 1));
        Assert.False(meat.mesh.ActiveSelf);

        // Blocks the cell again by hand, so that the second Eat meets meat already eaten. It must
        // still clear the cell, or the next hop would be stopped.
        World.SetBlockingAtWorldPosition(0, 1, meat.Owner);
        meat.Eat();
        Assert.False(World.IsBlockingAtWorldPosition(0, 1));
        run.Hop(Key.Up);
        Assert.Equal((0, 1), Cell);
    });

    [Fact]
    public void Meat_bumped_by_an_animal_that_is_no_wolverine_is_eaten_without_fault() => Isolated.Run(() =>
    {
        CarrierRun.As(Seal, Lawn, Lawn);
        // Placed to one side at x 1 and eaten by a direct call, with a seal as the avatar.
        // Reaching the last assert without an exception is the point.
        var meat = ObjectPooler.instance.Place("arctic-meat", new Vector3(1, World.GetHeightForZ(1), 1))!.Get<ArcticMeat>()!;
        meat.Setup();
        meat.Eat();
        Assert.True(meat.eaten);
    });

    [Fact]
    public void A_rasher_keeps_its_thickness_however_often_it_comes_back_and_is_eaten_only_once() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Seal, Lawn, Lawn);
        var bacon = ObjectPooler.instance.Place("arctic-bacon", new Vector3(0, World.GetHeightForZ(1), 1))!.Get<ArcticBacon>()!;
        var height = bacon.Transform.LocalScale.Y;
        // A scale applied on top of the last one would drift over these returns: a factor of 0.9
        // taken twelve times leaves about 0.28, far below the range.
        for (var i = 0; i < 12; i++)
        {
            bacon.ReturnToPool();
            bacon = ObjectPooler.instance.Place("arctic-bacon", new Vector3(0, World.GetHeightForZ(1), 1))!.Get<ArcticBacon>()!;
        }

        Assert.InRange(bacon.Transform.LocalScale.Y, 0.79f, 1.01f);
        Assert.InRange(height, 0.79f, 1.01f);
        run.Hop(Key.Up);
        Assert.True(bacon.eaten);
        Assert.False(bacon.mesh.ActiveSelf);
    });

    [Fact]
    public void A_snow_heap_bursts_once_and_tells_listeners_of_its_pickup() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Seal, Lawn, Lawn, Lawn);
        var heard = new List<string>();
        // The event is static and would keep the listener beyond this test, so it is removed again
        // before the asserts, where a failure could skip it. Removing by heard.Add works because
        // delegates with the same target and method are equal.
        PickupItem.PickupItemCollected += heard.Add;
        var heap = ObjectPooler.instance.Place("arctic-snowpile", new Vector3(0, World.GetHeightForZ(1), 1))!.Get<ArcticSnowball>()!;
        // Up, down and up again enters the heap's cell twice, yet one pickup may be heard.
        run.Hop(Key.Up);
        run.Hop(Key.Down);
        run.Hop(Key.Up);
        PickupItem.PickupItemCollected -= heard.Add;
        Assert.Equal([ArcticSnowball.PickupName], heard);
        Assert.True(heap.smashed);
    });

    /// <summary>
    /// The window runs over midnight from 23:30 to 0:30 with both ends included, so 23:29 and 0:31
    /// fall just outside. Noon shows that the minute alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(0, 30, true)]
    [InlineData(0, 31, false)]
    [InlineData(23, 29, false)]
    [InlineData(23, 30, true)]
    [InlineData(0, 0, true)]
    [InlineData(12, 0, false)]
    public void Narwhals_come_up_only_around_midnight(int hour, int minute, bool spawns) =>
        Assert.Equal(spawns, ArcticNarwhal.IsAroundMidnight(new DateTime(2026, 12, 29, hour, minute, 0)));
}

/// <summary>
/// Checks the jet while the game is still at the title: it is visible and moving at first, then
/// hidden.
/// </summary>
public sealed class FlyByTests
{
    [Fact]
    public void The_jet_crosses_the_sky_as_the_run_starts_and_is_out_of_sight_between_flights() => Isolated.Run(() =>
    {
        Preferences.SetInt("chState565", 1);
        Preferences.SetString("CurrentCharacter", "565");
        var run = AtTitle(Lawn, Lawn);
        var jet = Avatar.Get<FighterJetFlyBy>()!;
        Assert.True(jet.flybyRoot.Owner.ActiveSelf);
        var start = jet.flybyRoot.Position;
        run.Game.StepSeconds(0.5f);
        Assert.NotEqual(start, jet.flybyRoot.Position);
        // Together with the half second above, this goes past the full length of the flight,
        // whatever duration the jet is given.
        run.Game.StepSeconds(jet.flybyDuration);
        Assert.False(jet.flybyRoot.Owner.ActiveSelf);
    });
}
