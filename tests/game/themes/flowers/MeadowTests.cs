/*
 * Plays runs as the hare to check the meadow's pickups and flowers: a four-leaf clover unlocks the
 * ladybird, and flowers open when the player reaches their lane. Props are put into a running game
 * through Place, given a few frames, and then reached by a hop or called directly.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class MeadowTests
{
    private const string Hare = "921";
    private const string Ladybird = "909";

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Picking_a_four_leaf_clover_wins_the_ladybird_but_never_in_the_daily_level(bool fourLeaf, bool daily, bool wins) =>
        Isolated.Run(() =>
        {
            var run = CarrierRun.As(Hare);
            if (daily)
            {
                // The daily level is switched on before the clover is placed and picked, so the
                // pick happens under its rules.
                DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
            }
            var clover = Place<UKCloverPickup>("meadow-clover", 0, 1);
            run.Game.Step(2);
            // Forced just before the hop, so the case decides the leaf count whatever the clover
            // held after being placed.
            clover.isFourLeaf = fourLeaf;

            run.Hop(Key.Up);
            run.Game.Step(2);

            Assert.Equal(wins, IsUnlocked(Ladybird));
            Assert.True(clover.touched);
            Assert.False(clover.Owner.ActiveInHierarchy, "a picked clover goes back to the pool");
        });

    [Fact]
    public void A_dead_player_picks_nothing() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Hare);
        var clover = Place<UKCloverPickup>("meadow-clover", 0, 4);
        run.Game.Step(2);
        // Made a winning clover on purpose: with an ordinary one, the locked ladybird would prove
        // nothing about the dead player.
        clover.isFourLeaf = true;
        CarrierRun.RunOver(run);

        // Called by hand, since a dead player cannot hop to the clover four lanes away.
        clover.OnPlayerEntered(Avatar);

        Assert.False(clover.touched);
        Assert.False(IsUnlocked(Ladybird));
    });

    [Fact]
    public void Flowers_on_the_reached_lane_open_and_unplaced_ones_stay_shut() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Hare);
        var left = Place<BeeFlower>("meadow-flower", -2, 1);
        var right = Place<BeeFlower>("meadow-flower", 2, 1);
        var unplaced = Place<BeeFlower>("meadow-flower", 3, 1);
        run.Game.Step(2);
        // Init ties a flower to its lane. The third flower stands in the same lane but is not
        // initialised, so its LaneZ stays Unplaced and the hop must not open it.
        left.Init();
        right.Init();
        Assert.Equal(BeeFlower.Unplaced, unplaced.LaneZ);
        Assert.InRange(left.id, left.firstId, left.lastId);
        // Colours repeat along the ids: with three colours, an id four past firstId takes index 4
        // % 3 = 1.
        Assert.Equal(left.flowerColors[(left.id - left.firstId) % left.flowerColors.Length], left.col);

        run.Hop(Key.Up);
        run.Game.Step(2);

        Assert.EndsWith("-open", left.qanimator.GetCurrentAnimation()!.name);
        Assert.EndsWith("-open", right.qanimator.GetCurrentAnimation()!.name);
        Assert.EndsWith("-closed", unplaced.qanimator.GetCurrentAnimation()!.name);
    });

    private static T Place<T>(string key, int x, int z) where T : class =>
        ObjectPooler.instance.Place(key, new Vector3(x, 0.375f, z))!.Owner.Get<T>()!;

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
