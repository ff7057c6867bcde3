/*
 * Decides what a gift box holds and, for most sources, pays it. RandomGiftReward picks the method
 * by source; coin gifts take their amount from DetermineGiftAmount, which chooses a table of
 * weights and lets DetermineProbablisticGiftAmount draw from it. Pay then credits the wallet and
 * returns the same sum for display. A launch link's number is returned without payment here, as
 * tokens while token characters are left to unlock and as cash after that.
 */
namespace Vembleton.Game.Run.Controller;

// What is in a gift box.
public sealed partial class GameController
{
    private const int WelcomeGifts = 3;
    private const int SmallestGift = 25;
    private const int GiftStep = 10;

    // The chances are weights, slot for slot with the amounts.
    private static readonly int[] giftAmount = [500, 200, 125, 100, 75, 50, 25];
    /// <summary>
    /// The weights add up to 183, so 500 coins come up once in 183 draws on average. Each table
    /// needs seven entries to match giftAmount.
    /// </summary>
    private static readonly int[] questGiftChances = [1, 2, 0, 30, 60, 90, 0];
    private static readonly int[] dailyGiftChances = [0, 0, 0, 5, 20, 80, 0];
    /// <summary>
    /// Adds up to 100, so these weights read as percentages: half of the draws give 25 coins.
    /// </summary>
    private static readonly int[] dailyGiftChancesLow = [0, 0, 0, 5, 15, 30, 50];
    private static readonly int[] dailyGiftChancesVeryLow = [0, 0, 0, 0, 5, 35, 60];

    /// <summary>The coins of the last gift, which a video may pay again.</summary>
    public int FreeGiftCoinReward;

    /// <summary>
    /// Asked at each opening, so token gifts turn into coins as soon as the last token character is
    /// unlocked.
    /// </summary>
    private static bool AreTokensWanted => TokensController.instance.AreThereTokenCharactersLeftToUnlock();

    public static int DetermineProbablisticGiftAmount(int[] chances)
    {
        // The draw is below the sum, whatever that is, so a table needn't add up to 100.
        var draw = Rng.Range(0, chances.Sum());
        var slot = 0;
        // Walks the slots, taking off each weight passed. With dailyGiftChances a draw of 30
        // passes the three zeros, leaves 25 after weight 5 and 5 after weight 20, and stops at
        // weight 80: 50 coins. A slot of weight zero is passed over, and the length test keeps the
        // index inside the table.
        while (slot < giftAmount.Length - 1 && draw >= chances[slot])
        {
            draw -= chances[slot++];
        }
        return giftAmount[slot];
    }

    public int DetermineGiftAmount(GiftBoxSource source, bool addRandom)
    {
        if (source == GiftBoxSource.FreeGift && DataKeys.TotalSpinsCount < WelcomeGifts)
        {
            // The first three free gifts cover the prize price and add 0, 10 or 20 coins, whatever
            // addRandom says.
            return PrizePrice + GiftStep * Rng.Range(0, 3);
        }
        var amount = DetermineProbablisticGiftAmount((source, Metrics.FireABTestFreeGiftMode) switch
        {
            (GiftBoxSource.OldQuest, _) => questGiftChances,
            (GiftBoxSource.FreeGift, Metrics.ABTestFreeGiftMode.VerySmallGifts) => dailyGiftChancesVeryLow,
            (GiftBoxSource.FreeGift, Metrics.ABTestFreeGiftMode.SmallGifts) => dailyGiftChancesLow,
            _ => dailyGiftChances,
        });
        // Shifts the amount by -10, 0, 10 or 20 coins and then holds it at 25 or more: a draw of
        // 25 shifted to 15 is paid as 25.
        return addRandom ? Math.Max(amount + GiftStep * Rng.Range(-1, 3), SmallestGift) : amount;
    }

    /// <summary>Opens the box. Most sources pay their coins into the wallet here; tokens are handed on by the gift screen.</summary>
    public GiftReward RandomGiftReward(GiftBoxSource source, string challengeId) => source switch
    {
        GiftBoxSource.OldQuest => OpenQuestGift(challengeId),
        GiftBoxSource.DailyQuest => OpenCharacterGift(),
        GiftBoxSource.DailyLevel => OpenDailyRankGift(),
        GiftBoxSource.DailyLevelMysteryBoxAd or GiftBoxSource.MainGameMysteryBoxAd => OpenMysteryBox(source),
        GiftBoxSource.LaunchURI when AreTokensWanted => new() { tokens = Global.handleLaunchUri.TokensToAward },
        GiftBoxSource.LaunchURI => new() { cash = Global.handleLaunchUri.TokensToAward },
        _ => OpenTimedGift(source),
    };

    private static GiftReward Pay(int cash, string itemType, string itemId, string source)
    {
        Global.FreeGiftCoinsAwarded(cash, false, itemType, itemId, source, null);
        return new() { cash = cash };
    }

    private static GiftReward OpenCharacterGift()
    {
        // The character is unlocked at this point; the reward carries its id only.
        var won = Global.UnlockRandomCharacter(true, true, Global.AreThereCharactersLeftToWin(), false, false);
        return new() { unlockedCharacter = won.id };
    }

    private static GiftReward OpenDailyRankGift()
    {
        var reward = DailyLevelManager.instance.GetDailyReward();

        // Tokens are credited seconds later, by the token screen. It settles the day then, so that quitting in between loses nothing.
        Action? settleDay = reward.tokens > 0 ? null : () => DailyLeaderboardController.instance.ResetLastPlayedData(false);
        Global.FreeGiftCoinsAwarded(reward.cash, false, "Gift", "GiftRedivazEdadu", "daily_level_prize", settleDay);
        return reward;
    }

    private GiftReward OpenTimedGift(GiftBoxSource source)
    {
        var cash = DetermineGiftAmount(source, true);
        // Starts the wait for the next free gift. RandomGiftReward sends any source without a case
        // of its own here too.
        FreeGiftTimer.SetLastFreeSpinDateAsNow();
        return Pay(cash, "Gift", "GiftFreeCoins", "timed_gift");
    }

    private GiftReward OpenQuestGift(string challengeId)
    {
        var cash = DetermineGiftAmount(GiftBoxSource.OldQuest, true);
        QuestManager.Instance.SetQuestRewardCollected();
        Metrics.GA_NewDesignEvent($"Quests:GiftCollected:{QuestManager.Instance.GetActiveQuestName()}", FreeGiftTimer.GetRealSecondsSinceLastSpin());
        return Pay(cash, "Challenge", challengeId, "quest_prize");
    }

    /// <summary>
    /// Tokens come as 5 or 10 with a chance of 40% each, 15 with 15% and 20 with 5%. Once they are
    /// no longer wanted, the box pays coins by dailyGiftChances, as the free-gift test modes don't
    /// apply to adverts.
    /// </summary>
    private GiftReward OpenMysteryBox(GiftBoxSource source) => AreTokensWanted
        ? TokensController.instance.GetTokenRewardWithCharacter(Rng.Value switch { < 0.4f => 5, < 0.8f => 10, < 0.95f => 15, _ => 20 })
        : Pay(DetermineGiftAmount(source, true), "Advert", "RVMysteryBox", "reward_ad_mystery_box");
}
