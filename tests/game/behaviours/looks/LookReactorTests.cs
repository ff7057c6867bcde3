/*
 * Checks the sounds, particles, meshes and animations that characters add to hops and deaths. Each
 * test starts a run on Meadow with As, takes the character's component from Avatar, and causes the
 * effect with a hop, a death or time passing. Sounds are read from Sandbox.SoundsPlayed, which
 * some tests clear first so that earlier sounds don't count. Tests that look at an effect in
 * mid-hop use Tap and a few frames instead of run.Hop.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Characters that only decorate their hops and deaths, in real runs of their carriers.</summary>
public sealed class LookReactorTests
{
    /// <summary>
    /// Character ids handed to As, which makes the run's avatar that character.
    /// </summary>
    private const string Winnie = "052", Sid = "902", NearlyHatched = "314", Smudge = "765", Tess = "767", Pemberly = "768",
        Oinkvestment = "769", TreatPail = "770", Lovebun = "771", Sandy = "772",
        Rory = "773", Cora = "774", Gifty = "775", Rattleplate = "778";

    /// <summary>
    /// Twelve plain lanes are enough because the tests with many hops go forward and back instead
    /// of onward.
    /// </summary>
    private static readonly string[] Meadow = [.. Enumerable.Repeat("grass-empty", 12)];

    [Theory]
    [InlineData(DeathTypes.Car, false)]
    [InlineData(DeathTypes.Water, false)]
    [InlineData(DeathTypes.CarSide, true)]
    [InlineData(DeathTypes.TrainSide, true)]
    public void The_robot_bursts_at_death_and_only_a_side_hit_leaves_its_body_standing(string death, bool staysVisible) =>
        Isolated.Run(() =>
        {
            var run = As(Winnie, Meadow);
            var robot = Avatar.Require<Robot>();
            var mesh = Avatar.CharacterMeshTransform;
            // The ticking comes from a sound source on the mesh's own object, so it is expected to
            // stop when the body is hidden and go on when it stays.
            var tick = mesh.Require<SoundSource>();
            Assert.True(tick.IsPlaying);
            Assert.False(robot.explosionDeath!.ActiveSelf);
            Avatar.Kill(death, null, -Vector3.UnitX);
            run.Game.Step(2);
            Assert.True(robot.explosionDeath.ActiveSelf);
            Assert.Equal(staysVisible, mesh.Require<MeshRenderer>().Enabled);
            Assert.Equal(staysVisible, tick.IsPlaying);
        });

    [Fact]
    public void The_robot_rattles_now_and_then_without_losing_its_hop() => Isolated.Run(() =>
    {
        var run = As(Winnie, Meadow);
        var mesh = Avatar.CharacterMeshTransform;
        var rattled = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            run.Game.Step(1);
            var offset = mesh.LocalPosition;
            Assert.InRange(offset.X, -0.02f, 0.02f);
            // Counts frames in which the mesh is off centre. The range below asks for 10 to 60 of
            // 120 frames, so the rattle must show but be still at least half the time.
            rattled += offset.X != 0 ? 1 : 0;
        }
        Assert.InRange(rattled, 10, 60);
        run.Hop(Key.Up);
        // The rattle moves the same local position that is read here, so after a hop the height
        // must not have been pushed below the ground.
        Assert.True(mesh.LocalPosition.Y >= 0);
    });

    [Fact]
    public void Only_the_first_hop_of_a_run_breaks_the_shell() => Isolated.Run(() =>
    {
        var run = As(NearlyHatched, Meadow);
        var hatchling = Avatar.Require<Hatchling>();
        // Cleared before the first hop so that the single pop asserted at the end covers both
        // hops.
        Sandbox.SoundsPlayed.Clear();
        run.Hop(Key.Up);
        Assert.True(hatchling.hasStarted);
        Assert.Equal(Hatchling.ShellBits, hatchling.eggParticles.Count);
        // Long enough for the first hop's bits to be gone, so a count of zero after the second hop
        // shows that it threw none.
        run.Game.StepSeconds(1.5f);
        run.Hop(Key.Up);
        Assert.Equal(0, hatchling.eggParticles.Count);
        Assert.Single(Sandbox.SoundsPlayed, name => name == "shell-pop");
    });

    [Fact]
    public void The_crab_snaps_one_claw_or_the_other_on_each_hop() => Isolated.Run(() =>
    {
        var run = As(Sid, Meadow);
        Controller.playersManager.cameraChaseSpeed = 0;
        var animator = Avatar.Require<Crab>().animator;
        var seen = new HashSet<string>();
        for (var hop = 0; hop < 12; hop++)
        {
            run.Game.Tap(hop % 2 == 0 ? Key.Up : Key.Down);
            // Three frames in, the snap is still the current animation. The twelve frames after
            // the reading let the hop end before the next tap.
            run.Game.Step(3);
            seen.Add(animator.GetCurrentAnimation()!.name);
            run.Game.Step(12);
        }
        // The set drops repeats, so this needs both snaps to turn up within twelve hops and no
        // other animation. The names are sorted, so the left one has to sort first.
        Assert.Equal([Crab.LeftSnap, Crab.RightSnap], seen.Order());
    });

    [Fact]
    public void The_sweep_changes_foot_on_every_hop_and_shakes_out_soot() => Isolated.Run(() =>
    {
        var run = As(Smudge, Meadow);
        Controller.playersManager.cameraChaseSpeed = 0;
        var sweep = Avatar.Require<ChimneySweep>();
        var played = new List<string>();
        for (var hop = 0; hop < 4; hop++)
        {
            run.Game.Tap(hop % 2 == 0 ? Key.Up : Key.Down);
            run.Game.Step(2);
            played.Add(sweep.animator.GetCurrentAnimation()!.name);
            // The ceiling grows by five a hop, from 5 after the first to 20 after the fourth. The
            // floor stays at 3 because soot from earlier hops may have faded.
            Assert.InRange(sweep.smoke.Count, 3, 5 * (hop + 1));
            run.Game.Step(12);
        }
        // The first hop already uses the other foot, and the feet then alternate.
        Assert.Equal([ChimneySweep.OtherFootJump, ChimneySweep.Jump, ChimneySweep.OtherFootJump, ChimneySweep.Jump], played);
    });

    [Fact]
    public void The_gent_goes_out_to_the_piano_once() => Isolated.Run(() =>
    {
        var run = As(Pemberly, Meadow);
        Sandbox.SoundsPlayed.Clear();
        RunOver(run);
        // The extra frames give the piano a chance to start again, which the single match below
        // would catch.
        run.Game.Step(3);
        Assert.Single(Sandbox.SoundsPlayed, name => name == "sad-piano");
        Assert.False(Avatar.Require<ClassyGent>().audioplayer.Loop);
    });

    /// <summary>
    /// The two flags are independent: a car shatters the pig and hides it, a log does neither, and
    /// being too slow spills shards and coins while the mesh stays visible.
    /// </summary>
    [Theory]
    [InlineData(DeathTypes.Car, true, false)]
    [InlineData(DeathTypes.Log, false, true)]
    [InlineData(DeathTypes.TooSlow, true, true)]
    public void The_piggy_bank_breaks_open_unless_a_log_takes_it_and_the_eagle_keeps_it_whole(string death, bool bursts, bool staysVisible) =>
        Isolated.Run(() =>
        {
            var run = As(Oinkvestment, Meadow);
            var pig = Avatar.Require<PiggyBankCharacter>();
            Avatar.Kill(death, null, -Vector3.UnitX);
            // Waits for the pig's own flag, as its effects need not come in the same frame as the
            // kill.
            run.WaitFor(() => pig.playedDeath);
            // When no burst is expected, this only needs the shard count to differ from
            // ShardCount, and the next line only needs fewer coins than SpilledCoins. Neither has
            // to be zero.
            Assert.Equal(bursts, pig.pigParts.Count == PiggyBankCharacter.ShardCount);
            Assert.Equal(bursts, pig.coinShooter.Count >= PiggyBankCharacter.SpilledCoins);
            Assert.Equal(staysVisible, Avatar.CharacterMeshTransform.Require<MeshRenderer>().Enabled);
        });

    [Fact]
    public void The_pumpkin_pail_is_lit_until_it_spills_its_sweets() => Isolated.Run(() =>
    {
        var run = As(TreatPail, Meadow);
        var pail = Avatar.Require<HalloweenCandy>();
        Assert.Equal(pail.lanternLightIntensity, pail.lanternLight!.Intensity);
        run.Hop(Key.Up);
        // One hop shakes out only a few sweets; the death has to bring the count up to
        // SpilledSweets.
        Assert.InRange(pail.candyShooter.Count, 2, 6);
        RunOver(run);
        Assert.True(pail.candyShooter.Count >= HalloweenCandy.SpilledSweets);
        Assert.Equal(0, pail.lanternLight.Intensity);
    });

    [Fact]
    public void The_bunnys_hearts_break_and_fall_once_when_it_dies() => Isolated.Run(() =>
    {
        var run = As(Lovebun, Meadow);
        var bunny = Avatar.Require<LovelyBunny>();
        // Read while the bunny lives, because death raises the gravity it is compared with.
        var floating = bunny.particles.gravity;
        Sandbox.SoundsPlayed.Clear();
        RunOver(run);
        run.Game.Step(3);
        Assert.True(bunny.brokenHearts);
        Assert.Same(bunny.brokenMaterial, bunny.particles.SharedMaterial);
        Assert.True(bunny.particles.gravity > floating);
        Assert.Single(Sandbox.SoundsPlayed, name => name == "heart-break");
    });

    [Fact]
    public void The_pipes_sink_an_octave_and_give_out_at_death() => Isolated.Run(() =>
    {
        var run = As(Sandy, Meadow);
        var piper = Avatar.Require<BagpipeEnthusiast>();
        run.Hop(Key.Up);
        Assert.True(piper.player.IsPlaying);
        RunOver(run);
        // The pitch is caught on its way down: 1.1 to 1.5 at the death, 0.8 to 1.2 a tenth of a
        // second later, and silent 0.2 seconds after that. Stepping further between the checks
        // would miss the windows.
        Assert.InRange(piper.player.Pitch, 1.1f, 1.5f);
        run.Game.StepSeconds(0.1f);
        Assert.InRange(piper.player.Pitch, 0.8f, 1.2f);
        Assert.True(piper.player.IsPlaying);
        run.Game.StepSeconds(0.2f);
        Assert.False(piper.player.IsPlaying);
        Assert.False(piper.musicNotes!.IsEmitting);
    });

    [Fact]
    public void The_dress_comes_out_in_its_next_look_each_run_and_wraps_round_after_the_last() => Isolated.Run(() =>
    {
        var run = As(Cora, Meadow);
        var looks = Avatar.Require<TheDress>().meshOptions;
        Assert.Equal(3, looks.Length);
        // The first run already wears look 1 and the second look 2. The restart at the end of the
        // second pass starts a third run, which wraps to look 0 and is checked after the loop.
        for (var look = 1; look <= 2; look++)
        {
            Assert.Equal(look, Datastore.GetInt(TheDress.LastLookKey));
            Assert.Same(looks[look], Avatar.CharacterMeshTransform.Require<MeshRenderer>().Mesh);
            run.Restart(Meadow);
        }
        Assert.Equal(0, Datastore.GetInt(TheDress.LastLookKey));
        foreach (var name in (string[])[TheDress.Idle, TheDress.Jump])
        {
            // Animation frames carry meshes of their own, so the look must be put into the idle
            // and jump frames too, or the dress would change back as soon as one played.
            Assert.Same(looks[0], QAnimationManager.instance.GetAnimation(name)!.frames[0].mesh);
        }
    });

    [Fact]
    public void The_candy_child_talks_in_turn_from_the_second_line_and_never_over_itself() => Isolated.Run(() =>
    {
        var run = As(Rory, Meadow);
        Controller.playersManager.cameraChaseSpeed = 0;
        var candy = Avatar.Require<TooMuchCandy>();
        var lines = candy.m_audioClips.Select(clip => clip.Name).ToArray();
        // Eighteen hops of 0.6 seconds give about eleven seconds, time for every line to be said
        // once even though hops during a line add nothing.
        for (var hop = 0; hop < 18; hop++)
        {
            run.Game.Tap(hop % 2 == 0 ? Key.Up : Key.Down);
            run.Game.StepSeconds(0.6f);
        }
        var said = Sandbox.SoundsPlayed.Where(lines.Contains).ToArray();
        Assert.True(said.Length >= lines.Length, $"only {said.Length} lines");
        // With lines a, b and c the expected order is b, c, a. Only the first round is compared.
        Assert.Equal([.. lines[1..], lines[0]], said[..lines.Length]);

        // Asked again mid-line, it keeps quiet.
        run.Game.StepUntil(() => candy.m_audioSource.IsPlaying);
        var index = candy.m_soundIndex;
        var count = Sandbox.SoundsPlayed.Count;
        candy.PlaySound();
        Assert.Equal(index, candy.m_soundIndex);
        Assert.Equal(count, Sandbox.SoundsPlayed.Count);
    });

    [Fact]
    public void The_elf_holds_its_present_tipped_and_turned() => Isolated.Run(() =>
    {
        As(Gifty, Meadow);
        var box = Avatar.Require<Gifty>().animator.Transform.Find("Hands/Box")!;
        Assert.Equal(Vector3.Zero, box.LocalPosition);
        var expected = Rotations.Euler(20, 180, 0) * Rotations.Euler(0, -45, 0);
        // A quaternion and its negative are the same turn, so the sign of the dot product is
        // dropped. Above 0.9999 the two are within about 1.6 degrees of each other.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, box.LocalRotation)) > 0.9999f);
    });

    [Fact]
    public void A_flitter_flaps_and_weaves_in_the_air_over_its_spot() => Isolated.Run(() =>
    {
        var run = As(Rattleplate, Meadow);
        // Placed straight from the pool, so the test doesn't depend on a lane bringing one in. The
        // character here only provides a run.
        var flitter = ObjectPooler.instance.Place("castle-flitter", new Vector3(1, Strip.GrassHeight, 3))!.Require<Flitter>();
        run.Game.Step(2);
        Assert.InRange(flitter.flyHeight, flitter.minFlyHeight, flitter.maxFlyHeight);
        Assert.Equal(Flitter.FlapAnimation, flitter.qAnim!.GetCurrentAnimation()!.name);
        var seen = new List<Vector3>();
        for (var step = 0; step < 40; step++)
        {
            run.Game.StepSeconds(0.1f);
            var at = flitter.root.LocalPosition;
            Assert.InRange(at.X, -flitter.wobbleAmplitude, flitter.wobbleAmplitude);
            Assert.InRange(at.Y, flitter.flyHeight - flitter.bobAmplitude, flitter.flyHeight + flitter.bobAmplitude);
            seen.Add(at);
        }
        // A full swing spans twice the amplitude, so over four seconds of samples the flitter must
        // cover more than half of it. Staying on one side of the centre would fail.
        Assert.True(seen.Max(at => at.X) - seen.Min(at => at.X) > flitter.wobbleAmplitude, "it weaves from side to side");
    });

    [Fact]
    public void The_tambourine_shakes_notes_out_where_the_hop_lands() => Isolated.Run(() =>
    {
        var run = As(Tess, Meadow);
        var tambourine = Avatar.Require<Tambourine>();
        run.Game.Tap(Key.Up);
        run.Game.Step(2);
        var notes = tambourine.musicParticles;
        Assert.InRange(notes.Count, 3, 5);
        // The avatar is still in the air after two frames, so the notes are compared with where it
        // is heading, not where it is.
        var landing = Avatar.targetPosition;
        for (var i = 0; i < notes.Count; i++)
        {
            // Height is left out, so only the distance along the ground counts.
            Assert.True(Vector3.Distance(notes.WorldPosition(i) with { Y = 0 }, landing with { Y = 0 }) < 0.5f, $"note at {notes.WorldPosition(i)}, landing {landing}");
        }
        Assert.True(notes.Particles[0].Size > 0.2f);
    });
}
