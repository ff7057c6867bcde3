using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Hedgerow Green's rare visitor on the canal is its own monster, who comes along with whoever lands on it.</summary>
public sealed class CanalMonsterTests
{
    [Fact]
    public void The_canal_monster_drifts_among_the_logs_looking_like_itself_and_comes_to_whoever_lands_on_it() => Isolated.Run(() =>
    {
        var run = CarrierRun.As("727", "log-left");
        Assert.Equal("UK", World.worldType);
        Whales.nextWhale = 1;
        run.Game.StepUntil(() => World.allLogs.AsSpan().ToArray().Any(log => log.isWhale), seconds: 20);

        var monster = Assert.Single(World.allLogs.AsSpan().ToArray(), log => log.isWhale);
        Assert.StartsWith("murkle", monster.qanimatorMain.CurrentMeshName);
        monster.Dip();

        Assert.True(CharacterManager.Instance.GetCharacterById("908")!.unlocked);
        Assert.False(CharacterManager.Instance.GetCharacterById("900")!.unlocked);
    });
}
