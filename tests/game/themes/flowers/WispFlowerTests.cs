/*
 * Checks the wisp-flower count and what it sets off: a special sound at ten and twenty flowers,
 * and a ghost at twenty that leaves when the player dies. Pick places a flower on the player and
 * calls its pickup directly, so the tests control the count exactly. The count is static and must
 * go back to zero with a new run.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Posy's wisp-flowers: the rising notes, the flashes, and the ghosts they call up.</summary>
public sealed class WispFlowerTests
{
    private const string Posy = "751";

    [Fact]
    public void Each_flower_rings_higher_every_tenth_rings_out_and_the_twentieth_calls_a_ghost() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Posy);
        Assert.Equal(0, WispellFlower.flowersCollected);
        for (var i = 0; i < 19; i++)
        {
            Pick(run);
        }
        Assert.Equal(19, WispellFlower.flowersCollected);
        // Nineteen picks pass ten once, so one wisp-epic is expected; the twentieth adds the
        // second along with the ghost.
        Assert.Equal(1, Sandbox.SoundsPlayed.Count(name => name == "wisp-epic"));
        Assert.Empty(Ghosts());

        Pick(run);
        Assert.Equal(2, Sandbox.SoundsPlayed.Count(name => name == "wisp-epic"));
        var ghost = Assert.Single(Ghosts());
        Assert.True(ghost.Transform.Position.Length() < 0.1f, "it comes out at the middle of the view");

        // It roams the middle of the view, turning back when it strays.
        ghost.Transform.Position = new Vector3(9, -9, 0);
        // Eight seconds let the ghost come back from (9, -9), which lies outside both ranges
        // checked next.
        run.Game.StepSeconds(8);
        Assert.InRange(ghost.Transform.Position.X, -5, 8);
        Assert.InRange(ghost.Transform.Position.Y, -8, 5);
        Assert.Equal(0, ghost.Transform.Position.Z);

        CarrierRun.RunOver(run);
        run.Game.Step(2);
        Assert.Empty(Ghosts());
    });

    [Fact]
    public void A_new_run_counts_afresh_and_a_fallen_player_picks_nothing() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Posy);
        Pick(run);
        Pick(run);
        run.Restart([], Posy);
        Assert.Equal(0, WispellFlower.flowersCollected);

        CarrierRun.RunOver(run);
        // Placed only after the death, so the refused pick is the only one that could change the
        // count.
        var flower = ObjectPooler.instance.Place("wisp-flower", Avatar.Transform.Position)!.Owner.Require<WispellFlower>();
        flower.OnPlayerEntered(Avatar);
        Assert.Equal(0, WispellFlower.flowersCollected);
        Assert.True(flower.Owner.ActiveInHierarchy);
    });

    private static void Pick(TestRun run)
    {
        var flower = ObjectPooler.instance.Place("wisp-flower", Avatar.Transform.Position)!.Owner.Require<WispellFlower>();
        // The pickup is called before any frame runs, so a flower is counted without relying on
        // the world to notice the player.
        flower.OnPlayerEntered(Avatar);
        Assert.False(flower.Owner.ActiveInHierarchy, "a picked flower goes back to the pool");
        run.Game.Step(1);
    }

    private static WSLGhost[] Ghosts() => Scenes.FindAll<WSLGhost>();
}
