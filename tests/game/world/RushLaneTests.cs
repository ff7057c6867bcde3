/*
 * Boots a run with a given character and rush lane, checks where the road and its rush stand, then
 * hops onto the road and waits until the avatar is dead.
 */
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The roads down which Wanda Warren's blorvs and Lemmy's cousins run.</summary>
public sealed class RushLaneTests
{
    [Theory]
    [InlineData("629", "blorv-rush")]
    [InlineData("987", "lemming-rush")]
    public void A_run_is_a_bare_road_whose_rush_from_the_right_flattens_whoever_waits_on_it(string carrier, string lane) => Isolated.Run(() =>
    {
        var run = CarrierRun.As(carrier, lane);
        // Searching the scene can also turn up strips lying in the pool, so these are skipped
        // before exactly one is required on row 1.
        var road = Scenes.FindAll<Strip>().Single(strip => !strip.isPooled && Maths.RoundToInt(strip.Transform.Position.Z) == 1);
        Assert.Equal((Strip.LaneCategory.Road, 0.25f), (road.Category, road.heightOffset));
        var burrow = Assert.Single(Scenes.FindAll<BlorvRush>(), rush => !rush.isPooled && rush.Owner.Name.StartsWith(lane, StringComparison.Ordinal));
        Assert.Equal(new Vector3(7, 0.6f, 1), burrow.Transform.Position);

        run.Hop(Key.Up);
        run.WaitFor(() => !Avatar.IsAlive);
    });
}
