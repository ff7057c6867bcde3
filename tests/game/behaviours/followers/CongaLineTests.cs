/*
 * Checks the line of followers that CongaLineTrail keeps behind the avatar: where each one stands
 * after a walk, whether a long line holds its order, and when reaching a set length unlocks a
 * character. Tests start through AsTheDuck, whose character brings three ducklings, and lengthen a
 * line by copying one of them and adding the copy at the front. Positions are read from
 * TargetPosition and rounded to whole cells.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class CongaLineTests
{
    private const string MotherDuck = "416";
    private const string SecretFriend = "911";

    [Fact]
    public void The_ducklings_close_up_behind_her_and_then_walk_her_path_hop_for_hop() => Isolated.Run(() =>
    {
        var run = AsTheDuck();
        var trail = Avatar.Require<CongaLineTrail>();
        Assert.Equal(3, trail.Length);
        // The ducklings have no parent, so her movement does not drag them along; they have to
        // make their own hops.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Null(trail.FollowerAt(i).Transform.Parent));

        run.Hop(Key.Right);
        run.Hop(Key.Up);
        run.Hop(Key.Up);
        run.Hop(Key.Left);
        run.Game.StepSeconds(0.6f);

        // Each stands where she stood as many hops ago as its place in the line, counting three forward steps before the run.
        var path = new[] { (0, -2), (0, -1), (0, 0), (1, 0), (1, 1), (1, 2), (0, 2) };
        Assert.Equal(path[^1], Cell);
        for (var place = 0; place < 3; place++)
        {
            var duckling = trail.FollowerAt(place);
            var at = duckling.TargetPosition;
            // Her own cell is the last entry, so place 0 reads one back, (1, 2), place 1 reads (1,
            // 1) and place 2 reads (1, 0).
            Assert.Equal(path[^(place + 2)], (Maths.RoundToInt(at.X), Maths.RoundToInt(at.Z)));
            Assert.False(duckling.IsDead());
        }
    });

    [Fact]
    public void A_line_of_forty_five_keeps_its_order_over_a_long_walk() => Isolated.Run(() =>
    {
        var run = AsTheDuck();
        var trail = Avatar.Require<CongaLineTrail>();
        var model = trail.FollowerAt(2).Instantiate();
        // The copy serves as a template and is switched off so that it takes no part in the scene.
        model.Owner.SetActive(false);
        for (var i = trail.Length; i < 45; i++)
        {
            trail.AddFollowerAtStart(CopyAtTheAvatar(model));
            // A hop after each addition gives the newcomer a cell of its own before the next one
            // joins at the front.
            run.Hop(Key.Up);
        }
        Assert.Equal(45, trail.Length);

        // Fifty hops exceed the 45 places, so the whole line ends up in the straight column walked
        // at full length.
        run.Hop(Key.Up, 50);
        run.Game.StepSeconds(0.6f);

        Assert.Equal(45, trail.Length);
        for (var place = 0; place < 45; place++)
        {
            var at = trail.FollowerAt(place).TargetPosition;
            // Place 0 is one row behind her and place 44 is 45 rows behind.
            Assert.Equal((Cell.X, Cell.Z - place - 1), (Maths.RoundToInt(at.X), Maths.RoundToInt(at.Z)));
        }
        // She has hopped 42 + 50 = 92 times by now, yet Actions holds 47 entries, two more than
        // the line, so it does not grow with the walk.
        Assert.InRange(trail.Actions.Count, 47, 47);
    });

    [Theory]
    [InlineData("a character the roster knows", SecretFriend, false, true)]
    [InlineData("no character at all", "", false, false)]
    [InlineData("an id the roster lacks", "999", false, false)]
    [InlineData("the daily level", SecretFriend, true, false)]
    public void A_line_that_reaches_its_length_brings_its_character_only_where_it_may(
        string what, string id, bool daily, bool unlocks) => Isolated.Run(() =>
    {
        var run = AsTheDuck();
        // A second trail is added beside her own, so the unlock id and the length of 2 can be set
        // without touching the ducklings' line.
        var trail = Avatar.Owner.Add<CongaLineTrail>();
        (trail.m_UnlockCharacterId, trail.m_UnlockCharacterAtLength) = (id, 2);
        run.Game.Step(2);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        var model = Avatar.Require<CongaLineTrail>().FollowerAt(0).Instantiate();
        model.Owner.SetActive(false);

        trail.AddFollowerAtStart(CopyAtTheAvatar(model));
        // One copy is still short of the length of 2, so no case may unlock yet. The second copy
        // and a hop then decide it.
        Assert.False(IsUnlocked(SecretFriend), what);
        trail.AddFollowerAtStart(CopyAtTheAvatar(model));
        run.Hop(Key.Up);

        Assert.Equal(unlocks, IsUnlocked(SecretFriend));
    });

    private static FakePlayerController CopyAtTheAvatar(FakePlayerController model)
    {
        var copy = model.Instantiate();
        copy.Transform.Position = Avatar.targetPosition;
        return copy;
    }

    /// <summary>
    /// The id must be in the roster, since the result is used without a null check; that is why the
    /// test asks about the secret friend and not about its own row's id.
    /// </summary>
    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;

    private static TestRun AsTheDuck()
    {
        Preferences.SetInt("chState" + MotherDuck, 1);
        Preferences.SetString("CurrentCharacter", MotherDuck);
        var run = Start([]);
        Assert.Equal(MotherDuck, Avatar.playerCharacter.id);
        return run;
    }
}
