/*
 * Tests the floor tiles laid ahead of the avatar in the run of character 801, by driving real
 * frames and reading the live scene. Each test body runs inside Isolated.Run and starts with As,
 * because Avatar, World and the Creator found on the avatar are shared static state that exists
 * only once a run is up. Tests that need a tile at a known place call TileAhead, which lays one
 * through the creator itself, and then hop onto it or call its methods directly. Scoring is read
 * as a difference in Avatar.hopPoints, so points from earlier hops don't matter.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The boulevard's dance path: where its tiles go, how standing on them scores and how a tile shows it.</summary>
public sealed class DancePathTests
{
    private const string Flamboogie = "801";

    private static DanceFloorPathCreator Creator => Avatar.Require<DanceFloorPathCreator>();

    /// <summary>
    /// FindAll also returns tiles that are back in the pool, so those are filtered out here.
    /// </summary>
    private static DanceFloor[] LiveTiles() => [.. Scenes.FindAll<DanceFloor>().Where(tile => !tile.isPooled)];

    [Fact]
    public void The_path_winds_within_its_columns_and_lists_every_live_tile_once_however_often_tiles_come_round() => Isolated.Run(() =>
    {
        var run = As(Flamboogie);
        var columns = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            run.Game.Tap(Key.Up);
            run.Game.Step(14);
            // Columns are gathered after each hop because tiles behind the view are pooled again
            // and would be missed by one look at the end.
            foreach (var tile in LiveTiles())
            {
                columns.Add((int)MathF.Round(tile.Transform.Position.X));
            }
        }

        Assert.False(Avatar.isDead);
        Assert.All(columns, column => Assert.InRange(column, DanceFloorPathCreator.MinColumn, DanceFloorPathCreator.MaxColumn));
        Assert.True(columns.Count > 1, "the path steps sideways now and then");
        var live = LiveTiles();
        Assert.Equal(Creator.cells.Count, Creator.cells.Distinct().Count());
        // The two lists have no common order, so both are sorted by hash code and compared as
        // sets; the line before has ruled out duplicates.
        Assert.Equal(live.OrderBy(t => t.GetHashCode()), Creator.cells.OrderBy(t => t.GetHashCode()));
        Assert.True(Scenes.FindAll<DanceFloor>().Length < Creator.stripCount, "tiles behind the view went back to the pool and came round again");
    });

    [Fact]
    public void Standing_on_the_path_pays_one_more_point_each_time_and_a_new_stay_starts_again_at_one_on_the_same_clock() => Isolated.Run(() =>
    {
        var run = As(Flamboogie);
        // The test stands still for seconds at a time, so the camera's chase is stopped first.
        Controller.playersManager.cameraChaseSpeed = 0;
        var first = TileAhead(0);
        run.Hop(Key.Up);
        Assert.Same(first, Creator.latestCell);
        Assert.True(first.discoOn);
        var points = Avatar.hopPoints;
        run.Game.StepSeconds(1.5f);
        Assert.Equal(points + 1, Avatar.hopPoints);
        run.Game.StepSeconds(1.5f);
        // Awards grow by one: the first pays 1 and the second 2, which makes 3 since the tile was
        // entered.
        Assert.Equal(points + 3, Avatar.hopPoints);

        // Off the path for a moment, then onto it again: the award starts again at one, and the clock has kept running.
        run.Hop(Key.Right);
        Assert.False(Creator.hasPlayer);
        var second = TileAhead(0);
        run.Hop(Key.Up);
        Assert.True(Creator.hasPlayer);
        var left = Creator.secondsUntilNextPoint;
        Assert.InRange(left, 0.1f, 1.2f);
        points = Avatar.hopPoints;
        // Waits just past the tick the running clock already had due. A clock restarted by the new
        // stay would not have paid yet.
        run.Game.StepSeconds(left + 0.05f);
        Assert.Equal(points + 1, Avatar.hopPoints);
        Assert.Contains(second.feedbacks, feedback => !feedback.IsComplete());

        // The awards grow to 25 and stay there.
        Creator.pointsPerBump = 24;
        // From 24 the first award pays 24 and the second the ceiling of 25, 49 together; the value
        // then stays at 25.
        points = Avatar.hopPoints;
        Creator.Award(Avatar);
        Creator.Award(Avatar);
        Assert.Equal(points + 49, Avatar.hopPoints);
        Assert.Equal(DanceFloorPathCreator.maxPointsPerBump, Creator.pointsPerBump);
    });

    [Fact]
    public void An_award_won_off_every_tile_is_reported_and_still_paid() => Isolated.Run(() =>
    {
        As(Flamboogie);
        Sandbox.ExpectError(DanceFloorPathCreator.NoFloorError);
        var points = Avatar.hopPoints;
        Creator.Award(Avatar);
        Assert.Equal(points + 1, Avatar.hopPoints);
    });

    [Fact]
    public void A_tile_shows_as_many_awards_at_once_as_it_has_numbers_and_keeps_its_lit_look_half_a_second() => Isolated.Run(() =>
    {
        var run = As(Flamboogie);
        var tile = TileAhead(0);
        run.Game.Step(1);
        // Plays one award more than the tile has numbers. With three numbers, awards 1 to 4 are
        // played and the fourth finds none free, leaving 1, 2 and 3 on show.
        for (var pts = 1; pts <= tile.scoreTransforms.Length + 1; pts++)
        {
            tile.PlayPoint(pts);
        }
        run.Game.Step(1);
        Assert.Equal(tile.scoreTransforms.Length, tile.feedbacks.Count(feedback => feedback.scoreText!.Enabled));
        Assert.Equal(["1", "2", "3"], tile.feedbacks.Select(feedback => feedback.scoreText!.Text));
        run.Game.StepSeconds(0.75f);
        Assert.All(tile.feedbacks, feedback => Assert.False(feedback.scoreText!.Enabled));

        tile.SetDisco(true);
        tile.SetDisco(false);
        // The two waits fall either side of the half second: still lit at 0.4, unlit at 0.6.
        run.Game.StepSeconds(0.4f);
        Assert.Equal(DanceFloor.DiscoOnAnimation, tile.qanimator!.GetCurrentAnimation()?.name);
        run.Game.StepSeconds(0.2f);
        Assert.Equal(DanceFloor.DiscoOffAnimation, tile.qanimator.GetCurrentAnimation()?.name);
    });

    /// <summary>A tile in the cell ahead of the avatar, shifted by some columns, as the path would lay it.</summary>
    private static DanceFloor TileAhead(int columns)
    {
        var at = Avatar.targetPosition + new Vector3(columns, 0, 1);
        var strip = World.ActiveLanes[World.GetLaneIndexForZPosition(at.Z)];
        var col = (int)MathF.Round(at.X);
        // PlaceTile's result isn't used; the tile is read back as the strip's occupant, which also
        // requires that the creator registered it in that column.
        Creator.PlaceTile(col, strip);
        return (DanceFloor)strip.GetOccupant(col)!;
    }
}
