/*
 * Boots the game as one of the dinosaur characters and steps it by frames or seconds, checking the
 * lanes, the charging dinosaur, the tree-burning lasers and the idle roar against state read
 * between steps. Each body runs inside Isolated.Run, and the character has to be settled before a
 * run starts, so a test first boots or calls As and then looks up the live object it watches.
 * Timing carries most of the meaning here: the step lengths are chosen to land before, during or
 * after a given phase.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The Dinosaur world's characters and the dinosaur that charges along its tracks, in real runs.</summary>
public sealed class DinosaurTests
{
    [Theory]
    [InlineData(Zaptor)]
    [InlineData(RumbleRex)]
    public void Choosing_a_dinosaur_brings_its_world_and_its_charge_tracks(string id) => Isolated.Run(() =>
    {
        // Both preferences are written before the boot, so the game comes up with this dinosaur
        // unlocked and already chosen; the first assertion below confirms it.
        Preferences.SetInt("chState" + id, 1);
        Preferences.SetString("CurrentCharacter", id);
        Rng.Seed(4);
        var game = GameHarness.BootReturning();
        game.Tap(Key.Space);
        game.Step(2);

        Assert.Equal((id, Character.CharacterSet.Dinosaur), (Avatar.playerCharacter.id, Avatar.playerCharacter.characterSet));
        Assert.Contains("-dino", World.worldPieceSwap);
        Assert.StartsWith("dino-track", WorldPieceManager.DrawLook("strip-dino-track"));
        Assert.StartsWith("fernland", WorldPieceManager.DrawLook("strip-grass-1"));
        // One draw proves little about a random strategy, so 800 are taken and both charge
        // directions must turn up among them. The fixed seed above keeps the outcome repeatable.
        var lanes = LaneRig.Draw(World.spawnStrategy, 800);
        Assert.Contains("dino-charge-right", lanes);
        Assert.Contains("dino-charge-left", lanes);
    });

    [Theory]
    [InlineData("dino-charge-right")]
    [InlineData("dino-charge-left")]
    public void A_dinosaur_charges_whoever_steps_onto_its_track_and_flattens_them(string lane) => Isolated.Run(() =>
    {
        var run = As(Zaptor, lane, Lawn, Lawn);
        var dinosaur = Scenes.Find<ChargingDinosaur>()!;
        var start = dinosaur.Transform.Position.X;
        // The charge starts at the side it runs away from: -4 for a lane that goes right, 4 for
        // one that goes left.
        Assert.Equal(lane.EndsWith("right", StringComparison.Ordinal) ? -4 : 4, start);

        // Its start is its own far end, yet waiting there and the first moments of the charge leave it standing.
        run.Game.StepSeconds(1);
        Assert.Equal((true, false, start), (dinosaur.waiting, dinosaur.squished, dinosaur.Transform.Position.X));
        run.Game.Tap(Key.Up);
        run.Game.Step(3);
        // Three frames after the hop the charging flag is already up while X is still the starting
        // value, so the flag comes before the movement.
        Assert.Equal((true, false, start), (dinosaur.charging, dinosaur.squished, dinosaur.Transform.Position.X));

        // Stepping stops as soon as either flag is set, and the next assertion wants both, so the
        // kill and the dinosaur's own flattening must fall within the same step.
        run.Game.StepUntil(() => Avatar.isDead || dinosaur.squished, seconds: 3);
        Assert.Equal((true, DeathTypes.Squash, true), (Avatar.isDead, Avatar.deathType, dinosaur.squished));
        Assert.InRange(dinosaur.Transform.Position.X, -1, 1);
        run.Game.StepSeconds(1.2f);
        // By now the squash has settled: the body is under a tenth of its height and about twice
        // its width.
        Assert.InRange(dinosaur.Transform.LocalScale.Y, 0.04f, 0.1f);
        Assert.InRange(dinosaur.Transform.LocalScale.X, 1.9f, 2.05f);
    });

    [Fact]
    public void A_charge_that_misses_ends_flat_at_the_far_side_and_the_dinosaur_keeps_its_pace_for_next_time() => Isolated.Run(() =>
    {
        var run = As(Zaptor, "dino-charge-right", Lawn, Lawn);
        var dinosaur = Scenes.Find<ChargingDinosaur>()!;
        // The first hop lands on the track and sets off the charge; the second carries the avatar
        // off it onto the lawn before the dinosaur arrives.
        run.Hop(Key.Up);
        run.Hop(Key.Up);
        run.Game.StepUntil(() => dinosaur.squished, seconds: 3);

        Assert.False(Avatar.isDead);
        Assert.True(dinosaur.Transform.Position.X >= ChargingDinosaur.TrackEnd);
        Assert.Equal(10, dinosaur.speed);

        // Setup is called again on the same object after moving it back to the left end by hand.
        // It must restore waiting and clear squished, while the speed of 10 stays as it was.
        dinosaur.Transform.Position = new Vector3(-4, Strip.GrassHeight, 1);
        dinosaur.Setup(movesRight: true);
        Assert.Equal((true, false, 10f), (dinosaur.waiting, dinosaur.squished, dinosaur.speed));
    });

    [Fact]
    public void The_lasers_burn_the_first_tree_ahead_once_and_their_look_ends_with_the_hit() => Isolated.Run(() =>
    {
        var run = As(Zaptor, Lawn, "grass-sparse", Lawn, "grass-sparse", Lawn);
        // The second lane lies at Z 2, so this picks a blocker there that is no rock and stands
        // within three columns of the middle, where the avatar can be lined up with it.
        var tree = Scenes.FindAll<BlockingObject>()
            .First(blocker => blocker.ObjectType != "rock" && Maths.RoundToInt(blocker.Transform.Position.Z) == 2
                && Math.Abs(blocker.Transform.Position.X) <= 3);
        var x = Maths.RoundToInt(tree.Transform.Position.X);
        // Row 0 in the tree's own column leaves a single lawn row between the two, which makes
        // this tree the first one straight ahead.
        Avatar.ResetPlayerPos(new Vector3(x, Avatar.Transform.Position.Y, 0));
        var lasers = Avatar.Require<DinosaurEyeLasers>();
        // A counter of zero makes the next look due at once, so a single frame is enough to start
        // scanning.
        lasers.nextshootCounter = 0;
        run.Game.Step(1);
        Assert.True(lasers.IsScanning);

        run.Game.StepSeconds(2.2f);
        Assert.Equal((true, ExplodeSomething.BurntTree), (tree.IsWizardHit, tree.ObjectType));
        Assert.Same(tree.Owner, lasers.shootObject);
        Assert.False(lasers.IsScanning);
        Assert.Contains(Sandbox.SoundsPlayed, name => name.StartsWith("laser-zap", StringComparison.Ordinal));

        // The next look starts two seconds on, finds the tree already burnt, and goes on looking.
        run.Game.StepSeconds(2.1f);
        Assert.True(lasers.IsScanning);
        Assert.Null(lasers.shootObject);
        // The death comes while a look is under way, which shows that scanning also stops when the
        // run ends and not just on a hit.
        RunOver(run);
        Assert.False(lasers.IsScanning);
    });

    [Fact]
    public void The_rex_roars_only_while_standing_still() => Isolated.Run(() =>
    {
        var run = As(RumbleRex, Lawn, Lawn, Lawn);
        var rex = Avatar.Require<TRex>();
        run.Game.StepSeconds(9.5f);
        Assert.Equal(0, rex.Roars);
        // Together with the silent 9.5 seconds above, this places the first roar between 9.5 and
        // 30.5 seconds of standing still.
        run.Game.StepUntil(() => rex.Roars == 1, seconds: 21);
        Assert.Contains(Sandbox.SoundsPlayed, name => name.StartsWith("dino-roar", StringComparison.Ordinal));
        run.Game.StepSeconds(0.35f);
        Assert.Equal(TRex.BellowAnimation, Avatar.qanimator.GetCurrentAnimation()?.name);

        // A roar that comes due mid-hop is put off for a whole new wait.
        rex.StopAllRoutines();
        // Equal limits take the chance out of the wait. The old routine is stopped first so that
        // it cannot add a roar of its own, and the hop is tapped before the new one starts so that
        // the 0.1 seconds run out while the avatar is moving.
        rex.minWait = rex.maxWait = 0.1f;
        run.Game.Tap(Key.Up);
        rex.StartRoutine(rex.RoarFrequently());
        run.Game.Step(8);
        Assert.Equal(1, rex.Roars);
    });
}
