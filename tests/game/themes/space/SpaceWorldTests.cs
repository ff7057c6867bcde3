/*
 * Checks what flies and drifts in the space world: meteors, the three toad missiles and the whale
 * among the rocks. The first test is plain arithmetic on Meteor's cell helpers and needs no game,
 * while the others start a run as the space character and step it. Missiles come from the pool
 * through Fire, and the obstacles they meet through PlaceBlock, which also enters them in the
 * world's grid.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class SpaceWorldTests
{
    private const string Ranger = "860";

    [Fact]
    public void At_twenty_frames_a_second_a_meteor_still_finds_the_avatar_in_every_column()
    {
        // At these values a meteor moves 3 units a frame. From 7 it stops at 4, 1, -2, -5 and -7,
        // so five stops have to account for nine columns, and the columns in between are found
        // only by looking at the whole stretch from x to next.
        const float Speed = 60, FrameTime = 1 / 20f;
        var missedByEndCellOnly = 0;
        foreach (var direction in (float[])[1, -1])
        {
            for (var column = -4; column <= 4; column++)
            {
                bool swept = false, atEnd = false;
                // The loop ends only when x equals the far side exactly, which relies on
                // MoveTowards stopping on its target: the last step here is 2 units and not 3.
                for (float x = direction * 7, next; x != -direction * 7; x = next)
                {
                    next = Maths.MoveTowards(x, -direction * 7, Speed * FrameTime);
                    swept |= Meteor.SweptCell(x, next, direction, column);
                    atEnd |= Meteor.CellOf(next, direction) == column;
                }
                Assert.True(swept, $"a meteor from {direction * 7} passed column {column}");
                missedByEndCellOnly += atEnd ? 0 : 1;
            }
        }
        // This guards the test itself. If the end cells alone met every column, the sweep above
        // would have proved nothing.
        Assert.True(missedByEndCellOnly > 0, "at this pace the cell reached each frame skips columns");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_of_meteors_counts_one_death_and_the_fifth_brings_the_secret_but_never_in_the_daily_level(bool daily) => Isolated.Run(() =>
    {
        var run = AsTheRanger();
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        // Four deaths are already on the count, so the next one is the fifth. In the daily level
        // it has to stay at 4 and the secret character locked.
        DataKeys.MeteorDeathCount = 4;
        var secret = CharacterManager.Instance.GetCharacterById(Meteor.UnlockCharacterId)!;
        var shower = ObjectPooler.instance.Place("meteorshower-controller", new Vector3(0, 0, 40))!.Require<MeteorShowerSpawner>();
        var row = Avatar.Transform.Position.Z;
        // All three meteors start from one point in the avatar's own row, so more than one can
        // strike. Counting each of them would give 7 instead of 5.
        for (var i = 0; i < 3; i++)
        {
            var meteor = ObjectPooler.instance.Place("meteorshower-meteor", new Vector3(7, 1, row))!.Require<Meteor>();
            meteor.Setup(1, shower, isWarning: false);
        }

        run.Game.StepSeconds(2.5f);

        Assert.True(Avatar.isDead);
        Assert.Equal(daily ? 4 : 5, DataKeys.MeteorDeathCount);
        Assert.Equal(!daily, secret.unlocked);
    });

    [Fact]
    public void A_green_toad_bursts_on_a_block_ahead_and_flies_on_along_an_empty_row_while_a_red_one_bounces_between_blocks() => Isolated.Run(() =>
    {
        var run = AsTheRanger();
        var blocked = Fire<BasicPlayerMissile>("Missile-GreenToad", new Vector3(0, 0, 3));
        PlaceBlock(0, 4);
        // This one has a clear column, and half a second should take it from row 3 to about row 7,
        // some 8 units a second.
        var free = Fire<BasicPlayerMissile>("Missile-GreenToad", new Vector3(-3, 0, 3));
        run.Game.StepSeconds(0.5f);
        Assert.True(blocked.isPooled);
        Assert.False(free.isPooled);
        Assert.InRange(free.Transform.Position.Z, 6.5f, 7.5f);

        // Both rows are walled across all nine columns, so the red toad, fired from between them
        // at 7.5, has no gap to leave by and must turn back each time.
        for (var x = -4; x <= 4; x++)
        {
            PlaceBlock(x, 6);
            PlaceBlock(x, 9);
        }
        var bouncer = Fire<BouncingPlayerMissile>("Missile-RedToad", new Vector3(3, 0, 7.5f));
        run.Game.StepSeconds(3);
        Assert.False(bouncer.isPooled);
        Assert.InRange(bouncer.Transform.Position.Z, 6, 9);
    });

    [Fact]
    public void The_whale_that_drifts_among_the_rocks_brings_the_star_whale_and_not_the_rivers_own() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Ranger, "log-left");
        // nextWhale is static, so it is set here instead of relying on whatever value it holds.
        Whales.nextWhale = 1;
        run.Game.StepUntil(() => World.allLogs.AsSpan().ToArray().Any(log => log.isWhale), seconds: 20);

        // Assert.Single proves that there is one whale and also returns it, so Dip is called on
        // that very log.
        Assert.Single(World.allLogs.AsSpan().ToArray(), log => log.isWhale).Dip();

        Assert.True(CharacterManager.Instance.GetCharacterById("239")!.unlocked);
        // Character 900 is the one that the whale of an ordinary river unlocks, so it has to stay
        // locked here.
        Assert.False(CharacterManager.Instance.GetCharacterById("900")!.unlocked);
        Assert.Equal("Space", World.worldType);
    });

    [Fact]
    public void A_homing_toad_is_aimed_but_does_not_fly() => Isolated.Run(() =>
    {
        var run = AsTheRanger();
        var homing = ObjectPooler.instance.Place("Missile-HomingToad", new Vector3(1, 0, 2))!.Require<HomingPlayerMissile>();
        // Starting from 3 makes the zero below meaningful: the count was cleared and no cell was
        // added. The position also stays where Place put it, not at the origin handed to Shoot.
        homing.cellsMoved = 3;
        homing.Shoot(new Vector3(-2, 0, 0), new Vector3(1, 0.5f, 0), Avatar);
        run.Game.StepSeconds(1);
        Assert.Equal(0, homing.cellsMoved);
        Assert.Equal(new Vector3(1, 0, 2), homing.Transform.Position);
        Assert.Same(Avatar, homing.shootingPlayer);
    });

    /// <summary>
    /// Both preferences have to be written before Start, since the run takes its character from
    /// them. The assertion stops a test from going on with some other character.
    /// </summary>
    private static TestRun AsTheRanger()
    {
        Preferences.SetInt("chState" + Ranger, 1);
        Preferences.SetString("CurrentCharacter", Ranger);
        var run = Start([]);
        Assert.Equal(Ranger, Avatar.playerCharacter.id);
        return run;
    }

    /// <summary>
    /// Shoot is called on the concrete type, so each kind needs its own case. A missile of another
    /// kind is returned without having been shot.
    /// </summary>
    private static T Fire<T>(string key, Vector3 origin) where T : PlayerMissileBase
    {
        var missile = ObjectPooler.instance.GetPooledGameObject(key)!.Require<T>();
        switch (missile)
        {
            case BasicPlayerMissile straight: straight.Shoot(origin, Vector3.UnitZ, Avatar); break;
            case BouncingPlayerMissile bouncing: bouncing.Shoot(origin, Vector3.UnitZ, Avatar); break;
            default: break;
        }
        return missile;
    }

    private static void PlaceBlock(int x, int z)
    {
        var block = ObjectPooler.instance.Place("block", new Vector3(x, 0, z))!;
        // Placing the object only makes it appear. The cell counts as blocked once the grid knows
        // the block as well.
        World.SetBlockingAtWorldPosition(x, z, block.Owner);
    }
}
