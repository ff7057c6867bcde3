/*
 * Sets props of one themed world beside or in front of the avatar and checks what they do as it
 * hops up to them, onto them or past them. Most tests start a run with CarrierRun.As, put props
 * down by column and row with Place, hop, and then step the game for a set time to catch each
 * stage of an animation. Others restart the run as another character to see that lists, listeners
 * and lighting don't outlive the run that set them up.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class PendrathTests
{
    /// <summary>
    /// Character ids: the first two are played, the other two are unlocked by what happens in a
    /// run.
    /// </summary>
    private const string Corvina = "602";
    private const string Mortimer = "603";
    private const string DropBear = "906";
    private const string DrownedRook = "114";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bear_leaps_onto_whoever_passes_its_tree_and_comes_home_but_never_in_the_daily_level(bool daily) => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Corvina);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        var tree = Place<DropbearTree>("dropbear-tree", 1, 2);
        // Two frames pass before the perch is read, so that the tree has set itself up and the
        // height compared below is the bear's resting one.
        run.Game.Step(2);
        var perch = tree.dropBearTransform.Position;

        // Two hops up column 0 bring the avatar next to the tree at (1, 2) without touching it.
        run.Hop(Key.Up, 2);

        Assert.True(tree.played);
        // The leap itself brings the bear, before it has landed and while the avatar still lives.
        // In the daily level it leaps and kills just the same but unlocks nothing.
        Assert.Equal(!daily, IsUnlocked(DropBear));
        Assert.True(Avatar.IsAlive);
        run.Game.StepSeconds(0.2f);
        Assert.True(tree.dropBearTransform.Position.Y > perch.Y, "the bear leaps up before it comes down");
        run.Game.StepSeconds(0.4f);
        Assert.False(Avatar.IsAlive);
        // The bear ends up in the avatar's column, not in the tree's.
        Assert.Equal(Avatar.Transform.Position.X, tree.dropBearTransform.Position.X, 0.01f);
    });

    [Fact]
    public void A_rune_stone_turns_the_towers_near_it_and_a_sunk_tower_opens_its_cell() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Corvina);
        var tower = Place<PendrathTowerBlockingObject>("pendrath-tower", 1, 2);
        // Place only puts the prop down, so the tower is entered as blocking by hand, as the
        // checks on its cell need.
        World.SetBlockingAtWorldPosition(1, 2, tower.Owner);
        var far = Place<PendrathTowerBlockingObject>("pendrath-tower", -4, 13);
        Place<PendrathButton>("pendrath-button", 0, 1);
        run.Game.StepSeconds(1.2f);
        // A tower may start up or down, so its state is read and all that follows is compared with
        // it, not with a fixed one.
        var wasLowered = tower.isLowered;
        var farWasLowered = far.isLowered;
        Assert.Equal(!wasLowered, World.IsBlockingAtWorldPosition(1, 2));
        Assert.Equal(wasLowered ? tower.loweredHeight : tower.normalHeight, tower.Transform.Position.Y);

        run.Hop(Key.Up);
        // The stone at (0, 1) turns the tower one row on but not the one twelve rows away.
        Assert.Equal((!wasLowered, farWasLowered), (tower.isLowered, far.isLowered));
        run.Game.StepSeconds(0.5f);
        var midway = tower.Transform.Position.Y;
        // Half a second after the turn the tower is between its two heights, with a margin of 0.05
        // at either end.
        Assert.InRange(midway, tower.loweredHeight + 0.05f, tower.normalHeight - 0.05f);
        tower.ToggleTower();
        // Turned again halfway, it sets off from the height it has reached, not from an end, so it
        // doesn't jump. The two turns cancel out, and it finishes as it began, with its cell
        // blocked or open as before.
        Assert.Equal(midway, tower.fromHeight);
        run.Game.StepSeconds(1.1f);
        Assert.Equal(wasLowered ? tower.loweredHeight : tower.normalHeight, tower.Transform.Position.Y);
        Assert.Equal(!wasLowered, World.IsBlockingAtWorldPosition(1, 2));
    });

    [Fact]
    public void A_finished_run_leaves_no_tower_in_the_list_and_no_photographer_listening() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Corvina);
        var tower = Place<PendrathTowerBlockingObject>("pendrath-tower", 2, 3);
        Assert.Contains(tower, PendrathTowerBlockingObject.Towers!);
        run.Restart([], "600");
        run.Restart(["grass-paparazzi"]);
        var photographer = Scenes.Find<Paparazzi>()!;
        // Shows that the photographer was listening at all; without this the last check would
        // prove nothing.
        Assert.True(NotificationServer.instance.observerExists(photographer.Owner, Notifications.PlayerDied));

        run.Restart([], Corvina);

        // The new run may have towers of its own, so the list needn't be empty, but each one in it
        // has to exist. A null list counts as empty.
        Assert.All(PendrathTowerBlockingObject.Towers ?? [], live => Assert.True(live.Exists()));
        Assert.DoesNotContain(tower, PendrathTowerBlockingObject.Towers ?? []);
        Assert.False(NotificationServer.instance.observerExists(photographer.Owner, Notifications.PlayerDied));
    });

    [Fact]
    public void A_ghost_rises_as_the_avatar_passes_its_slab_and_hurries_while_it_is_stood_on() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Corvina);
        // The first slab lies on the avatar's path and the second beside its last cell, so one
        // ghost is stood on and the other only passed.
        var stoodOn = Place<GraveyardGhost>("graveyard-ghost", 0, 1);
        var passedBy = Place<GraveyardGhost>("graveyard-ghost", 1, 2);

        run.Hop(Key.Up, 2);

        Assert.True(passedBy.hasAppeared);
        Assert.False(passedBy.playerStandingOnTop);
        // The mark stays set although the avatar has already hopped on to the next row.
        Assert.True(stoodOn.playerStandingOnTop);
        var fadingAlone = passedBy.appearTimer.GetValue();
        run.Game.StepSeconds(0.3f);
        // The ghost passed by keeps to game time: 0.3 seconds move its timer on by about 0.3. The
        // other has finished by then, so it ran faster.
        Assert.InRange(passedBy.appearTimer.GetValue() - fadingAlone, 0.2f, 0.4f);
        Assert.Equal(PasrTimer.Stage.Finished, stoodOn.appearTimer.GetStageName());
        Assert.True(passedBy.meshRenderer.Material.Color.A > 0.1f);

        run.Game.StepSeconds(4);
        Assert.True(passedBy.isPooled);
        Assert.True(stoodOn.isPooled);
    });

    [Fact]
    public void A_cairn_falls_on_whoever_steps_in_and_then_topples() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Corvina);
        var cairn = Place<KeelOver>("pendrath-cairn", 0, 1);

        // The hop into the cairn's cell kills at once, while the stones take until later to come
        // down: after 1.7 seconds they lie at 90 degrees.
        run.Hop(Key.Up);

        Assert.False(Avatar.IsAlive);
        Assert.True(cairn.hasKeeled);
        run.Game.StepSeconds(1.7f);
        Assert.Equal(90, cairn.meshTransform.EulerAngles.Z, 1f);
    });

    [Fact]
    public void An_invincible_avatar_is_spared_by_the_cairn_and_the_bear() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Corvina);
        var cairn = Place<KeelOver>("pendrath-cairn", 0, 1);
        var tree = Place<DropbearTree>("dropbear-tree", 1, 2);
        Avatar.Invincible = true;

        run.Hop(Key.Up, 2);
        run.Game.StepSeconds(1);

        Assert.True(Avatar.IsAlive);
        // Both props must still have gone off; otherwise the avatar might have lived only because
        // nothing happened.
        Assert.True(cairn.hasKeeled);
        Assert.True(tree.played);
    });

    [Fact]
    public void A_crow_caws_on_while_the_avatar_stands_beside_its_stone_and_the_digger_trembles() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Corvina);
        var crow = Place<PendrathCrowBlockingObject>("pendrath-crow", 1, 1);
        var digger = Place<GraveyardGravedigger>("gravedigger-prop", -1, 2);
        run.Game.Step(2);
        // Forgets whatever sounded before the hop, so that only caws made beside the stone are
        // counted.
        Sandbox.SoundsPlayed.Clear();

        run.Hop(Key.Up);
        Assert.True(crow.yelling);
        run.Game.StepSeconds(2);
        Assert.True(Sandbox.SoundsPlayed.Count(name => name.StartsWith("crow-caw", StringComparison.Ordinal)) >= 2);
        Assert.True(digger.shake);

        // Two hops left take the avatar from one column beside the crow to three columns away.
        run.Hop(Key.Left, 2);
        Assert.False(crow.yelling);
    });

    [Fact]
    public void The_grave_digger_brings_the_night_and_gives_back_the_lamps_when_he_goes() => Isolated.Run(() =>
    {
        // Read before the run starts, because playing this character changes the setting at once.
        var before = Lighting.PixelLightCount;
        var run = CarrierRun.As(Mortimer);
        Assert.Equal(1, Lighting.PixelLightCount);
        Assert.Equal(Color.Black, Lighting.Ambient);
        Assert.False(Controller.lightWithShadow.Enabled);

        // Choosing another character is what gives the lighting back, so the restart is the step
        // being tested.
        run.Restart([], Corvina);

        Assert.Equal(before, Lighting.PixelLightCount);
        Assert.True(Controller.lightWithShadow.Enabled);
    });

    [Fact]
    public void The_moors_whale_is_a_drowned_tower_that_brings_the_rook_to_whoever_lands_on_it() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Corvina, "log-left");
        Whales.nextWhale = 1;
        run.Game.StepUntil(() => World.allLogs.AsSpan().ToArray().Any(log => log.isWhale), seconds: 20);

        // Single also makes sure that there is no more than one whale among the logs.
        var tower = Assert.Single(World.allLogs.AsSpan().ToArray(), log => log.isWhale);
        Assert.StartsWith("drowned-rook-drift", tower.qanimatorMain.CurrentMeshName);
        // Dips the tower directly, in place of steering the avatar onto a moving log.
        tower.Dip();

        Assert.True(IsUnlocked(DrownedRook));
    });

    /// <summary>
    /// Takes a prop from the pool by its key and returns the part asked for. An unknown key fails
    /// here, but a prop without that part comes back as null and fails only where it is used. The
    /// world isn't told that the cell is taken.
    /// </summary>
    private static T Place<T>(string key, int x, int z) where T : class =>
        ObjectPooler.instance.Place(key, new Vector3(x, 0.375f, z))!.Owner.Get<T>()!;

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
