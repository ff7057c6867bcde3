/*
 * Checks the cheer towers, which count when the avatar hops forward out of their row through them,
 * and the megaphone that shouts when its lane is entered. Tests start through AsTheCheerleader
 * with a list of lanes, the first of which is row 1. Where a test needs a tower in a known column,
 * it moves the tower and then calls Init again with that column and row. The tower count lives in
 * the preferences, so a test sets it before the run starts.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class CheerleaderTests
{
    private const string Cheerleader = "415";
    private const string Mascot = "346";

    [Fact]
    public void A_forward_hop_through_a_tower_counts_and_a_megaphone_shouts_once_each_time_its_lane_is_entered() => Isolated.Run(() =>
    {
        var run = AsTheCheerleader(["cheer-lane", Lawn, "megaphone-lane"]);
        var tower = Scenes.Find<CheerTower>()!;
        var megaphone = Scenes.Find<Megaphone>()!;
        // The tower's X lies half a unit above its column, so a tower at 2.5 belongs to column 2.
        var column = Maths.RoundToInt(tower.Transform.Position.X - 0.5f);
        Assert.InRange(column, -3, 2);

        run.Hop(Key.Up);
        // Overshoots by one and comes back, so the avatar also moves sideways at the tower before
        // the forward hop. For column 2 that is three hops right and one left; for column -3, four
        // left and one right.
        run.Hop(column < 0 ? Key.Left : Key.Right, Math.Abs(column) + 1);
        run.Hop(column < 0 ? Key.Right : Key.Left);
        Assert.False(tower.IsTriggered);
        run.Hop(Key.Up);
        Assert.Equal((true, 1, "cheer-stunt-go"), (tower.IsTriggered, DataKeys.CheerTowerCount, tower.m_qanimator.GetCurrentAnimation()?.name));
        run.Game.StepSeconds(1.5f);
        // The filter leaves out the other sounds, such as those of hopping, while the order of the
        // remaining three is still checked.
        Assert.Equal(["whistle-double", "clap-crowd", "cheer-count-1"], Sandbox.SoundsPlayed.Where(name => name.Contains("whistle") || name.StartsWith('c')));

        run.Hop(Key.Up);
        Assert.True(megaphone.InProgress);
        var avatarX = Avatar.targetPosition.X;
        run.Game.StepSeconds(0.3f);
        // The megaphone stops two columns left of the avatar but no further out than -5: an avatar
        // at 2 draws it to 0, one at -3 leaves it at -5.
        Assert.Equal(MathF.Max(avatarX - 2, -5), megaphone.Transform.Position.X, 0.05f);
        run.Game.StepSeconds(1);
        Assert.Equal((false, -5f), (megaphone.InProgress, megaphone.Transform.Position.X));

        // Moving sideways within the lane must not set it off again; leaving the lane and coming
        // back must.
        run.Hop(Key.Left);
        Assert.False(megaphone.InProgress);
        run.Hop(Key.Down);
        run.Hop(Key.Up);
        Assert.True(megaphone.InProgress);
    });

    [Theory]
    [InlineData("a sideways hop along its row", "Up Right Right")]
    [InlineData("a forward hop beside it", "Up Up")]
    public void Other_hops_leave_a_tower_standing(string what, string keys) => Isolated.Run(() =>
    {
        var run = AsTheCheerleader(["cheer-lane"]);
        var tower = Scenes.Find<CheerTower>()!;
        tower.Transform.Position = tower.Transform.Position with { X = 2.5f };
        tower.Init(2, 1);
        foreach (var key in keys.Split(' '))
        {
            run.Hop(Enum.Parse<Key>(key));
        }
        Assert.False(tower.IsTriggered, what);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_twentieth_tower_plays_the_unlock_and_brings_the_mascot_but_never_in_the_daily_level(bool daily) => Isolated.Run(() =>
    {
        // Starting from 19, a single tower brings the count to the twenty that the unlock needs.
        Preferences.SetInt("CheerTowerCount", 19);
        Rng.Seed(7);
        var run = AsTheCheerleader(["cheer-lane"]);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
            // The refused unlock reports an error, so the test announces it before the hop that
            // causes it.
            Sandbox.ExpectError("Attempting to unlock a secret character during the daily level: 346");
        }
        var tower = Scenes.Find<CheerTower>()!;
        tower.Transform.Position = tower.Transform.Position with { X = 0.5f };
        tower.Init(0, 1);
        Assert.False(IsUnlocked(Mascot));

        // The first hop enters the tower's row at column 0 and the second goes forward through it.
        run.Hop(Key.Up, 2);

        // The count, the particles and the sound come in the daily level too; only the unlock
        // itself is held back.
        Assert.Equal(20, DataKeys.CheerTowerCount);
        Assert.True(tower.m_unlockParticles!.IsPlaying);
        Assert.Contains(SoundEmitter.instance.resultRankingHighlight.Name, Sandbox.SoundsPlayed);
        Assert.Equal(!daily, IsUnlocked(Mascot));
    });

    [Fact]
    public void Once_the_mascot_is_won_the_count_starts_again_with_each_run() => Isolated.Run(() =>
    {
        Preferences.SetInt("CheerTowerCount", 25);
        Preferences.SetInt("chState" + Mascot, 1);
        AsTheCheerleader(["cheer-lane"]);

        Assert.True(IsUnlocked(Mascot));
        // With the mascot already unlocked, the stored 25 is gone once the run has started,
        // whereas the 19 in the test above is kept while the mascot is still locked.
        Assert.Equal(0, DataKeys.CheerTowerCount);
    });

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;

    /// <summary>The cheerleader comes with the cheer lanes, as a player's own character.</summary>
    private static TestRun AsTheCheerleader(string[] lanes)
    {
        Preferences.SetInt("chState" + Cheerleader, 1);
        Preferences.SetString("CurrentCharacter", Cheerleader);
        var run = Start(lanes);
        Assert.Equal(Cheerleader, Avatar.playerCharacter.id);
        Assert.NotNull(Avatar.Get<Game.Behaviours.Laneprops.Cheerleader>());
        // Sounds from the boot are dropped, so a test hears only what its own hops bring about.
        Sandbox.SoundsPlayed.Clear();
        return run;
    }
}
