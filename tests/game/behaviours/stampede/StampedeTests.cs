/*
 * Boots the game, steps it and reads the live objects to check the timing, reach and obstacles of
 * the stampedes. The shared StampedeController holds the countdown and the running direction,
 * while World.allStampedes holds the runners that are out. Two tests set saved preferences and a
 * seed and then boot, in that order, and the other two hand As a short list of lanes. From there a
 * test waits on the controller's state before it looks at runners, lanes or the toilet.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The indoor world and the herds that rush across its bathroom floors, in real runs.</summary>
public sealed class StampedeTests
{
    private const string DustpanDan = "880";

    [Fact]
    public void Choosing_the_dustpan_brings_the_indoor_world_and_its_stampede_lanes() => Isolated.Run(() =>
    {
        // The id is appended to the key, so this sets "chState880", and the same id is then stored
        // as the current character.
        Preferences.SetInt("chState" + DustpanDan, 1);
        Preferences.SetString("CurrentCharacter", DustpanDan);
        Rng.Seed(4);
        var game = GameHarness.BootReturning();
        game.Tap(Key.Space);
        game.Step(2);

        Assert.Equal((DustpanDan, Character.CharacterSet.Indoors), (Avatar.playerCharacter.id, Avatar.playerCharacter.characterSet));
        Assert.Equal("Indoors2020", World.worldType);
        Assert.StartsWith("bathroom-tiles", WorldPieceManager.DrawLook("strip-bathroom-indoors2020"));
        Assert.NotNull(StampedeController.instance);
        // The two lane kinds need only turn up somewhere among the 800 asked for; their order and
        // share don't matter.
        var lanes = LaneRig.Draw(World.spawnStrategy, 800);
        Assert.Contains("indoors-stampede", lanes);
        Assert.Contains("indoors-stampede-block", lanes);
    });

    [Fact]
    public void The_herd_waits_ten_seconds_runs_in_short_bursts_and_tramples_whoever_stands_in_its_way() => Isolated.Run(() =>
    {
        var run = As(DustpanDan, "indoors-stampede", Lawn, Lawn);
        var clock = StampedeController.instance!;
        // The clock started with the avatar, ten seconds before the first herd.
        var firstIn = clock.stampedeTimer;
        // The lower bound leaves room for time that passes while the run is set up, so the wait
        // below is worked out from the value read and not from a fixed ten seconds.
        Assert.InRange(firstIn, 5, 10);
        run.Game.StepSeconds(firstIn - 0.3f);
        Assert.Equal((0, 0), (clock.stampedeMoveDir, World.allStampedes.Length));

        // Direction is already 0 here, so waiting only for 0 would end at once. Seeing 1 first
        // means the count is taken after a whole burst.
        run.Game.StepUntil(() => clock.stampedeMoveDir == 1, seconds: 2);
        run.Game.StepUntil(() => clock.stampedeMoveDir == 0, seconds: 2);
        var released = World.allStampedes.Length;
        Assert.InRange(released, 2, 6);
        foreach (var runner in World.allStampedes.AsSpan())
        {
            Assert.InRange(runner.moveSpeed, 9.5f, 10.5f);
            Assert.Equal(1, Maths.RoundToInt(runner.Transform.Position.Z));
        }

        // Nothing more comes during the rest; then the next burst finds the avatar standing on the lane.
        run.Game.StepSeconds(2.5f);
        run.Hop(Key.Up);
        run.Game.StepUntil(() => Avatar.isDead, seconds: 6);
        Assert.Equal(DeathTypes.Stampede, Avatar.deathType);
    });

    [Fact]
    public void Every_stampede_sends_runners_across_every_lane_for_as_long_as_the_title_is_up() => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + DustpanDan, 1);
        Preferences.SetString("CurrentCharacter", DustpanDan);
        Rng.Seed(8);
        var game = GameHarness.BootReturning();
        var clock = StampedeController.instance!;
        var lanes = Scenes.FindAll<StampedeSpawner>().Select(spawner => spawner.Transform.Position.Z).Order().ToArray();
        Assert.NotEmpty(lanes);
        for (var stampede = 1; stampede <= 8; stampede++)
        {
            // A runner takes about two seconds to come from the side to the middle, so each herd is watched until the next.
            game.StepUntil(() => clock.IsStampeding, seconds: 11);
            var crossed = new HashSet<float>();
            // Last X seen for each runner, started afresh for each stampede.
            var sides = new Dictionary<StampedeAI, float>();
            game.StepUntil(() =>
            {
                foreach (var runner in World.allStampedes.AsSpan())
                {
                    // An unseen runner defaults to 1, so its first sighting can't count as a
                    // crossing. Going from -0.2 to 0.1 counts, while going from 0.1 to 0.3
                    // doesn't.
                    if (sides.GetValueOrDefault(runner, 1) < 0 && runner.Transform.Position.X >= 0)
                    {
                        crossed.Add(runner.Transform.Position.Z);
                    }
                    sides[runner] = runner.Transform.Position.X;
                }
                return crossed.Count == lanes.Length;
            }, seconds: 4, what: $"runners of stampede {stampede} across lanes {string.Join(", ", lanes)}");
        }
    });

    [Fact]
    public void A_blocker_lane_keeps_the_herd_of_the_lane_before_it_and_its_toilet_blocks_the_floor_and_panics() => Isolated.Run(() =>
    {
        var run = As(DustpanDan, Lawn, "indoors-stampede", "indoors-stampede-block", Lawn);
        // Sorted by Z, so index 0 is the herd's lane and index 1 the blocker lane, whatever order
        // the search returns.
        var spawners = Scenes.FindAll<StampedeSpawner>().OrderBy(spawner => spawner.Transform.Position.Z).ToArray();
        Assert.Equal(2, spawners.Length);
        Assert.Same(spawners[0].worldPiece, spawners[1].worldPiece);
        var toilet = Scenes.Find<StampedeBlocker>()!;
        Assert.True(World.IsBlockingAtWorldPosition(toilet.Transform.Position));

        run.Game.StepUntil(() => StampedeController.instance!.stampedeMoveDir == 1, seconds: 11);
        run.Game.Step(2);
        Assert.True(toilet.m_stampedeInProgress);

        // A runner meeting the toilet swerves round it once.
        run.Game.StepUntil(() => Scenes.FindAll<StampedeAI>().Any(runner => runner.stampedeDodgeDirection != 0), seconds: 3);
    });
}
