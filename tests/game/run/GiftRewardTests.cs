/*
 * Draws gifts straight from the controller and checks that each source pays in its own way. Timed
 * gifts start high, fall later and go into the wallet; the mystery box gives tokens and leaves the
 * coins alone.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class GiftRewardTests
{
    [Fact]
    public void EachSourceGivesItsOwnKindOfGift() => Isolated.Run(() =>
    {
        GameHarness.BootReturning();
        var wallet = GlobalController.instance;
        var timed = Enumerable.Range(0, 40).Select(_ => Controller.RandomGiftReward(GiftBoxSource.FreeGift, "").cash).ToArray();
        Assert.All(timed[..3], cash => Assert.Contains(cash, new[] { 100, 110, 120 }));
        Assert.Contains(40, timed);
        Assert.Equal((timed.Sum(), timed[^1]), (wallet.Coins, Controller.FreeGiftCoinReward));

        var box = Controller.RandomGiftReward(GiftBoxSource.MainGameMysteryBoxAd, "");
        Assert.Contains(box.tokens, new[] { 5, 10, 15, 20 });
        Assert.Equal(timed.Sum(), wallet.Coins);

        // Drawn often enough to judge the odds: the ranges centre on 9,000 and 100 of 18,300, or
        // 90 and 1 in 183.
        var quests = Enumerable.Range(0, 18_300).CountBy(_ => Controller.DetermineGiftAmount(GiftBoxSource.OldQuest, false)).ToDictionary();
        Assert.Equal([50, 75, 100, 200, 500], quests.Keys.Order());
        Assert.InRange(quests[50], 8_700, 9_300);
        Assert.InRange(quests[500], 60, 140);
    });
}
