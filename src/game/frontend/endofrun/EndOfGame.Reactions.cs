/*
 * Carries the end-of-run screen on after a banner's offer has been taken up, turned down or
 * finished elsewhere. Handlers that close an offer take its banner away, empty its button's place,
 * have the controller's button order rebuilt and move the focus to play, mostly by way of Dismiss
 * and Dismissed. Ad callbacks name a location, which AdOfferAt turns into a banner and its button.
 * ShowPrize switches the screen's owner off and GiftClosed switches it on, so OnDisabled and
 * OnEnabled run as part of those steps.
 */
using AdLocation = Vembleton.Game.Services.Ads.AdManager.RewardedVideoAdLocation;

namespace Vembleton.Game.Frontend.Endofrun;

// What the run controller reports back after a banner's button was pressed.
public sealed partial class EndOfGame
{
    [Required] public PrizeMachine prizeMachine = null!;

    /// <summary>One of the coins that fly to the counter when some are earned.</summary>
    [Required] public CoinUIFly coinUIFlyPrefab = null!;

    public void DisableAdButton(AdLocation location) => AdOfferAt(location)?.Button.SetInvalid(true);

    public void AdvertCancelled(AdLocation location)
    {
        // The pattern fails on null, so a location that has no banner on this screen changes
        // nothing.
        if (AdOfferAt(location) is var (banner, button))
        {
            banner.Hide();
            Dismissed(button);
        }
    }

    public void AdvertWatched(int coinsEarned, AdLocation location)
    {
        if (location == AdLocation.EndOfGameMysteryBox)
        {
            bannerAdMysteryBox.Owner.SetActive(false);
            Vacate(buttonMysteryBoxAd);
            TokensController.instance.UpdateMysteryBoxAdWatchDate();
            Game.MysteryBoxGift();
        }
        else if (location == AdLocation.EndOfGame)
        {
            Global.CoinSplash(coinsEarned);
            Say(textCoinsEarned, Texts.Fill("COINS EARNED", coinsEarned));
            Withdraw(buttonAd, textAd);
            OfferPrizeAgain();
        }
        RearrangeControllerButtonOrder();
        FocusPlay();
    }

    public void GiftClosed()
    {
        Global.timeBannerFrequency = -1;
        UpdateTimeBanner();
        // A quest is started only if none is running and one can start; its banner then takes the
        // place of the time banner.
        if (!Quests.IsQuestStarted() && Quests.CanStartQuest())
        {
            Quests.StartQuest();
            bannerTime.Owner.SetActive(false);
            bannerQuest.Owner.SetActive(true);
            UpdateQuestBanner();
        }
        // Activation also runs OnEnabled, which takes up any delayed show still due.
        Owner.SetActive(true);
        OfferPrizeAgain();
        RearrangeControllerButtonOrder();
    }

    public void RateComplete()
    {
        Dismiss(bannerRate, buttonRate);
        Global.SetGameRated();
    }

    public void MailingListComplete() => Dismiss(bannerMailingList, buttonMailingList);

    /// <summary>Called when the attempt ends, whatever came of it.</summary>
    public void GooglePlayLoginSuccess()
    {
        // The banner may have left the screen before the login attempt ends; without this check a
        // late answer would pull the focus to play for nothing.
        if (bannerGooglePlaySignIn.Exists() && bannerGooglePlaySignIn.Owner.ActiveSelf)
        {
            Dismiss(bannerGooglePlaySignIn, buttonGooglePlayLogin);
        }
    }

    public void ShowPrize()
    {
        prizeMachine.Owner.SetActive(true);
        Owner.SetActive(false);
        UpdatePrizeBanner();
    }

    /// <summary>The screen stays as it is under the options, a share or a leaderboard.</summary>
    public void LostFocus()
    {
    }

    private (Banner Banner, Button Button)? AdOfferAt(AdLocation location) => location switch
    {
        AdLocation.EndOfGame => (bannerAd, buttonAd),
        AdLocation.EndOfGameMysteryBox => (bannerAdMysteryBox, buttonMysteryBoxAd),
        _ => null,
    };

    /// <summary>
    /// Only ever brings the banner back: on a daily level, or with no characters left to win, it
    /// stays as it was.
    /// </summary>
    private void OfferPrizeAgain()
    {
        if (IsPrizeMachineAccessible())
        {
            bannerPrize.Owner.SetActive(true);
            UpdatePrizeBanner();
        }
    }

    private void Dismiss(Banner banner, Button button)
    {
        banner.Owner.SetActive(false);
        Dismissed(button);
    }

    /// <summary>The focus must neither stay on a button that has gone nor find its way back to it.</summary>
    private void Dismissed(Button button)
    {
        Vacate(button);
        RearrangeControllerButtonOrder();
        FocusPlay();
    }

    private void OnRemoteMessage(int playerIndex, byte message)
    {
        // The banner must be visible in the whole hierarchy, so a remote's message does nothing
        // while it or a parent is off. The player index is not looked at.
        if (message == RemoteMessages.PlayAgain && bannerPlayAgain.Owner.ActiveInHierarchy)
        {
            Game.ButtonPlayAgain();
        }
    }
}
