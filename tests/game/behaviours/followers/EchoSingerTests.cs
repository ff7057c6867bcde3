/*
 * Walks the echo singer through three hops and checks that her followers, which have no parent and
 * so must move by themselves, end up beside her.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class EchoSingerTests
{
    private const string EchoSinger = "421";

    [Fact]
    public void Her_echoes_make_each_of_her_moves_beside_her_a_frame_later() => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + EchoSinger, 1);
        Preferences.SetString("CurrentCharacter", EchoSinger);
        var run = Start([]);
        var echoes = Avatar.Require<CrossingToad>().followers;
        Assert.All(echoes, echo => Assert.Null(echo.Transform.Parent));

        run.Hop(Key.Up);
        run.Hop(Key.Right);
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.6f);

        Assert.Equal((1, 2), Cell);
        // She stands at (1, 2), so her echoes belong one column to either side in the same row,
        // the left one first.
        Assert.Equal([(0, 2), (2, 2)], echoes.Select(echo => (Maths.RoundToInt(echo.TargetPosition.X), Maths.RoundToInt(echo.TargetPosition.Z))));
    });
}
