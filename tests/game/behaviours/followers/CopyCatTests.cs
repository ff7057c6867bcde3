using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class CopyCatTests
{
    private const string CopyCat = "419";

    [Fact]
    public void The_twin_copies_every_move_four_frame_ends_late_and_the_two_looks_swap_from_run_to_run() => Isolated.Run(() =>
    {
        var run = AsTheCopyCat();
        var twin = Avatar.Require<CopyCatFollow>().follower;
        var looks = (Avatar.AnimationIndexLock, twin.AnimationIndexLock);
        Assert.Equal(1, looks.Item1 + looks.Item2);
        Assert.Null(twin.Transform.Parent);
        var start = twin.TargetPosition;

        run.Game.Tap(Key.Up);
        for (var frames = 0; frames < 3 && !twin.IsMoving; frames++)
        {
            run.Game.Step(1);
        }
        Assert.False(twin.IsMoving);
        run.Game.Step(14);
        run.Hop(Key.Left);
        run.Game.StepSeconds(0.6f);
        Assert.Equal(start + new Vector3(-1, 0, 1), twin.TargetPosition with { Y = start.Y });

        run.Restart([], CopyCat);
        var next = Avatar.Require<CopyCatFollow>().follower;
        Assert.Equal((looks.Item2, looks.Item1), (Avatar.AnimationIndexLock, next.AnimationIndexLock));
    });

    private static TestRun AsTheCopyCat()
    {
        Preferences.SetInt("chState" + CopyCat, 1);
        Preferences.SetString("CurrentCharacter", CopyCat);
        var run = Start([]);
        Assert.Equal(CopyCat, Avatar.playerCharacter.id);
        return run;
    }
}
