/*
 * Follows two props through real runs: the ball that character 755 dribbles and the crumbs that
 * character 756 drops. The ball tests sample its height, speed and remaining bounces frame by
 * frame, first in play and then after a death. The crumb test crosses the same two cells again and
 * again, and compares the crumbs lying about with the positions the spawner remembers.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The dribbled ball and the trail of crumbs, in real runs.</summary>
public sealed class CompanionPropTests
{
    private const string Hoops = "755", Bap = "756";

    [Fact]
    public void The_ball_bounces_between_lane_and_hand_and_each_hop_slams_it() => Isolated.Run(() =>
    {
        var run = As(Hoops);
        var ball = Avatar.Require<Basketballer>().bb;
        // The ball hangs from no parent, so it has to follow the hand's column by itself, as is
        // checked below.
        Assert.Null(ball.Transform.Parent);
        var heights = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            run.Game.Step(1);
            heights.Add(ball.yBall);
        }
        // The lowest point is near the avatar's height offset and the highest is at maxHeight; the
        // margins allow for what a single frame can overshoot.
        Assert.InRange(heights.Min(), Avatar.heightOffset - 0.1f, Avatar.heightOffset + 0.05f);
        Assert.True(heights.Max() <= ball.maxHeight + 0.05f);
        Assert.Equal(ball.hand.Position.X, ball.Transform.Position.X, 0.001f);

        var speed = ball.ballVel;
        // DoHop is called directly with no frame in between, so gravity cannot blur the fivefold
        // speed.
        Avatar.Require<Basketballer>().DoHop();
        Assert.Equal(speed * 5, ball.ballVel, 0.001f);
    });

    [Theory]
    [InlineData(DeathTypes.Car, 0.375f)]
    [InlineData(DeathTypes.Water, -1f)]
    public void After_a_fall_the_ball_rolls_off_with_lower_bounces_or_sinks(string death, float restsAt) => Isolated.Run(() =>
    {
        var run = As(Hoops);
        var ball = Avatar.Require<Basketballer>().bb;
        run.Game.StepSeconds(0.5f);
        // Death is set by hand, which gives the ball its cause without needing a car or a river.
        Avatar.deathType = death;
        Avatar.isDead = true;
        var bounceSpeeds = new List<float>();
        var left = ball.bounces;
        for (var frame = 0; frame < 900 && ball.bounces > 0; frame++)
        {
            run.Game.Step(1);
            // The speed is noted only in the frame where the count of bounces changes, just after
            // the ball has left the ground.
            if (ball.bounces != left)
            {
                left = ball.bounces;
                bounceSpeeds.Add(ball.ballVel);
            }
        }
        run.Game.StepSeconds(1);
        Assert.Equal(restsAt, ball.yBall, 0.01f);
        Assert.Equal(0, ball.xSpeed);
        // Water ends the bouncing after one, so the loop below has no pair to compare; on land
        // there are eight.
        Assert.Equal(death == DeathTypes.Water ? 1 : 8, bounceSpeeds.Count);
        // The last few are mere shudders of a frame or two, where the steps of time decide more than the losses.
        for (var i = 1; i < Math.Min(5, bounceSpeeds.Count); i++)
        {
            Assert.True(bounceSpeeds[i] < bounceSpeeds[i - 1], string.Join(" ", bounceSpeeds));
        }
    });

    [Fact]
    public void Crumbs_fall_one_to_a_cell_however_often_it_is_crossed() => Isolated.Run(() =>
    {
        var run = As(Bap, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        Controller.playersManager.cameraChaseSpeed = 0;
        // Even trips go up and odd ones down, so twelve trips touch just two cells.
        for (var trip = 0; trip < 12; trip++)
        {
            run.Game.StepSeconds(1.5f);
            run.Hop(trip % 2 == 0 ? Key.Up : Key.Down);
        }
        // Crumbs are recognised by the prefab of their pool, and those already returned to it are
        // left out.
        var crumbs = Scenes.FindAll<PoolableObject>().Where(item => !item.isPooled && item.orginatingPool?.poolablePrefab.Owner.Name == "bread-crumb")
            .Select(crumb => (Maths.RoundToInt(crumb.Transform.Position.X), Maths.RoundToInt(crumb.Transform.Position.Z))).ToList();
        Assert.Equal(2, crumbs.Count);
        Assert.Equal(crumbs.Count, crumbs.Distinct().Count());
        Assert.Equal(2, Avatar.Require<BreadCrumbItemSpawner>().mUsedPositions.Count);
    });
}
