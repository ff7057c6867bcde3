using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The road of Wanda Warren's world down which the blorvs run.</summary>
public sealed class RushLaneTests
{
    [Fact]
    public void A_blorv_run_is_a_bare_road_whose_rush_from_the_right_flattens_whoever_waits_on_it() => Isolated.Run(() =>
    {
        var run = CarrierRun.As("629", "blorv-rush");
        var lane = Scenes.FindAll<Strip>().Single(strip => !strip.isPooled && Maths.RoundToInt(strip.Transform.Position.Z) == 1);
        Assert.Equal((Strip.LaneCategory.Road, 0.25f), (lane.Category, lane.heightOffset));
        var burrow = Assert.Single(Scenes.FindAll<BlorvRush>(), rush => !rush.isPooled && rush.Owner.Name.StartsWith("blorv-rush", StringComparison.Ordinal));
        Assert.Equal(new Vector3(7, 0.6f, 1), burrow.Transform.Position);

        run.Hop(Key.Up);
        run.WaitFor(() => !Avatar.IsAlive);
    });
}
