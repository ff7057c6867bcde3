/*
 * Checks the gummy bear's candies: each adds a bear to the line behind the avatar, and the twelfth
 * unlocks another character outside the daily level. Tests start through AsTheGummyBear, place a
 * candy in the next cell with PlaceCandyAhead and then hop onto it, so the placing has to come
 * before the hop.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class GummyBearTests
{
    private const string GummyBear = "417";
    private const string ChewyKing = "418";

    [Fact]
    public void A_candy_puts_a_bear_in_the_old_colour_behind_it_and_the_avatar_takes_the_candys() => Isolated.Run(() =>
    {
        var run = AsTheGummyBear();
        var trail = Avatar.Require<CongaLineTrail>();
        var colourBefore = Avatar.AnimationIndexLock;
        Assert.InRange(colourBefore, 0, 6);
        var candy = PlaceCandyAhead();

        run.Hop(Key.Up);

        Assert.Equal(1, trail.Length);
        var bear = trail.FollowerAt(0);
        // The colours change hands: the avatar takes the candy's index and the new bear takes the
        // one the avatar wore until then.
        Assert.Equal((candy.index, colourBefore), (Avatar.AnimationIndexLock, bear.AnimationIndexLock));
        // The bear joins hidden and appears with the next hop, when it stands at (0, 1), the cell
        // the avatar has just left.
        Assert.False(bear.Owner.ActiveSelf);
        run.Hop(Key.Up);
        Assert.True(bear.Owner.ActiveSelf);
        Assert.Equal((0, 1), (Maths.RoundToInt(bear.TargetPosition.X), Maths.RoundToInt(bear.TargetPosition.Z)));
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.5f);
        Assert.Equal((0, 2), (Maths.RoundToInt(bear.TargetPosition.X), Maths.RoundToInt(bear.TargetPosition.Z)));
        // Animation names count from one and colours from zero, so colour 0 shows idle1.
        Assert.Equal($"char-gummy-bear-idle{colourBefore + 1}", bear.qanimator!.GetCurrentAnimation()!.name);
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_twelfth_bear_in_the_line_brings_the_chewy_king_but_never_in_the_daily_level(bool daily, bool unlocks) => Isolated.Run(() =>
    {
        var run = AsTheGummyBear();
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        for (var i = 0; i < 12; i++)
        {
            // Checked before each candy, with 0 to 11 bears in line, so an unlock that comes too
            // early fails here.
            Assert.False(IsUnlocked(ChewyKing));
            PlaceCandyAhead();
            run.Hop(Key.Up);
        }
        Assert.Equal(12, Avatar.Require<CongaLineTrail>().Length);
        Assert.Equal(unlocks, IsUnlocked(ChewyKing));
    });

    private static GummyBearCandy PlaceCandyAhead()
    {
        var at = Avatar.targetPosition + Vector3.UnitZ;
        // The cast makes the test fail at once if the pool hands back some other kind of object.
        return (GummyBearCandy)ObjectPooler.instance.Place("gummy-candy", at with { X = MathF.Round(at.X) })!;
    }

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;

    private static TestRun AsTheGummyBear()
    {
        Preferences.SetInt("chState" + GummyBear, 1);
        Preferences.SetString("CurrentCharacter", GummyBear);
        var run = Start([]);
        Assert.Equal(GummyBear, Avatar.playerCharacter.id);
        return run;
    }
}
