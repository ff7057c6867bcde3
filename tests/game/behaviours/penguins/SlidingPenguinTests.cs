using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class SlidingRunTests
{
    private const string BellyRacer = "171";

    /// <summary>
    /// Three minutes of the sliding run, steered the way a good player would: on at each cell while the map has ice ahead,
    /// turning onto the path where it bends. The penguin moves itself, so the world's idea of its lane must keep up with it.
    /// </summary>
    [Fact]
    public void A_steered_penguin_slides_for_three_minutes_with_its_score_and_lane_right() => Isolated.Run(() =>
    {
        var game = BootSlidingRun(seed: 12);
        var penguin = Avatar.Get<ArcticPenguin>()!;
        var map = ArcticPenguin.penguinMap!;
        var marker = Scenes.Find("Marker")!.Get<PenguinDistanceMarker>()!;
        var fireworks = Avatar.Get<PenguinFireworks>()!.fireworks;
        Assert.Equal((0, penguin.minSpeedMultiplier), (Controller.score, Avatar.moveSpeedMultiplier));

        game.StepUntil(() =>
        {
            game.Tap(Key.Up);
            return Avatar.useCustomMovement;
        });
        Assert.False(penguin.IsStanding);

        // The hop onto its belly set off for row 1.
        var (rows, travelled, frames, turns, fireworksAt) = (1, 0f, 0, 0, -1f);
        var last = Avatar.Transform.Position;
        var bannerSizes = new Dictionary<int, float>();
        var markerAt = marker.DingAtScore;
        var snowPiles = 0;
        void CountSnow(string name) => snowPiles += name == "snowpluff" ? 1 : 0;
        PickupItem.PickupItemCollected += CountSnow;
        while (frames++ < 180 * 60)
        {
            turns += Steer(game, map) ? 1 : 0;
            game.Step(1);
            if (!Avatar.IsAlive)
            {
                Assert.Fail($"sank at {Avatar.Transform.Position} after {frames / 60f:0.0} s {Dump(map)}");
            }

            // Bursting a heap of snow slows it a little, and never below its least speed.
            Assert.InRange(Avatar.moveSpeedMultiplier, penguin.minSpeedMultiplier, penguin.maxSpeedMultiplier);
            var position = Avatar.Transform.Position;
            travelled += MathF.Abs(position.X - last.X) + MathF.Abs(position.Z - last.Z);
            last = position;
            rows = Math.Max(rows, Maths.RoundToInt(Avatar.targetPosition.Z));
            // The world forgets a lane for every row reached, as it does for a hop.
            Assert.Equal(rows, Maths.RoundToInt(World.GetCurrentPlayerLane(0)!.Transform.Position.Z));
            if (marker.DingAtScore != markerAt)
            {
                bannerSizes[markerAt] = marker.distanceText.CharacterSize;
                markerAt = marker.DingAtScore;
            }
            if (fireworksAt < 0 && fireworks.ActiveSelf)
            {
                fireworksAt = frames / 60f;
            }
        }

        // A point for every cell entered: every row, and every column crossed on the way. Cells are counted by the whole part
        // of the position, so a turn that is taken just short of a block's middle can count one cell twice.
        var points = penguin.GetPoints();
        Assert.InRange(rows, 400, 1100);
        Assert.InRange(points, rows, Maths.CeilToInt(travelled) + turns + 1);
        Assert.Equal((points, ConstantsCache.ToStringInt(points)), (Controller.score, Controller.textScore.textMesh.Text));
        PickupItem.PickupItemCollected -= CountSnow;
        Assert.True(snowPiles > 0);
        Assert.True(World.ActiveLanes[^1].Transform.Position.Z > rows + 8, "the lanes ahead keep coming");

        // The banner rings at each milestone; the round fifties are the larger.
        Assert.Equal([10, 25, 50, 75, 100], bannerSizes.Keys.Order().Take(5));
        Assert.True(bannerSizes[50] > bannerSizes[25]);
        Assert.Equal(bannerSizes[100], bannerSizes[50]);
        Assert.InRange(fireworksAt, 15, 26);
    });

    [Fact]
    public void A_penguin_that_leaves_the_ice_blocks_sinks_and_the_run_ends() => Isolated.Run(() =>
    {
        var game = BootSlidingRun(seed: 3);
        // The start lane has blocks only in the three middle columns.
        game.Tap(Key.Right);
        game.StepSeconds(2);
        Assert.False(Avatar.IsAlive);
        Assert.False(Avatar.useCustomMovement);
        Assert.Equal(DeathTypes.Water, Avatar.deathType);
    });

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 25)]
    [InlineData(25, 50)]
    [InlineData(50, 75)]
    [InlineData(75, 100)]
    [InlineData(100, 125)]
    public void The_milestones_are_ten_twenty_five_and_then_every_twenty_five(int reached, int next) =>
        Assert.Equal(next, PenguinDistanceMarker.GetNextScoreThreshold(reached));

    private static string Dump(PenguinMap map)
    {
        var z0 = Maths.RoundToInt(Avatar.Transform.Position.Z);
        var text = new System.Text.StringBuilder("\n");
        for (var z = z0 + 2; z >= Math.Max(z0 - 3, 1); z--)
        {
            text.Append(z).Append(' ');
            for (var x = -4; x <= 4; x++)
            {
                var pad = World.allLilypads.AsSpan().ToArray().Any(p => Maths.RoundToInt(p.Transform.Position.X) == x && Maths.RoundToInt(p.Transform.Position.Z) == z);
                text.Append(map.GetCellState(x, z) == PenguinMap.CellState.IceBlock ? (pad ? 'B' : 'm') : (pad ? 'p' : '.'));
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    private static GameHarness BootSlidingRun(int seed)
    {
        Preferences.SetInt("chState" + BellyRacer, 1);
        Preferences.SetString("CurrentCharacter", BellyRacer);
        Rng.Seed(seed);
        Rng.Effects.Seed(seed);
        var game = GameHarness.BootReturning();
        game.Step(2);
        Assert.Equal(BellyRacer, Avatar.playerCharacter.id);
        game.Tap(Key.Space);
        game.StepUntil(() => Controller.isGameStarted);
        return game;
    }

    /// <summary>Turns in the frame in which the penguin crosses the middle of a cell, towards the ice ahead.</summary>
    private static bool Steer(GameHarness game, PenguinMap map)
    {
        var position = Avatar.Transform.Position;
        var (x, z) = (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Z));
        var direction = Avatar.LastDirectionHopped;
        var along = direction == TouchController.Up ? position.Z - z : (direction == TouchController.Right ? 1 : -1) * (position.X - x);
        if (along < 0 || along > 0.12f)
        {
            return false;
        }
        bool Ice(int column, int row) => column is >= -4 and <= 4 && map.GetCellState(column, row) == PenguinMap.CellState.IceBlock;
        // Along the row to the nearest block with ice beyond it.
        int Way()
        {
            for (var reach = 1; reach < 9; reach++)
            {
                foreach (var side in (ReadOnlySpan<int>)[1, -1])
                {
                    var run = Enumerable.Range(1, reach).All(step => Ice(x + side * step, z));
                    if (run && Ice(x + side * reach, z + 1))
                    {
                        return side > 0 ? TouchController.Right : TouchController.Left;
                    }
                }
            }
            return direction;
        }
        var turn = Ice(x, z + 1) ? TouchController.Up : Way();
        turn = turn == direction ? 0 : turn;
        if (turn != 0)
        {
            game.Tap(turn switch { TouchController.Right => Key.Right, TouchController.Left => Key.Left, _ => Key.Up });
        }
        return turn != 0;
    }
}

public sealed class GlidingPenguinTests
{
    private const string CrestSlider = "541";

    [Fact]
    public void A_gliding_penguin_hops_on_cell_by_cell_and_stops_at_walls_and_water() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(CrestSlider, Lawn, Lawn, "tutorial-grass-neat", "water-empty-normal");
        var penguin = Avatar.Get<SimpleArcticPenguin>()!;
        Assert.True(Avatar.playerCharacter.callFinishedHop);

        // One press: it glides on over the lawns, one scored hop a cell, and gets up before the water.
        run.Hop(Key.Up);
        run.Game.StepSeconds(2);
        Assert.Equal(((0, 3), 3, true), (Cell, Avatar.Score, penguin.IsStanding));

        // Sideways on the walled lawn the glide ends in front of the wall at x = 2, never inside or through it.
        run.Hop(Key.Right);
        run.Game.StepSeconds(2);
        Assert.Equal(((1, 3), 3, true), (Cell, Avatar.Score, penguin.IsStanding));
        Assert.True(Avatar.IsAlive);
    });
}

public sealed class SlalomSkierTests
{
    private const string SlalomSkier = "542";

    [Theory]
    [InlineData("space")]
    [InlineData("return")]
    [InlineData("pad")]
    [InlineData("click")]
    public void Every_way_of_starting_a_run_starts_the_slide(string start) => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + SlalomSkier, 1);
        Preferences.SetString("CurrentCharacter", SlalomSkier);
        Rng.Seed(4);
        var run = TestRun.AtTitle(Lawn, Lawn, Lawn, Lawn, Lawn, Lawn);
        var at = Avatar.Transform.Position;
        switch (start)
        {
            case "space": run.Game.Tap(Key.Space); break;
            case "return": run.Game.Tap(Key.Return); break;
            case "pad": run.Game.Tap(PadButton.South); break;
            default: run.Game.Click(new Vector2(Screen.Width / 2f, Screen.Height / 3f)); break;
        }
        Assert.True(Controller.isGameStarted);
        run.Game.StepSeconds(0.5f);

        Assert.True(Avatar.useCustomMovement);
        Assert.InRange(Avatar.Transform.Position.X - at.X, -0.6f, -0.4f);
        Assert.InRange(Avatar.Transform.Position.Z - at.Z, 1.8f, 2.3f);
    });

    [Fact]
    public void The_skier_runs_down_the_field_by_herself_and_a_held_press_turns_her_against_the_drift() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(SlalomSkier, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn);
        var skier = Avatar.Get<SpecialSkier>()!;
        // Every press is refused, and the first one takes her off the avatar's own moves: she drifts left as she goes.
        var start = Avatar.Transform.Position;
        run.Game.Tap(Key.Up);
        Assert.True(Avatar.useCustomMovement);
        var drift = skier.XSpeed;
        run.Game.StepSeconds(0.25f);
        Assert.True(Avatar.Transform.Position.Z > start.Z + 0.9f && Avatar.Transform.Position.X < start.X - 0.2f);
        Assert.Equal(drift, skier.XSpeed);

        // A press held turns her against the drift, three times as hard until it has swung round, then at the plain rate.
        run.Game.Press(Key.Up);
        run.Game.StepSeconds(-drift / 6);
        Assert.InRange(skier.XSpeed, -0.05f, 0.05f);
        run.Game.StepSeconds(0.5f);
        Assert.InRange(skier.XSpeed, 0.9f, 1.1f);
        run.Game.Release(Key.Up);
        run.Game.Step(1);
        var held = skier.XSpeed;
        run.Game.StepSeconds(0.5f);
        Assert.Equal(held, skier.XSpeed);

        // She goes baseSpeed squared rows a second, scores nothing, and the world's lanes keep up with her.
        var z = Avatar.Transform.Position.Z;
        run.Game.StepSeconds(1);
        Assert.InRange(Avatar.Transform.Position.Z - z, 3.9f, 4.1f);
        Assert.Equal(0, Controller.score);
        Assert.Equal(Maths.RoundToInt(Avatar.Transform.Position.Z), Maths.RoundToInt(World.GetCurrentPlayerLane(0)!.Transform.Position.Z));
    });
}
