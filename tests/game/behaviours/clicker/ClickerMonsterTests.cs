/*
 * Checks the monster that character 920 fights by hopping or touching. The Tappion component
 * counts touches in jumpCount and passes them on to its TappionMonster one a frame, and the
 * progress bar shows the share of hits landed. Tests add to jumpCount directly to queue hits
 * without moving, then step frames to let them land. The remaining tests cover the unlock at the
 * 25th kill, her death, and the depth of the panel behind the pause dimmer.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class ClickerMonsterTests
{
    private const string Tappo = "920", Grumpling = "139";

    [Fact]
    public void Touches_queue_up_one_hit_a_frame_and_each_monster_takes_one_more_than_the_last() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Tappo);
        var clicker = Avatar.Require<Tappion>();
        var monster = clicker.monster;
        var bar = clicker.progressBar;

        // Three touches arrive at once but land over three frames, so the bar climbs by thirds:
        // 1/3, 2/3, 1.
        clicker.jumpCount += 3;
        run.Game.Step(1);
        Assert.Equal((true, 1 / 3f), (monster.IsAlive(), bar.targetProgress));
        run.Game.Step(1);
        Assert.Equal((true, 2 / 3f), (monster.IsAlive(), bar.targetProgress));
        run.Game.Step(1);
        Assert.Equal((false, 1, 1f), (monster.IsAlive(), monster.monsterKills, bar.targetProgress));

        // Touches while it lies beaten are not counted.
        run.Hop(Key.Up);
        // The hop left the count at 3, so it cannot carry over as a hit on the next monster.
        Assert.Equal(3, clicker.jumpCount);
        run.Game.StepSeconds(Tappion.RespawnDelay);
        Assert.Equal((true, 2, 0f), (monster.IsAlive(), monster.level, bar.targetProgress));
        Assert.Contains(" LEVEL ", monster.monsterLabel.Text);
        Assert.Equal(monster.monsterCharacter!.GetUIAnimation().frames[0].mesh, monster.mesh.Mesh);

        // The second monster takes four hits. It must be alive before each of them, and the extra
        // frame after the loop lets the fourth one land. Hops alternate right and left to stay
        // within two columns.
        for (var hit = 1; hit <= 4; hit++)
        {
            Assert.True(monster.IsAlive(), $"hit {hit}");
            run.Hop(hit % 2 == 0 ? Key.Left : Key.Right);
        }
        run.Game.Step(1);
        Assert.Equal((false, 2), (monster.IsAlive(), monster.monsterKills));
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_twenty_fifth_monster_beaten_brings_the_grumpling_but_never_in_the_daily_level(bool daily, bool unlocks) => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Tappo);
        if (daily)
        {
            DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        }
        var clicker = Avatar.Require<Tappion>();
        var monster = clicker.monster;
        // Starts one kill short, so that beating a single monster reaches the threshold. It is
        // still the first level, so three touches are enough, and the four frames leave one to
        // spare.
        monster.monsterKills = TappionMonster.KillsToUnlock - 1;
        clicker.jumpCount += 3;
        run.Game.Step(4);

        Assert.Equal(TappionMonster.KillsToUnlock, monster.monsterKills);
        Assert.Equal(unlocks, CharacterManager.Instance.GetCharacterById(Grumpling)!.unlocked);
    });

    [Fact]
    public void Death_hides_the_monster_and_its_bar_and_ends_the_count() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(Tappo);
        var clicker = Avatar.Require<Tappion>();
        var monster = clicker.monster;
        CarrierRun.RunOver(run);
        // Three touches would beat the first monster if she were alive, so zero kills shows that
        // they are ignored after death.
        clicker.jumpCount += 3;
        run.Game.Step(5);
        Assert.False(monster.Owner.ActiveInHierarchy);
        Assert.Equal(0, monster.monsterKills);
    });

    [Fact]
    public void The_pause_dims_the_whole_panel() => Isolated.Run(() =>
    {
        CarrierRun.As(Tappo);
        var dimmer = Controller.pauseController.pauseParent.Transform.Find("Dimmer")!;
        var panel = Avatar.Require<Tappion>().uiRoot.Owner.GetAllInChildren<Renderer>();

        // The interface camera looks along +z: the dimmer must stand nearer to it than any part of the panel.
        Assert.NotEmpty(panel);
        // Nearer to the camera means a smaller z, so a part's nearest face is its Min.Z.
        Assert.All(panel, part => Assert.True(part.Bounds.Min.Z > dimmer.Position.Z, $"{part.Owner.Path} stands in front of the dimmer"));
    });
}
