/*
 * Pins down the exact behaviour of packed arrays, bags, the forward shuffle, pools and the
 * notification hub, mostly at their edges: holes, empty bags, limits and changes made during a
 * post. Tests that draw random numbers or use the shared hub go through Isolated.Run, and the rest
 * work on local values.
 */
using Tandrel.TDUtils;

namespace Vembleton.Tests.Core;

public sealed class CollectionTests
{
    [Fact]
    public void APackedArrayFillsAHoleWithItsLastElement()
    {
        var array = new PackedArray<string>(0);
        Array.ForEach(["a", "b", "c", "d"], item => array.Add(item));
        // Index 1 is filled by the last element, giving a, d, c. The missing item changes nothing,
        // and removing c, now last, leaves a, d. The capacity stays at the 4 it grew to.
        array.Remove(1);
        array.Remove("missing");
        array.Remove("c");

        Assert.Equal(["a", "d"], array.AsSpan().ToArray());
        Assert.Equal(4, array.Capacity);
    }

    [Fact]
    public void BagsDealEverythingOnceAndSurviveLosingItems() => Isolated.Run(() =>
    {
        ShuffleBag<int> bag = [1, 2, 3, 4, 5];
        for (var cycle = 0; cycle < 20; cycle++)
        {
            // Five draws must give each number once in some order, so sorting them gives the full
            // list. Repeating this 20 times also covers the refill between rounds.
            Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, 5).Select(_ => bag.Next()).Order());
        }
        bag.Clear();
        // An empty bag answers with the default value and does not throw.
        Assert.Equal(0, bag.Next());

        // Items with a weight of zero or NaN must never be drawn. Pop removes one of a, b and c,
        // and 200 draws are enough to show both others, since the rarest case is still 1 in 6.
        var weighted = new WeightedRandomBag<char>(('a', 1), ('x', 0), ('b', 5), ('y', float.NaN), ('c', 3));
        var first = weighted.Pop();
        Assert.Equal("abc".Except([first]), Enumerable.Range(0, 200).Select(_ => weighted.Get()).Distinct().Order());
    });

    [Fact]
    public void TheForwardShuffleMakesExactlyTheDrawsThatDailyNamesRelyOn() => Isolated.Run(() =>
    {
        List<int> shuffled = [0, 1, 2, 3, 4, 5];
        var expected = shuffled.ToArray();
        var twin = new RandomStream(9);
        // Repeats the shuffle by hand: place i swaps with a place from i to 5, and the last place
        // needs no draw. Comparing the states afterwards proves that Shuffle makes these five
        // draws and no more.
        for (var i = 0; i < 5; i++)
        {
            expected.SwitchPlaces(i, twin.Range(i, 6));
        }

        Rng.Seed(9);
        shuffled.Shuffle();

        Assert.Equal(expected, shuffled);
        Assert.Equal(twin.State, Rng.Shared.State);
    });

    [Fact]
    public void APoolResetsOnTheWayInKeepsToItsLimitAndTakesALeaseBackOnce()
    {
        var resets = 0;
        var pool = new ObjectPool<object>(() => new object(), _ => ++resets > 0, maximumRetained: 2);
        var lease = pool.With(out var item);
        lease.Dispose();
        lease.Dispose();
        Assert.Equal(1, pool.Count);

        // The pool already holds one item and may keep two, so one of the five is reset and kept,
        // while the refused four are not even reset.
        pool.Return(Enumerable.Range(0, 5).Select(_ => new object()));
        Assert.Equal((2, 2), (pool.Count, resets));
        Assert.Same(item, pool.Get());
        Assert.Equal([0, 1, 4, 4, 8], new[] { 0, 1, 3, 4, 5 }.Select(size => new ArrayPool<int>().Rent(size).Length));
    }

    [Fact]
    public void AZeroCanBeTheLowestElement() => Assert.Equal(0, new[] { 0, 7, 3 }.GetLowestElement(number => number));

    [Fact]
    public void APostReachesThoseRegisteredWhenItBegan() => Isolated.Run(() =>
    {
        GameHarness.Start();
        var hub = NotificationServer.instance;
        var (first, second, late) = (new SceneObject("First"), new SceneObject("Second"), new SceneObject("Late"));
        List<string> heard = [];
        hub.addObserver(first, "Ping", () =>
        {
            // Names match whatever their case. Both removals happen during the first post, yet
            // second still hears 1 because that post goes to those registered when it began, and
            // late hears only 2.
            hub.removeObserver(first, "ping");
            hub.removeObserver(second, "ping");
            hub.addObserver(late, "ping", payload => heard.Add($"late {payload}"));
        });
        hub.addObserver(second, "PING", payload => heard.Add($"second {payload}"));
        Sandbox.ExpectError("Notification already exists: Second pInG");
        hub.addObserver(second, "pInG", () => heard.Add("duplicate"));

        hub.postNotification("ping", 1);
        hub.postNotification("ping", 2);

        Assert.Equal(["second 1", "late 2"], heard);
    });
}
