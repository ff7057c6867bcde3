/*
 * Checks which of two results a leaderboard keeps, by three routes that must agree: the comparison
 * itself, a merge of two save records, and the running game's setter and cloud merge. The theory
 * drives the first two with bare numbers, while the fact boots a game for the third. On the time
 * board zero and below count as no time, so they must not beat a real catch.
 */
using Vembleton.Game;

namespace Vembleton.Tests;

/// <summary>The chase's board keeps the quickest catch; every other board keeps the highest score.</summary>
public sealed class FastestTimeBoardTests
{
    /// <summary>
    /// With no time above zero on either side the answer is 0, as the row storing -5 and offering 0
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("zemragirl", 0, 41_230, 41_230)]
    [InlineData("zemragirl", 41_230, 38_500, 38_500)]
    [InlineData("zemragirl", 38_500, 41_230, 38_500)]
    [InlineData("zemragirl", 38_500, 0, 38_500)]
    [InlineData("zemragirl", 38_500, -5, 38_500)]
    [InlineData("zemragirl", -5, 0, 0)]
    [InlineData("score", 38, 41, 41)]
    [InlineData("score", 41, 38, 41)]
    public void TheTimeBoardKeepsTheSmallestTimeAboveZero(string board, int stored, int offered, int kept)
    {
        Assert.Equal(kept, Leaderboard.Better(board, stored, offered));

        // Both fields get the same numbers so that one row can serve either board; only the field
        // of the row's own board is compared, since the other follows the opposite rule.
        var record = new SaveController.SaveStructure { zemragirlOfflineHighScore = stored, offlineHighScore = stored };
        record.Merge(new() { zemragirlOfflineHighScore = offered, offlineHighScore = offered }, mergeCoins: false, overwriteCoins: false);
        Assert.Equal(kept, board == Leaderboard.FastestTimeBoard ? record.zemragirlOfflineHighScore : record.offlineHighScore);
    }

    [Fact]
    public void TheSetterAndTheCloudMergeKeepTheQuickestCatch() => Isolated.Run(() =>
    {
        GameHarness.Boot();
        var boards = LeaderboardManager.instance;
        boards.SetOfflineHighScore("zemragirl", 52_410);
        boards.SetOfflineHighScore("zemragirl", 61_000);
        Assert.Equal(52_410, boards.GetOfflineHighScore("zemragirl"));

        var save = GlobalController.instance.saveController;
        save.OnReceivedCloudSaveStructure(new() { zemragirlOfflineHighScore = 47_020, offlineHighScore = 12 });
        Assert.Equal(47_020, boards.GetOfflineHighScore("zemragirl"));
        // Zero is no time, so 47_020 stays, and 3 is below the 12 merged before it.
        save.OnReceivedCloudSaveStructure(new() { zemragirlOfflineHighScore = 0, offlineHighScore = 3 });
        Assert.Equal((47_020, 12), (boards.GetOfflineHighScore("zemragirl"), boards.GetOfflineHighScore("score")));
    });
}
