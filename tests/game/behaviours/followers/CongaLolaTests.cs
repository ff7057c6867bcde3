/*
 * Runs the game as Lola and checks the party-goers beside her way and the leaderboard her runs
 * count on. The first test follows each dancer's facing frame by frame through Off, which gives
 * the raw angle between the fan's face and the direction to her. The second finishes a short run,
 * reads the stored bests, and restarts to see them marked.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class CongaLolaTests
{
    private const string Lola = "501";

    [Fact]
    public void Party_goers_line_the_way_and_dance_facing_her_or_turning_their_backs() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Lola, [.. Enumerable.Repeat("grass-sparse", 40)]);
        var fans = Scenes.FindAll<CongaLineEnthusiast>().Where(fan => !fan.isPooled).ToArray();
        Assert.NotEmpty(fans);
        Assert.All(fans, fan => Assert.Contains(Maths.RoundToInt(fan.Transform.Position.X), new[] { -4, -3, 3, 4 }));
        // Each fan must also be registered as a blocker on its own cell, not merely be visible
        // there.
        Assert.All(fans, fan => Assert.NotNull(World.GetBlockingObjectAtWorldPosition(fan.Transform.Position.X, fan.Transform.Position.Z)));

        var dancers = fans.Where(fan => !fan.DoesSpin).ToArray();
        Assert.NotEmpty(dancers);
        var turns = new float[dancers.Length];
        for (var frame = 0; frame < 120; frame++)
        {
            run.Game.Step(1);
            for (var i = 0; i < dancers.Length; i++)
            {
                var fan = dancers[i];
                var off = Off(fan) - (fan.DoesButt ? 180 : 0);
                // Wraps the angle into -180 to 180, so that a full turn does not count as a large
                // error: 350 becomes 890, then 170, then -10.
                off = (off % 360 + 540) % 360 - 180;
                Assert.InRange(MathF.Abs(off), 0, fan.DanceEnergy / 2 + 15.5f);
                // The widest swing over the 120 frames is kept, because a dancer may face her
                // exactly on any single frame.
                turns[i] = MathF.Max(turns[i], MathF.Abs(off));
            }
        }
        Assert.All(turns, turn => Assert.True(turn > 1, "a dancer that never sways"));
    });

    [Fact]
    public void Her_runs_count_on_the_dance_board_and_its_bests_mark_the_way() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Lola);
        Assert.Equal("dance", Controller.activeLeaderboard);
        Assert.Equal(6, Avatar.Require<CongaLineTrail>().Length);
        run.Hop(Key.Up, 3);
        CarrierRun.RunOver(run);
        run.Game.StepUntil(() => Controller.isGameOver, what: "the end of the run");
        run.Game.StepSeconds(1);
        // The three forward hops are stored under the dance board, and the ordinary score board
        // stays at 0.
        Assert.Equal((3, 0), (LeaderboardManager.instance.GetOfflineHighScore("dance"), LeaderboardManager.instance.GetOfflineHighScore("score")));

        run.Restart([], Lola);
        Assert.Contains(Localisation.Get("TOP"), Controller.getHighScoreNames(3)!);
    });

    /// <summary>How far the fan's face is turned from Lola, in degrees.</summary>
    private static float Off(CongaLineEnthusiast fan)
    {
        var face = fan.meshTransform.Rotation.Rotate(Vector3.UnitZ);
        var toLola = Avatar.Transform.Position - fan.meshTransform.Position;
        // Both angles are measured from the Z axis and lie within 180 degrees either way, so their
        // difference can reach almost 360 and the caller has to wrap it.
        return (MathF.Atan2(face.X, face.Z) - MathF.Atan2(toLola.X, toLola.Z)) * Maths.RadToDeg;
    }
}
