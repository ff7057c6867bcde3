/*
 * Runs two new-year props inside a live run: an envelope that counts towards unlocking a
 * character, and a rocket that has to go up once only. Each test starts the run inside
 * Isolated.Run, puts a pooled prop in the row ahead through Place, steps the game by frames, and
 * then reads the prop, the counter in DataKeys or the state of a character.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class NewYearTests
{
    private const string Lin = "095";
    private const string Dancer = "907";

    /// <summary>
    /// Twenty envelopes unlock nothing and the next one does. The row from 35 to 36 shows that the
    /// rule is a threshold and not an exact match on 21, and in the daily level the count stays at
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(19, false, 20, false)]
    [InlineData(20, false, 21, true)]
    [InlineData(35, false, 36, true)]
    [InlineData(20, true, 20, false)]
    public void The_twenty_first_counted_envelope_wins_the_lion_dancer_but_none_count_in_the_daily_level(
        int before, bool daily, int after, bool wins) => Isolated.Run(() =>
        {
            var run = CarrierRun.As(Lin);
            if (daily)
            {
                DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
            }
            DataKeys.AngPaoPickupCount = before;
            var envelope = Place<AngPaoPickup>("new-year-envelope", 0, 1);
            run.Game.Step(2);

            run.Hop(Key.Up);
            run.Game.Step(2);

            Assert.Equal(after, DataKeys.AngPaoPickupCount);
            Assert.Equal(wins, IsUnlocked(Dancer));
            Assert.False(envelope.Owner.ActiveInHierarchy, "a picked envelope goes back to the pool");
        });

    [Fact]
    public void A_rocket_passed_twice_or_lit_by_its_fuse_goes_up_once_and_bursts_after_its_flight() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Lin);
        var rocket = Place<CNYFirework>("new-year-rocket", 0, 1);
        run.Game.Step(2);

        // The first pass lights the rocket. The fuse and the second pass then come in mid-flight,
        // where a restart would drop it below the height noted in flying.
        rocket.OnPlayerEntered(Avatar);
        run.Game.Step(30);
        var flying = rocket.fireworkTransform.LocalPosition;
        rocket.ShootFirework();
        rocket.OnPlayerEntered(Avatar);
        run.Game.Step(1);

        Assert.True(rocket.fireworkTransform.LocalPosition.Y >= flying.Y, "a second pass does not send it back to the stand");
        Assert.True(flying.Y > 1, $"the rocket climbs (at {flying.Y})");
        run.Game.Step(90);
        Assert.False(rocket.isFlying);
        Assert.False(rocket.fireworkTransform.Owner.ActiveSelf, "the burst hides the rocket");
    });

    /// <summary>
    /// A null from Place throws here at Owner, while a missing component comes back as null and
    /// only fails where the caller first uses it.
    /// </summary>
    private static T Place<T>(string key, int x, int z) where T : class =>
        ObjectPooler.instance.Place(key, new Vector3(x, 0.375f, z))!.Owner.Get<T>()!;

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
