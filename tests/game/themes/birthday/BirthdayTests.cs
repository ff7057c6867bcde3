/*
 * Tests the birthday dressing of three worlds, from the lanes they lay to the balloons, presents,
 * rain cloud and sign found in them. The season is forced through its preference or decided by the
 * set clock, and either has to be done before CarrierRun.As starts the run. Lane tests pass a list
 * of rows whose first entry lies at row 1 and work out the party lane's position from that. The
 * prop tests place an object from the pool or find it in the scene, then hop, step time and read
 * its state. Live and Place are the shared ways to reach pooled things.
 */
using System.Globalization;
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class BirthdayTests
{
    private const string Wombo = "964", Lochie = "725", Hana = "962";

    // Each party lane sits in the middle of its own rows, with the bare lanes of its world around it.
    private static readonly string[] AustraliaRows =
        ["grass-empty-aus", "water-empty-normal", "water-empty-normal", "birthday-australia", "water-empty-normal", "water-empty-normal", "grass-empty-aus"];

    private static readonly string[] UkRows = ["grass-empty-uk", "grass-empty-uk", "birthday-uk", "grass-empty-uk", "grass-empty-uk"];

    private static readonly string[] KoreaRows = ["grass-empty-korea", "grass-empty-korea", "birthday-korea", "grass-empty-korea", "grass-empty-korea"];

    public static TheoryData<string, string, int, int, int[]> PartyLanes => new()
    {
        // character, piece prefix, pieces in the list, most pieces a lane shows, the lawns' offsets from the lane
        { Wombo, "world-aus", 9, 2, [-3, 3] },
        { Lochie, "world-uk", 8, 4, [-2, -1, 0, 1, 2] },
        { Hana, "world-korea", 6, 4, [-2, -1, 0, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(PartyLanes))]
    public void A_party_lane_lays_its_own_pieces_on_its_lawns_never_twice_never_in_the_middle_and_within_its_limit(
        string character, string prefix, int listed, int limit, int[] lawns) => Isolated.Run(() =>
        {
            var rows = character == Wombo ? AustraliaRows : character == Lochie ? UkRows : KoreaRows;
            // Repeats the rows to fill 21: three Australian lanes of seven rows, or four of the
            // five-row ones.
            var count = 21 / rows.Length;
            var seen = new List<string>();
            // Switched on explicitly, so the party lanes are dressed whatever the date.
            Preferences.SetInt(BirthdaySeason.PreferenceKey, 1);
            CarrierRun.As(character, [.. Enumerable.Repeat(rows, count).SelectMany(lane => lane)]);
            for (var lane = 0; lane < count; lane++)
            {
                // Finds the party lane from the row list, which starts at row 1. The Australian
                // lanes lie at 4, 11 and 18, the others at 3, 8, 13 and 18.
                var middle = 1 + (lane * rows.Length) + (rows.Length / 2);
                // Half the row count on either side covers this lane's rows and none of its
                // neighbour's, so no piece is counted twice.
                var pieces = Live().Where(thing => thing.Owner.Name.StartsWith(prefix, StringComparison.Ordinal)
                    && MathF.Abs(thing.Transform.Position.Z - middle) <= rows.Length / 2).ToList();
                var names = pieces.Select(piece => piece.Owner.Name).ToList();
                // A piece may come back in another lane but not twice in the same one.
                Assert.Equal(names.Count, names.Distinct().Count());
                Assert.True(pieces.Count <= limit, $"{pieces.Count} pieces in one lane");
                foreach (var piece in pieces)
                {
                    var (x, z) = (Maths.RoundToInt(piece.Transform.Position.X), Maths.RoundToInt(piece.Transform.Position.Z));
                    Assert.NotEqual(0, x);
                    Assert.Contains(z - middle, lawns);
                    // The piece must be the very object that blocks its cell, so none is laid
                    // without blocking.
                    Assert.Same(piece.Owner, World.GetBlockingObjectAtWorldPosition(x, z));
                }
                seen.AddRange(names);
            }
            // More different pieces than one lane can show must appear over all lanes; for Korea
            // that is at least five of six. A lane that kept repeating one choice would fail here.
            Assert.True(seen.Distinct().Count() > limit, $"the pieces are drawn from the whole list ({string.Join(", ", seen)})");
            // What follows the prefix is the piece's number. Parsing throws on anything but a
            // number, so a stray name fails too.
            Assert.All(seen, name => Assert.InRange(int.Parse(name[prefix.Length..], CultureInfo.InvariantCulture), 1, listed));
        });

    [Fact]
    public void The_australian_party_floats_logs_across_five_rows_between_its_lawns_and_hangs_its_left_woods_with_bunting() =>
        Isolated.Run(() =>
        {
            CarrierRun.As(Wombo, AustraliaRows);
            var strip = World.ActiveLanes.First(lane => lane.stripName == "birthday-australia");
            var z = Maths.RoundToInt(strip.Transform.Position.Z);
            Assert.Equal(Strip.LaneCategory.Water, strip.Category);

            var logRows = Live().OfType<LogSpawner>().Select(spawner => Maths.RoundToInt(spawner.Transform.Position.Z)).Order();
            // Five log rows, two either side of the lane's centre, although only one of them is
            // the lane itself.
            Assert.Equal(Enumerable.Range(z - 2, 5), logRows);
            Assert.All(Live().OfType<LogSpawner>(), spawner => Assert.True(spawner.canSpawnCrocodileLogs));

            // A reach of 3.5 takes in the lawns three rows away on both sides and stops short of
            // the next row.
            var woods = Live().OfType<Forest>().Where(forest => MathF.Abs(forest.Transform.Position.Z - z) < 3.5f).ToList();
            Assert.Equal(4, woods.Count);
            Assert.All(woods, forest => Assert.StartsWith(
                forest.Transform.Position.X < 0 ? "gum-party-" : "gum-wood-", forest.qanimatorMain.CurrentAnimation!.name, StringComparison.Ordinal));
        });

    /// <summary>
    /// A switch of 1 or 0 overrides the date, as the March and June cases show. With -1 nothing is
    /// stored and the date decides: 10 June is inside the week and 15 June is outside.
    /// </summary>
    [Theory]
    [InlineData(1, "2026-03-01", true)]
    [InlineData(0, "2026-06-10", false)]
    [InlineData(-1, "2026-06-10", true)]
    [InlineData(-1, "2026-06-15", false)]
    public void The_party_dresses_its_worlds_in_the_birthday_week_or_when_the_switch_says_so(
        int switchedTo, string today, bool dressed) => Isolated.Run(() =>
        {
            if (switchedTo >= 0)
            {
                Preferences.SetInt(BirthdaySeason.PreferenceKey, switchedTo);
            }
            // Noon is used so that the day stays clear of midnight.
            Clock.Set(DateTime.Parse(today, CultureInfo.InvariantCulture).AddHours(12));
            CarrierRun.As(Lochie);

            Assert.Equal(dressed, BirthdaySeason.IsOn);
            // The order counts: the birthday look stands before the plain one, which stays in the
            // list.
            Assert.Equal(dressed ? ["-uk-birthday", "-uk"] : ["-uk"], World.worldPieceSwap);
            var lanes = Avatar.Get<AddCustomChunks>()!.newChunks.SelectMany(chunk => chunk.Lanes);
            Assert.Equal(dressed, lanes.Contains("birthday-uk"));
            Assert.Equal(dressed, Avatar.Get<MiscObjectSpawner>()!.isSpawningEnabled);
            Assert.Equal(dressed, Scenes.FindAll<BirthdayLogoReveal>().Length == 1);
            Assert.Equal(dressed ? "hedgerow-party-music" : "hedgerow-green-music", Avatar.Get<BirthdayDress>()!.music!.Clip!.Name);
        });

    [Fact]
    public void A_balloon_passed_twice_floats_off_once_and_is_gone_after_its_flight() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Wombo);
        // The balloon is one column to the side, so the hop passes it and doesn't enter its cell.
        var balloon = Place<BirthdayBaloon>("Birthday-Baloon", 1, 1);
        run.Game.Step(2);

        run.Hop(Key.Up);
        Assert.True(balloon.isFloating, "passing in the next cell lets it go");
        run.Game.StepSeconds(1);
        var high = balloon.thisTransform.LocalPosition;
        // Triggers a second pass in both ways, through the player event and directly, while the
        // flight is under way. Neither may send the balloon back to its start.
        balloon.OnPlayerEntered(Avatar);
        balloon.FloatBaloons();
        run.Game.Step(1);

        Assert.True(high.Y > 10, $"it shoots up (to {high.Y})");
        Assert.True(balloon.thisTransform.LocalPosition.Y >= high.Y - 1, "a second pass does not tie it back down");
        Assert.InRange(MathF.Abs(high.X), 0, 0.4f);
        // Together with the second above, about six and a half seconds have gone by, and the
        // flight must be over and the balloon hidden.
        run.Game.StepSeconds(5.5f);
        Assert.False(balloon.isFloating);
        Assert.False(balloon.baloonRenderer!.Enabled);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_present_bursts_a_moment_after_it_is_trodden_on_whether_or_not_it_has_a_bang(bool withSound) => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Lochie);
        var present = Place<BirthdayPresent>("party-present", 0, 1);
        if (!withSound)
        {
            // Taken away before the player arrives, to show that the burst doesn't depend on a
            // sound being there.
            present.explodeSound = null;
        }
        run.Game.Step(2);

        run.Game.Tap(Key.Up);
        // Stops at the first frame of the burst, when the box is still visible; it must be gone
        // 0.2 seconds later.
        run.Game.StepUntil(() => present.isBursting, seconds: 2);
        Assert.True(present.presentTransform.Owner.ActiveSelf, "the burst waits a moment");
        if (withSound)
        {
            Assert.InRange(present.audioSource!.Pitch, 0.96f, 1.1f);
        }
        run.Game.StepSeconds(0.2f);
        Assert.False(present.presentTransform.Owner.ActiveSelf);
        Assert.Contains(Scenes.FindAll<ParticleSystem>(), burst => burst.Owner.Name.StartsWith("party-confetti", StringComparison.Ordinal));
        // Entering again must leave the present marked as both triggered and exited.
        present.OnPlayerEntered(Avatar);
        Assert.True(present.HasTriggered() && present.HasExited(), "a present bursts once");
    });

    [Fact]
    public void The_rain_cloud_rains_while_the_player_stands_under_it_and_again_on_the_next_visit() => Isolated.Run(() =>
    {
        // The party lane is at row 3 and the zone covers rows 1 to 5. The hops lead to row 1
        // (rain), row 3 (rain), row 6 (dry) and back down to row 5 (rain again).
        var run = CarrierRun.As(Lochie, UkRows);
        var zone = Live().OfType<BirthdayZoneTrigger>().Single();
        var rain = zone.rainObjects.Single();
        Assert.False(rain.ActiveSelf);

        run.Hop(Key.Up);
        Assert.True(rain.ActiveSelf, "the cloud reaches two rows either side of the lane");
        run.Hop(Key.Up, 2);
        Assert.True(rain.ActiveSelf);
        run.Hop(Key.Up, 3);
        Assert.False(rain.ActiveSelf);
        run.Hop(Key.Down);
        Assert.True(rain.ActiveSelf, "the zone works again");
    });

    [Fact]
    public void The_party_sign_bounces_its_pieces_out_to_where_they_belong() => Isolated.Run(() =>
    {
        Preferences.SetInt(BirthdaySeason.PreferenceKey, 1);
        var run = CarrierRun.As(Wombo);
        var sign = Scenes.FindAll<BirthdayLogoReveal>().Single();
        // Switching the sign off and on replays its reveal from the start, whatever the run has
        // already shown of it.
        sign.Owner.SetActive(false);
        sign.Owner.SetActive(true);
        Assert.All(sign.images, piece => Assert.Equal(Vector3.Zero, piece.LocalPosition));
        // Without at least one target away from zero, the check at the end could pass with pieces
        // that never moved.
        Assert.Contains(sign.targetPositions, target => target != Vector3.Zero);

        run.Game.StepSeconds(1.2f);
        for (var i = 0; i < sign.images.Length; i++)
        {
            Assert.True(Vector3.Distance(sign.targetPositions[i], sign.images[i].LocalPosition) < 1e-4f);
        }
    });

    /// <summary>
    /// Objects waiting in the pool are still found in the scene, so they are left out.
    /// </summary>
    private static IEnumerable<PoolableObject> Live() => Scenes.FindAll<PoolableObject>().Where(thing => !thing.isPooled);

    /// <summary>
    /// Looks the component up on the placed object's owner, as T need not be the pooled type
    /// itself. A wrong key or a missing component only shows when the result is used.
    /// </summary>
    private static T Place<T>(string key, int x, int z) where T : class =>
        ObjectPooler.instance.Place(key, new Vector3(x, 0.375f, z))!.Owner.Get<T>()!;
}
