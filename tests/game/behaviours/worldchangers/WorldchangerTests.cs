/*
 * Plays a real run as one world-changing character at a time and checks what that character does
 * to blocks, lights, shaders, sounds and the avatar. A test enters Isolated.Run, starts the run
 * with As and a character id, then drives it by steps, hops or direct calls on the character's
 * component. Results are read from shared state such as Avatar, Controller, World and Sandbox, so
 * As has to come before any of them is used. Tests of what stops at death call RunOver and then
 * let time pass.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters that change the world around them, in a real run.</summary>
public sealed class WorldchangerTests
{
    private const string WardenId = "629", DirectorId = "630", GhostId = "631", GingerbreadId = "632", JaguarId = "633", CarnivalId = "634",
        PetrolId = "635", CockatooId = "636", BatterId = "637";

    /// <summary>
    /// Puts a block of the given look on a cell and registers it with the world, after sending
    /// whatever stood there back to the pool so that the cell holds one block. The hit flag is
    /// cleared by hand because the tests read it as the sign of an explosion, and a pooled block
    /// may have been used before.
    /// </summary>
    private static BlockingObject PlaceBlock(string look, int x, int z)
    {
        World.GetBlockingObjectAtWorldPosition(x, z)?.Get<PoolableObject>()?.ReturnToPool();
        var block = ObjectPooler.instance.Take<BlockingObject>("block", new Vector3(x, 0, z));
        block.SetObjectType(look);
        block.IsWizardHit = false;
        World.SetBlockingAtWorldPosition(x, z, block.Owner);
        return block;
    }

    [Theory]
    [InlineData(-0.8f, 0.4f, 0, false)] // a cell to the left
    [InlineData(0.2f, 0.4f, 0, true)]
    [InlineData(0.2f, 0.4f, 1, false)] // on another row, whose burrow is not tested against the avatar
    public void A_blorv_kills_only_inside_the_avatars_cell_on_its_own_row(float dx, float dz, int burrowRow, bool kills) => Isolated.Run(() =>
    {
        var run = As(WardenId, "grass-empty", "grass-empty", "grass-empty");
        var target = Avatar.targetPosition;
        var burrow = ObjectPooler.instance.Take<BlorvRush>("blorv-burrow", new Vector3(4, 0, target.Z + burrowRow));
        // One blorv is emitted by hand with zero velocity, so it is still at the chosen offset
        // when the two steps test it. An offset of 0.2 stays inside the avatar's cell, while -0.8
        // lands in the next one. The burrow itself stands at x = 4 and only its row matters here.
        burrow.rush.Emit(new Vector3(target.X + dx, 0.3f, target.Z + burrowRow + dz), Vector3.Zero, 0.2f, 5, Color.White);
        run.Game.Step(2);
        Assert.Equal(kills, Avatar.isDead);
    });

    [Fact]
    public void A_burrow_pours_out_blorvs_every_several_seconds_while_it_is_out() => Isolated.Run(() =>
    {
        var run = As(WardenId, "grass-empty", "grass-empty", "grass-empty");
        // Two rows away from the avatar, where its blorvs cannot end the run that the test is
        // timing.
        var burrow = ObjectPooler.instance.Take<BlorvRush>("blorv-burrow", new Vector3(4, 0, Avatar.targetPosition.Z + 2));
        // Nothing may come out in the first 5.4 seconds and something must within 4 more, so the
        // first rush falls between 5.4 and 9.4 seconds.
        run.Game.StepSeconds(5.4f);
        Assert.Equal(0, burrow.rush.Count);
        run.Game.StepUntil(() => burrow.rush.Count > 0, seconds: 4);
        Assert.Contains("blorv-rush", Sandbox.SoundsPlayed);
        burrow.ReturnToPool();
        // Blorvs already out would still be counted after the burrow is pooled, so they are
        // cleared. The 12 seconds that follow are longer than the longest first wait of 9.4, so a
        // burrow that still ran would show.
        burrow.rush.Clear();
        run.Game.StepSeconds(12);
        Assert.Equal(0, burrow.rush.Count);
    });

    [Fact]
    public void The_director_blows_up_trees_once_each_never_rocks_and_nothing_after_his_last_take() => Isolated.Run(() =>
    {
        var run = As(DirectorId, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up);
        var (x, z) = Cell;
        var tree = PlaceBlock("tree-1", x, z + 1);
        var rock = PlaceBlock("rock", x + 1, z + 1);
        var director = Avatar.Require<HolywoodDirector>();
        // One call need not hit the tree, so it is repeated until the tree is marked, with 400
        // tries as the limit that keeps a failure from looping for ever.
        for (var i = 0; i < 400 && !tree.IsWizardHit; i++)
        {
            director.ExplodeSomething();
        }
        Assert.True(tree.IsWizardHit);
        Assert.Equal(Burners.BurntTree, tree.ObjectType);
        // The tree is burnt by now, so these 400 calls give the rock beside it ample chance to be
        // picked, and it must come through with its look and flag unchanged.
        for (var i = 0; i < 400; i++)
        {
            director.ExplodeSomething();
        }
        Assert.False(rock.IsWizardHit);
        Assert.Equal("rock", rock.ObjectType);

        RunOver(run);
        Assert.True(Controller.petrolExploderBig.ActiveSelf);
        Assert.True(Vector3.Distance(Avatar.targetPosition, Controller.petrolExploderBig.Transform.Position) < 0.1f);
        // This tree is placed after the death and ExplodeSomething is not called again, so only
        // the director's own timing in the run could mark it during the 5 seconds.
        var spare = PlaceBlock("tree-1", x - 1, z + 1);
        run.Game.StepSeconds(5);
        Assert.False(spare.IsWizardHit);
    });

    [Fact]
    public void The_ghost_puts_out_the_lights_and_draws_the_world_its_own_way() => Isolated.Run(() =>
    {
        var run = As(GhostId);
        Assert.Equal(new Color(0, 0, 0, 1), Lighting.Ambient);
        Assert.False(Controller.lightFromFront.Owner.ActiveSelf);
        Assert.False(Controller.lightWithShadow.Owner.ActiveSelf);
        // Kept as an object so that the strips below are compared with this very shader and not
        // merely with its name.
        var shader = Controller.worldShaderOverride;
        Assert.Equal("haunted-world", shader?.Name);
        run.Hop(Key.Up, times: 4);
        // Pooled strips are passed over because they are not part of the visible world. One lane
        // in use that draws with the override is enough.
        Assert.Contains(Scenes.FindAll<Strip>(), lane => !lane.isPooled && lane.getMeshRenderer().SharedMaterial.Shader == shader);
    });

    [Fact]
    public void The_gingerbread_man_runs_under_a_blue_night_with_dogs_barking_and_leaves_nothing_when_caught() => Isolated.Run(() =>
    {
        var run = As(GingerbreadId);
        Assert.Equal(new Color(0, 0, 1, 1), Lighting.Ambient);
        Assert.Equal(new Color(73 / 255f, 136 / 255f, 1), Controller.lightFromFront.Color);
        run.Game.StepSeconds(2.1f);
        // Matched by the start of the name, so any clip of the barking family counts.
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip.StartsWith("distant-barking", StringComparison.Ordinal));
        RunOver(run);
        Assert.False(Avatar.Require<GingerbreadMan>().characterMesh!.ActiveSelf);
    });

    [Fact]
    public void A_black_jaguar_brings_the_night_and_turns_back_after_its_drawn_hops_plus_one() => Isolated.Run(() =>
    {
        As(JaguarId);
        var jaguar = Avatar.Require<Jaguar>();
        // Goes back to the normal form first, so that the change to black starts from a known
        // state whichever form the run began with.
        jaguar.BecomeNormal();
        jaguar.Melatinise();
        Assert.Equal(Jaguar.NightAmbient, Lighting.Ambient);
        Assert.False(Controller.lightWithShadow.Owner.ActiveSelf);
        Assert.True(jaguar.nightLight!.ActiveSelf);
        // While the jaguar is black, asking for the ordinary jump by its usual name gives the
        // black one, and the last assertion checks that the name leads back to the ordinary jump
        // afterwards.
        Assert.Equal("char-jaguar-black-jump", QAnimationManager.instance.GetAnimation("char-jaguar-jump", false)?.name);
        var hops = jaguar.hopsRemaining;
        Assert.InRange(hops, 20, 29);
        // Uses up exactly the drawn number of hops, which must leave the jaguar black. With 20
        // drawn, hop 20 changes nothing and hop 21 brings back the day.
        for (var i = 0; i < hops; i++)
        {
            jaguar.DoHop();
        }
        Assert.True(jaguar.IsMelatinised());
        jaguar.DoHop();
        Assert.False(jaguar.IsMelatinised());
        Assert.Equal(Jaguar.DayAmbient, Lighting.Ambient);
        Assert.True(Controller.lightWithShadow.Owner.ActiveSelf);
        Assert.False(jaguar.nightLight.ActiveSelf);
        Assert.Equal("char-jaguar-jump", QAnimationManager.instance.GetAnimation("char-jaguar-jump", false)?.name);
    });

    [Fact]
    public void The_carnival_hangs_in_front_of_the_screen_and_dims_the_sun() => Isolated.Run(() =>
    {
        As(CarnivalId);
        var party = Scenes.FindAll<CarnivaleParty>().Single();
        // Being a child of the interface camera at a fixed local position is what keeps the party
        // in front of the screen as the world moves.
        Assert.Equal(Controller.cameraUI.Transform, party.Transform.Parent);
        Assert.Equal(CarnivaleParty.StagePosition, party.Transform.LocalPosition);
        Assert.Equal(0, Controller.lightWithShadow.Intensity);
    });

    [Fact]
    public void The_petrol_glare_dies_away_at_forty_a_second_and_stays_out() => Isolated.Run(() =>
    {
        var run = As(PetrolId);
        RunOver(run);
        var glare = Scenes.FindAll<PetrolLight>().Single().Require<Light>();
        var start = glare.Intensity;
        run.Game.StepSeconds(0.25f);
        // A quarter of a second at 40 a second takes off 10. The tolerance of 0.8 stands for 0.02
        // seconds of fading, which allows for the length of a step.
        Assert.Equal(start - 10, glare.Intensity, 0.8f);
        run.Game.StepSeconds(1);
        // Another second would take off 40 more, so an exact zero shows that the fade stops there
        // and does not run below it.
        Assert.Equal(0, glare.Intensity);
    });

    [Fact]
    public void Cockatoos_fly_over_now_and_then_but_not_once_the_avatar_is_dead() => Isolated.Run(() =>
    {
        var run = As(CockatooId);
        var flock = Avatar.Require<Cockatoo>().cockys!;
        run.Game.StepSeconds(3.5f);
        Assert.Equal(0, flock.Count);
        // The flock is empty at 3.5 seconds and must appear within 17 more, so a living avatar
        // sees the first bird by 20.5 seconds.
        run.Game.StepUntil(() => flock.Count > 0, seconds: 17);
        Assert.Contains("cockatoo-screech", Sandbox.SoundsPlayed);
        RunOver(run);
        run.Game.StepSeconds(6);
        // Birds that set out before the death may still be in the air, so they are removed first.
        // The 31 seconds after that exceed the longest first wait of 20.5.
        flock.Clear();
        run.Game.StepSeconds(31);
        Assert.Equal(0, flock.Count);
    });

    [Fact]
    public void The_pitch_waits_out_of_sight_comes_in_to_the_batter_and_flies_out_the_other_way() => Isolated.Run(() =>
    {
        var run = As(BatterId);
        var batter = Avatar.Require<Baseball>();
        var home = batter.localInitPosition;
        // The ball's resting place, 12 to the right of the batter and 30 further along z, which is
        // where it must also be after a pitch.
        var waiting = home + new Vector3(12, 0, 30);
        run.Game.StepSeconds(9.8f);
        Assert.Equal(waiting, batter.ball.LocalPosition);
        Assert.True(batter.nextBall > 0);

        // A large countdown keeps the batter's own clock from starting a second pitch while the
        // one started by hand is followed: left of the batter at 0.5 seconds, met by the swing at
        // 1.05, back at rest by 2.25.
        batter.nextBall = 100;
        batter.PlayBall();
        run.Game.StepSeconds(0.5f);
        Assert.True(batter.ball.LocalPosition.X < home.X, "it comes in from the left");
        run.Game.StepSeconds(0.55f);
        Assert.True(Rotations.Angle(Quaternion.Identity, Avatar.characterMeshTransform.LocalRotation) > 20, "the batter swings");
        run.Game.StepSeconds(1.2f);
        Assert.Equal(waiting, batter.ball.LocalPosition);

        RunOver(run);
        // The countdown runs out 0.1 seconds into the next second. Going below zero shows that the
        // clock still ticks after death, and the ball at rest shows that no pitch follows.
        batter.nextBall = 0.1f;
        run.Game.StepSeconds(1);
        Assert.True(batter.nextBall < 0, "the clock runs on");
        Assert.Equal(waiting, batter.ball.LocalPosition);
    });
}
