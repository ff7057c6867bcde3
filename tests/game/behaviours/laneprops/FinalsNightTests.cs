/*
 * Starts runs through CarrierRun.As inside Isolated.Run, then reads the scene's objects to check
 * lane props. One test covers the stadium stands and their fans, the other the photographers
 * beside a lane. Both step the game by set times and compare state or played sounds before and
 * after an event, so the order of stepping and clearing matters.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class FinalsNightTests
{
    private const string Fan = "600";
    private const string Cheerleader = "415";

    [Fact]
    public void Every_lane_has_a_stand_each_side_whose_fans_hop_and_bop_and_leave_with_it() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Fan, "road", Lawn, "water-empty-normal", "train");
        Assert.Equal("EOY2020", World.worldType);
        var stands = Scenes.FindAll<Stadium>().Where(stand => !stand.isPooled).ToArray();
        foreach (var lane in World.ActiveLanes)
        {
            // Stands are matched to a lane by exact Z, so one placed even slightly off its lane is
            // not counted. Sorting puts the left side first, and the two distances differ: 5 to
            // the left, 5.8 to the right.
            var sides = stands.Where(stand => stand.Transform.Position.Z == lane.Transform.Position.Z).Select(stand => stand.Transform.Position.X).Order();
            Assert.Equal([-5, 5.8f], sides);
        }
        var seated = stands.SelectMany(stand => stand.spectators).ToArray();
        // The bounds are on the total, so a single empty stand passes if the others make up for
        // it.
        Assert.InRange(seated.Length, stands.Length, stands.Length * 6);
        Assert.All(seated, fan => Assert.NotNull(fan.transform.Get<MeshRenderer>()!.Mesh));

        run.Game.StepSeconds(6);
        Assert.Contains(seated, fan => fan.transform.Transform.LocalScale != new Vector3(0.7f));

        var stand = stands.First(stand => stand.spectators.Count > 0);
        // Taken before the stand goes back, because returning it empties the list this seat is
        // reached through.
        var seat = stand.spectators[0].transform;
        stand.ReturnToPool();
        Assert.Empty(stand.spectators);
        Assert.Null(seat.Get<MeshRenderer>()!.Mesh);
    });

    [Theory]
    [InlineData(Fan, false)]
    [InlineData(Cheerleader, true)]
    public void A_photographer_shoots_while_the_avatar_is_near_and_only_the_squads_press_keep_on_after_a_death(string who, bool keepsShooting) =>
        Isolated.Run(() =>
        {
            var run = CarrierRun.As(who, "grass-paparazzi");
            var photographers = Scenes.FindAll<Paparazzi>().Where(found => found.Owner.ActiveInHierarchy).ToArray();
            Assert.Equal(2, photographers.Length);
            Assert.All(photographers, one => Assert.Equal(keepsShooting, one is KoreanPaparazzi));
            Assert.Contains(photographers, one => one.Transform.Position.X < 0);
            Assert.Contains(photographers, one => one.Transform.Position.X > 0);

            Assert.All(photographers, one => Assert.True(World.IsBlockingAtWorldPosition(one.Transform.Position)));
            run.Game.StepSeconds(0.3f);
            Assert.All(photographers, one => Assert.True(one.photoing));
            Sandbox.SoundsPlayed.Clear();
            run.Game.StepSeconds(1.2f);
            // Two photographers share this count, so four shutters in 1.2 seconds is two each on
            // average.
            Assert.True(Sandbox.SoundsPlayed.Count(name => name == "camera-shutter") >= 4);

            CarrierRun.RunOver(run);
            run.Game.StepSeconds(0.5f);
            // Shutters heard in the first half second after the death are dropped, so only
            // shooting that goes on later counts.
            Sandbox.SoundsPlayed.Clear();
            run.Game.StepSeconds(1.5f);
            Assert.Equal(keepsShooting, Sandbox.SoundsPlayed.Contains("camera-shutter"));
        });
}
