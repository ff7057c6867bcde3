using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class ArcticPenguinTests
{
    private const string Penguin = "165";

    [Fact]
    public void The_penguin_slides_over_ice_one_scored_cell_a_hop_and_stands_up_at_the_water() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Penguin, Lawn, Lawn, Lawn, "water-empty-normal");
        var penguin = Avatar.Get<ArcticPenguin>()!;
        Assert.Same(penguin, ArcticPenguin.instance);
        // The record asks for no extra cell at the end of a move, so a slide never carries the penguin on by itself.
        Assert.False(Avatar.playerCharacter.callFinishedHop);

        run.Hop(Key.Up);
        Assert.Equal((false, "char-penguin-sliding", (0, 1), 1), (penguin.IsStanding, Avatar.qanimator.GetCurrentAnimation()?.name, Cell, Avatar.Score));
        Assert.Equal(0.4f, Avatar.heightOffset);
        Assert.False(Avatar.playJumpAnim);

        run.Game.StepSeconds(1);
        Assert.Equal(((0, 1), 1), (Cell, Avatar.Score));

        run.Hop(Key.Up);
        run.Hop(Key.Right);
        Assert.Equal((false, (1, 2), 2), (penguin.IsStanding, Cell, Avatar.Score));

        // The last lawn, with the water ahead: the penguin gets up before the edge of the ice.
        run.Hop(Key.Up);
        Assert.Equal((true, (1, 3), 3), (penguin.IsStanding, Cell, Avatar.Score));
        Assert.Equal(ArcticPenguin.ArcticBlockHeight, Avatar.heightOffset);
        Assert.Equal(EasingType.Cubic, Avatar.movePasrEasing);
    });

    [Fact]
    public void A_sliding_penguin_takes_every_press_and_calls_out_now_and_then() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Penguin, Lawn, Lawn, Lawn);
        run.Hop(Key.Up);
        run.Hop(Key.Up);
        run.Hop(Key.Left);
        run.Hop(Key.Down);
        Assert.Equal(((-1, 1), 2), (Cell, Avatar.Score));
        run.Game.StepSeconds(11);
        Assert.Contains(Sandbox.SoundsPlayed, name => name.StartsWith("penguin-", StringComparison.Ordinal));
    });
}
