/*
 * Checks the twin that copies the avatar's moves after a short delay, how the two share a pair of
 * looks, and what death does to each. Every test starts through AsTheCopyCat and takes the twin
 * from CopyCatFollow. Looks are compared by AnimationIndexLock while alive and by the model part
 * of the mesh name once flattened, which ModelShown cuts out.
 */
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
        // The two locks add up to 1, as 0 and 1 do, so avatar and twin never start in the same
        // look.
        Assert.Equal(1, looks.Item1 + looks.Item2);
        Assert.Null(twin.Transform.Parent);
        var start = twin.TargetPosition;

        run.Game.Tap(Key.Up);
        // The loop would stop early if the twin moved, so the assertion after it fails on a copy
        // that comes within the first three frames.
        for (var frames = 0; frames < 3 && !twin.IsMoving; frames++)
        {
            run.Game.Step(1);
        }
        Assert.False(twin.IsMoving);
        run.Game.Step(14);
        run.Hop(Key.Left);
        run.Game.StepSeconds(0.6f);
        // Up adds 1 to Z and left takes 1 from X. Y is replaced by the starting height so that
        // only the cell is compared.
        Assert.Equal(start + new Vector3(-1, 0, 1), twin.TargetPosition with { Y = start.Y });

        run.Restart([], CopyCat);
        var next = Avatar.Require<CopyCatFollow>().follower;
        Assert.Equal((looks.Item2, looks.Item1), (Avatar.AnimationIndexLock, next.AnimationIndexLock));
    });

    [Fact]
    public void A_twin_hit_from_the_side_and_the_avatar_after_it_are_flattened_in_the_looks_they_wore() => Isolated.Run(() =>
    {
        var run = AsTheCopyCat();
        var twin = Avatar.Require<CopyCatFollow>().follower;
        // The models are read before the kills, since the shown mesh changes with the squash and
        // there would be nothing to compare with afterwards.
        var (ownModel, twinModel) = (ModelShown(Avatar.qanimator), ModelShown(twin.qanimator!));
        Assert.NotEqual(ownModel, twinModel);

        twin.Kill(DeathTypes.CarSide);
        Avatar.Kill(DeathTypes.CarSide);
        run.Game.Step(2);
        Assert.Equal(twinModel, ModelShown(twin.qanimator!));
        Assert.Equal(ownModel, ModelShown(Avatar.qanimator));
        Assert.EndsWith(":squashed", twin.qanimator!.GetMeshName(), StringComparison.Ordinal);
    });

    [Fact]
    public void The_twin_makes_no_move_once_the_avatar_is_dead_not_even_the_one_it_was_about_to_copy() => Isolated.Run(() =>
    {
        var run = AsTheCopyCat();
        var twin = Avatar.Require<CopyCatFollow>().follower;
        var stood = twin.TargetPosition;
        run.Game.Tap(Key.Up);
        // The kill follows the tap directly, inside the twin's delay, so the copied hop is still
        // pending when the avatar dies.
        Avatar.Kill(DeathTypes.Squash);
        run.Game.StepSeconds(1);

        Assert.Equal(stood, twin.TargetPosition);
        Assert.False(twin.IsMoving);
    });

    /// <summary>The model whose frame the animator shows, told apart by the name before the frame's.</summary>
    internal static string ModelShown(QAnimator animator) => animator.GetMeshName()!.Split(':')[0];

    private static TestRun AsTheCopyCat()
    {
        Preferences.SetInt("chState" + CopyCat, 1);
        Preferences.SetString("CurrentCharacter", CopyCat);
        var run = Start([]);
        Assert.Equal(CopyCat, Avatar.playerCharacter.id);
        return run;
    }
}
