/*
 * Checks the beach theme's football and dancer. CarrierRun.As starts a run as the beach character,
 * the ball or dancer is placed by hand from the object pool, and either a hop or direct calls to
 * Fly set it going. Whether the striker is unlocked tells a ball lost in water from one that came
 * to rest on the ground.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The football beach: balls kicked by a hop, their bounces and splashes, and the striker they bring.</summary>
public sealed class BrazilTests
{
    private const string Sunny = "950", Striker = "149";

    /// <summary>
    /// Hops to the side still send the ball forward, with at least as much sideways as forward
    /// movement; only a backward hop sends it back.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -1, 1)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(0, -1, 0, -1)]
    [InlineData(0, 1, 0, 1)]
    public void A_hop_sends_the_ball_diagonally_forward_to_its_side_or_straight_along_it(float hx, float hz, int sideX, int sideZ)
    {
        var dir = BrazilSoccerBall.Direction(new Vector3(hx, 0, hz));
        Assert.Equal(0.5f, dir.Y);
        Assert.Equal(sideZ, MathF.Sign(dir.Z));
        if (sideX != 0)
        {
            Assert.Equal(sideX, MathF.Sign(dir.X));
            Assert.True(MathF.Abs(dir.X) >= MathF.Abs(dir.Z));
        }
        else
        {
            Assert.True(MathF.Abs(dir.X) < MathF.Abs(dir.Z));
        }
    }

    [Fact]
    public void A_ball_walked_into_is_kicked_once_and_over_ground_stops_dead_by_its_last_bounce() => Isolated.Run(() =>
    {
        var run = As(Sunny);
        Assert.Equal(Character.CharacterSet.Brazil, Avatar.playerCharacter.characterSet);
        var ball = PlaceAhead();
        run.Hop(Key.Up);
        Assert.True(ball.kicked);
        var bounces = ball.bounceCount;
        Assert.InRange(bounces, 3, 4);
        var start = ball.Transform.Position;
        ball.OnPlayerEntered(Avatar);
        // Touching a ball already in flight must not start a new kick, so the bounces left stay as
        // they were.
        Assert.Equal(bounces, ball.bounceCount);
        // Ten seconds of flight at most: a ball that never settles fails the next assertion
        // instead of hanging the test.
        for (var i = 0; i < 600 && ball.kicked; i++)
        {
            ball.Fly(1 / 60f);
        }
        Assert.False(ball.kicked);
        Assert.True(ball.Transform.Position.Z > start.Z + 1);
        Assert.Equal(BrazilSoccerBall.GroundY, ball.Transform.Position.Y, 3);
        Assert.False(IsUnlocked(Striker));
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_ball_kicked_into_water_splashes_away_and_brings_the_striker_but_never_in_the_daily_level(bool daily, bool unlocks) =>
        Isolated.Run(() =>
        {
            As(Sunny);
            if (daily)
            {
                DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
            }
            var ball = PlaceAhead();
            // Eleven boxes, one unit apart, so the ball comes down on water wherever in that
            // stretch it lands.
            for (var z = 2; z <= 12; z++)
            {
                Assert.NotNull(ObjectPooler.instance.Place("waterbox", ball.Transform.Position + new Vector3(0, 0, z)));
            }
            // The kick is set by hand to fly straight ahead. Y is replaced after normalizing,
            // which gives (0, 0.5, 1) with the same lift as a real kick.
            ball.kickDir = Vector3.Normalize(new Vector3(0, 0, 1)) with { Y = 0.5f };
            ball.kickSpeed = 12;
            ball.bounceCount = 4;
            ball.kicked = true;
            for (var i = 0; i < 600 && ball.kicked; i++)
            {
                ball.Fly(1 / 60f);
            }
            // Water takes the ball out of the scene, whereas on the ground it stays where it
            // stopped.
            Assert.False(ball.Owner.ActiveInHierarchy);
            Assert.Equal(unlocks, IsUnlocked(Striker));
        });

    [Fact]
    public void A_dancer_wears_one_of_her_costumes_and_turns_to_watch_the_player_who_passes_her() => Isolated.Run(() =>
    {
        var run = As(Sunny);
        var row = MathF.Round(Avatar.targetPosition.Z) + 1;
        var dancer = ObjectPooler.instance.Place("Brazil-Dancer", new Vector3(2, Avatar.targetPosition.Y, row))!.Get<Brasiliana>()!;
        Assert.Contains(dancer.mesh.Mesh, dancer.meshVariations);
        Assert.False(dancer.hasTriggered);
        run.Hop(Key.Up);
        Assert.True(dancer.hasTriggered);
        run.Game.Step(2);
        var facing = dancer.mesh.Transform.Rotation.Rotate(Vector3.UnitZ);
        var towards = Vector3.Normalize((Avatar.Transform.Position - dancer.Transform.Position) with { Y = 0 });
        // Height is left out of the direction, and a dot product above 0.95 allows her to be about
        // 18 degrees off.
        Assert.True(Vector3.Dot(facing, towards) > 0.95f);
    });

    private static BrazilSoccerBall PlaceAhead()
    {
        // One row ahead of the player, so that a single hop up walks into it. X is rounded to a
        // whole column: 1.4 becomes 1.
        var at = Avatar.targetPosition + Vector3.UnitZ;
        return ObjectPooler.instance.Place("Brazil-Football", at with { X = MathF.Round(at.X) })!.Get<BrazilSoccerBall>()!;
    }

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
