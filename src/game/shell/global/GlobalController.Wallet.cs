/*
 * Keeps the coin balance and the lifetime earned and spent totals, and plays the stream of icons
 * that celebrates a payout. AddCoins and SpendCoins change the figures and then go through
 * WalletChanged, which records them in SaveHistory and redraws the counter, before analytics hear
 * of it. SetInitialCoinCount brings in loaded figures and skips that path. Of these methods,
 * FreeGiftCoinsAwarded alone requests a save, so a change made directly through AddCoins or
 * SpendCoins reaches the disk with a later one.
 */
namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    private const int MostFlyingIcons = 500;
    private const int CoinSpendStep = 100;

    public int Coins { get; set; }

    public int TotalCoinsEarned { get; set; }

    public int TotalCoinsSpent { get; set; }

    public bool HasCoinDoubler { get; set; }

    public void AddCoins(int deltaCoins, bool coinDoublerWasUsed = false, string? GA_itemType = null, string? GA_itemId = null,
        string? firebase_source = null, bool updateCoinText = true)
    {
        if (deltaCoins < 0)
        {
            Log.Error("negative coins");
        }
        // A negative amount has been logged above and is dropped here together with zero, so
        // neither reaches the totals, the history or analytics.
        if (deltaCoins <= 0)
        {
            return;
        }
        Coins = MathEx.AddSaturating(Coins, deltaCoins);
        TotalCoinsEarned = MathEx.AddSaturating(TotalCoinsEarned, deltaCoins);
        WalletChanged(deltaCoins, updateCoinText);
        // Each report is opt-in: a null item type or source skips that service, while the coins
        // still count.
        if (GA_itemType is not null)
        {
            Metrics.GA_AddCoins(deltaCoins, coinDoublerWasUsed, GA_itemType, GA_itemId);
        }
        if (firebase_source is not null)
        {
            Metrics.Firebase_EventCoinsReceived(firebase_source, deltaCoins, coinDoublerWasUsed);
        }
    }

    /// <summary>Debits without looking at the balance: callers check that first.</summary>
    public bool SpendCoins(int deltaCoins, string? GA_itemType = null, string? GA_itemId = null, string? firebase_target = null,
        bool updateCoinText = true)
    {
        // Only a negative amount is refused with false. Zero returns true without touching the
        // wallet, so true does not mean that anything was debited.
        if (deltaCoins < 0)
        {
            Metrics.GA_NewDesignEvent("Errors:PositiveSpend", deltaCoins);
            Log.Error("Spending positive coins");
            return false;
        }
        if (deltaCoins == 0)
        {
            Metrics.GA_NewDesignEvent("Errors:ZeroSpendCoins");
            return true;
        }
        // An odd amount is reported but still spent: 250 leaves a remainder of 50, is logged, and
        // is then debited in full.
        if (deltaCoins % CoinSpendStep != 0)
        {
            Metrics.GA_NewDesignEvent("Errors:StrangeCoinSpend", deltaCoins);
            Log.Error("Spending non-100 coins");
        }
        TotalCoinsSpent = MathEx.AddSaturating(TotalCoinsSpent, deltaCoins);
        // The amount is positive by now, so negating it cannot overflow.
        Coins = MathEx.AddSaturating(Coins, -deltaCoins);
        WalletChanged(deltaCoins, updateCoinText);
        if (GA_itemType is not null)
        {
            Metrics.GA_SpendCoins(deltaCoins, GA_itemType, GA_itemId);
        }
        if (firebase_target is not null)
        {
            TDAnalytics.Event_coins_spent.Emit(firebase_target, deltaCoins);
        }
        return true;
    }

    /// <summary>Merges a loaded wallet into the live one. No figure ever goes down.</summary>
    public void SetInitialCoinCount(int totalCoins, int totalCoinsEarned, int totalCoinsSpent)
    {
        // Coins is settled first because the next line uses it as a floor for the earned total.
        // Live 300/500/200 merged with loaded 250/900/650 gives 300 coins, 900 earned and 650
        // spent.
        Coins = Math.Max(0, Math.Max(Coins, totalCoins));
        TotalCoinsEarned = Math.Max(Coins, Math.Max(TotalCoinsEarned, totalCoinsEarned));
        TotalCoinsSpent = Math.Max(0, Math.Max(TotalCoinsSpent, totalCoinsSpent));
        // If both sides came in with coins no lower than earned minus spent, the merged figures
        // keep that rule too, so this logs only when one side was already out of step. The figures
        // stay as merged.
        if (Coins < TotalCoinsEarned - TotalCoinsSpent)
        {
            Log.Error($"Unexpected coin ratio: {Coins} {TotalCoinsEarned} {TotalCoinsSpent}");
        }
    }

    public void UpdateCoinText() => GameController.instance.OrNull()?.SetCoinText(Coins, highlight: true);

    public void FreeGiftCoinsAwarded(int awardedCoins, bool coinDoublerWasUsed, string? GA_itemType, string? GA_itemId,
        string? firebase_source, Action? followup = null)
    {
        if (awardedCoins > 0)
        {
            GameController.instance.FreeGiftCoinReward = awardedCoins;
            AddCoins(awardedCoins, coinDoublerWasUsed, GA_itemType, GA_itemId, firebase_source);
            RequestSave();
        }
        // Runs even when nothing was awarded, so the caller's flow goes on either way.
        followup?.Invoke();
    }

    public void CoinSplash(int coinsEarned) => StartRoutine(SpawnUICurrency(coinsEarned, UICurrencyType.Coin));

    /// <summary>A flash, then a stream of icons that fly to the counter. The wallet is not touched.</summary>
    public IEnumerator<Wait> SpawnUICurrency(int currencyEarned, UICurrencyType currencyType)
    {
        yield return Wait.Seconds(1);
        if (currencyType == UICurrencyType.Token)
        {
            SoundEmitter.TokensAwarded();
        }
        else
        {
            SoundEmitter.instance.OrNull()?.playClip(coinFlySound, 1);
        }
        flashScreen.Flash(Color.White, 0.1f, 0.2f);
        yield return Wait.Seconds(0.2f);

        // With the doubler, half the coins fly and some icons turn red instead: 300 coins become
        // 150 icons, each red on a roll above 0.75. The cap comes after the halving, so 1500 coins
        // give 750 and then 500.
        var doubled = currencyType == UICurrencyType.Coin && HasCoinDoubler;
        var count = Math.Min(MostFlyingIcons, doubled ? currencyEarned / 2 : currencyEarned);

        // A restart can take the play scene, and the icons with it, between any two frames.
        for (var i = 0; i < count && GameController.instance.Exists(); i++)
        {
            var icon = GameController.instance.endOfGame.coinUIFlyPrefab.Instantiate().Require<CoinUIFly>();
            icon.Owner.SetActive(true);
            icon.ticker = Rng.Range(1, 1.1f) + 0.02f * i;
            // The first icon of every five and the last two carry the sound, except for tokens,
            // and give up a frame. With 12 icons those are 0, 5, 10 and 11.
            if (i % 5 == 0 || i >= count - 2)
            {
                icon.playsSound = currencyType != UICurrencyType.Token;
                yield return Wait.Frame;
            }
            // The icon may have been destroyed during the frame given up above, so it is looked at
            // again before use.
            icon.OrNull()?.SetCoinType(doubled && Rng.Value > 0.75f ? UICurrencyType.RedCoin : currencyType);
        }
    }

    /// <summary>
    /// Call this after the properties have changed, since it records and shows their current
    /// values.
    /// </summary>
    private void WalletChanged(int delta, bool updateCoinText)
    {
        SaveHistory.UpdateCoinCount(Coins, TotalCoinsEarned, TotalCoinsSpent, delta);
        if (updateCoinText)
        {
            UpdateCoinText();
        }
    }
}
