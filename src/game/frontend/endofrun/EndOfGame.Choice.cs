/*
 * Decides which banners the end-of-run screen shows by setting the show flags that FillBanners
 * reads. ChooseBanners runs the choosers in a fixed order, and later ones read or clear what
 * earlier ones set, so moving a call changes which offer wins. The spacing between offers comes
 * from counters on Global and from static fields here, which the choosers update as they go.
 * Contest results come last of the choosers and clear the other banners.
 */
namespace Vembleton.Game.Frontend.Endofrun;

// Which banners to show. The counters that rotate the offers last for the process and are never saved.
public sealed partial class EndOfGame
{
    private const string PartnerCharacterId = "154";
    private const double GiftIsNearSeconds = 120;
    private const int CoinBand = 20;
    private const int NearlyAPrize = 90;
    private const int LongestAdSpacing = 5;

    /// <summary>
    /// Starts at -5 so that the gap test in MayAskAFavour passes from the outset: even at a play
    /// count of 0, 0 - (-5) = 5, which is more than 3.
    /// </summary>
    private static int LastSeenRateSessionCount = -5;
    private static bool lastRewardedVideoAdWasMysteryBox;
    private static int highFrequencyVemblePromoCounter;

    /// <summary>
    /// Each line of flags up to the polaroid's matches one SwitchOff method. A new flag has to join
    /// its method too, or SwitchOffEverything would leave it set.
    /// </summary>
    private bool showRewardedVideoAd, showMysteryBoxVideoAd, showRate, showMailingList, showGooglePlaySignin, showChallengeSuccess;
    private bool showTime, showQuest, showCrossPromo, showTwitter, showMultiplayerResult, showDailyBanner, showChallengeFailed;
    private bool showPrize, showChallegeTryAgain;
    private bool showPolaroid;

    private enum Favour
    {
        Rate,
        MailingList,
        SignIn,
    }

    /// <summary>Without one there is nowhere to leave a rating, and asking would use up the only request.</summary>
    private static bool HasStorePage => Application.Settings.StoreUrl.Length > 0;

    private void SwitchOffEverything()
    {
        SwitchOffTopBanner();
        SwitchOffMiddleBanner();
        SwitchOffBottomBanner();
        SwitchOffPolaroid();
    }

    private void SwitchOffTopBanner() =>
        showRewardedVideoAd = showMysteryBoxVideoAd = showRate = showMailingList = showGooglePlaySignin = showChallengeSuccess = false;

    private void SwitchOffMiddleBanner() =>
        showTime = showQuest = showCrossPromo = showTwitter = showMultiplayerResult = showDailyBanner = showChallengeFailed = false;

    private void SwitchOffBottomBanner() => showPrize = showChallegeTryAgain = false;

    private void SwitchOffPolaroid() => showPolaroid = false;

    private void ChooseBanners()
    {
        var characters = Global.GetUnlockedCharacterCount();
        // This is only eligibility. ChooseCoinVideo settles whether the video is offered, but
        // MayAskAFavour already reads the flag in between.
        showRewardedVideoAd = characters >= VembleSettings.Config.RVAds_MinCharacterCount && Global.hasPlayedBefore;
        showPrize = IsPrizeMachineAccessible();
        showTime = showPrize && Global.AreTimedFreeGiftsAllowed();
        if (!showPrize)
        {
            Global.unclaimedPrizeBannerFrequency = 0;
        }

        if (MayAskAFavour(characters))
        {
            ChooseFavour();
        }
        ChooseCoinVideo();
        ChooseCountdownOrQuest();
        ChoosePrize();
        // Counts down on daily levels as well, although only the offers skipped there depend on it
        // reaching zero.
        Global.questBannerFrequency--;
        if (!GameController.IsDailyLevel)
        {
            ChooseFrequentCrossPromo();
            ChooseOfferOrShareCard(characters);
        }
        ChooseResults();
        showRate &= !showRewardedVideoAd;
    }

    private bool MayAskAFavour(int characters)
    {
        var plays = CurrentCharacter.plays;
        var isFirstPlay = plays == 1 && Global.SessionPlayCount - LastSeenRateSessionCount > 3;
        // Milestones are plays 3, 15, 30, 45 and so on of the current character, and they count
        // only while the coin video is not eligible.
        var isMilestone = !showRewardedVideoAd && Global.adBannerFrequency >= 1 && (plays == 3 || (plays > 0 && plays % 15 == 0));
        return !VembleDeviceInfo.IsFireTV() && !VembleDeviceInfo.IsAndroidTV()
            && GlobalController.platform is RuntimePlatform.Android or RuntimePlatform.iPhone
            && !CurrentCharacter.HasCrossPromo() && !CurrentCharacter.IsMultiplayerEntryCharacter
            && !Game.isFirstTimePlaying && characters > 3
            && (isFirstPlay || isMilestone)
            && Connectivity.IsReachable;
    }

    private void ChooseFavour()
    {
        (Favour Favour, float Weight, bool IsOpen)[] favours =
        [
            (Favour.Rate, 0.6f, HasStorePage && !Global.GameHasBeenRated() && Global.CanShowRateDialog()),
            (Favour.MailingList, 0.4f, !Global.HasJoinedMailingList()),
            (Favour.SignIn, 1, !GooglePlayGameServices.IsLoggedIn()),
        ];
        // Closed favours never enter the bag, so the weights need not add up to one: with all
        // three open they total 2.
        var open = Array.FindAll(favours, entry => entry.IsOpen);
        // With nothing open, the play count is not recorded and the coin video keeps its chance.
        if (open.Length == 0)
        {
            return;
        }
        LastSeenRateSessionCount = Global.SessionPlayCount;
        var bag = new WeightedRandomBag<Favour>();
        Array.ForEach(open, entry => bag.Add(entry.Favour, entry.Weight));
        var favour = bag.Get();
        showRate = favour == Favour.Rate;
        showMailingList = favour == Favour.MailingList;
        showGooglePlaySignin = favour == Favour.SignIn;
        // ChooseCoinVideo runs next and can only keep this flag or clear it, so the favour holds
        // the top banner.
        showRewardedVideoAd = false;
    }

    /// <summary>Each offer that is passed over puts the next one further off.</summary>
    private void ChooseCoinVideo()
    {
        showRewardedVideoAd = Global.adBannerFrequency <= 0 && showRewardedVideoAd
            && Global.CanPlayRewardedVideoAd(AdManager.RewardedVideoAdLocation.EndOfGame);
        if (showRewardedVideoAd)
        {
            // This clears the video's own flag along with its rivals, hence the assignment that
            // follows.
            SwitchOffTopBanner();
            showRewardedVideoAd = true;
            Global.adBannerFrequency = Global.adBannerRefreshFrequency;
            // With a spacing of 3, this offer sets the counter to 3 and the spacing to 4. Growth
            // stops at 5.
            Global.adBannerRefreshFrequency = Math.Min(Global.adBannerRefreshFrequency + 1, LongestAdSpacing);
        }
    }

    private void ChooseCountdownOrQuest()
    {
        // A gift that is ready or at most 120 seconds off skips the rationing, and leaves the
        // counter as it was.
        if (FreeGiftTimer.GetTimeToNextSpin().TotalSeconds > GiftIsNearSeconds)
        {
            if (Global.timeBannerFrequency > 0)
            {
                showTime = false;
            }
            else
            {
                if (Quests.IsQuestStarted() && !Quests.IsQuestRewardCollected() && Rng.Value > 0.5f)
                {
                    (showTime, showQuest) = (false, true);
                }
                Global.timeBannerFrequency = Rng.Range(4, 7);
            }
        }
        // A quest reward waiting to be collected displaces the countdown, but not a gift that can
        // be taken now.
        if (!GameController.IsDailyLevel && Quests.IsQuestRewardAvailableToCollect() && FreeGiftTimer.GetTimeToNextSpin() > TimeSpan.Zero)
        {
            (showTime, showQuest) = (false, true);
        }
    }

    /// <summary>Keeps quiet while the coins have hardly moved, and now and then while a prize goes unclaimed.</summary>
    private void ChoosePrize()
    {
        // prizeBannerFrequency holds the coins seen at the last call. Going from 41 to 47 stays in
        // band 2 and hides the banner; going from 39 to 41 moves from band 1 to 2 and does not.
        // From 90 coins the bands no longer matter.
        if (Global.Coins < NearlyAPrize && Global.prizeBannerFrequency / CoinBand == Global.Coins / CoinBand)
        {
            showPrize = false;
        }
        else if (showPrize)
        {
            if (Global.unclaimedPrizeBannerFrequency >= Rng.Range(1, 3))
            {
                Global.unclaimedPrizeBannerFrequency = 0;
                showPrize = false;
            }
            // Also runs after the reset above, so the count restarts at 1.
            Global.unclaimedPrizeBannerFrequency++;
        }
        Global.prizeBannerFrequency = Global.Coins;
    }

    private void ChooseFrequentCrossPromo()
    {
        if (!CurrentCharacter.HasCrossPromo() || !CurrentCharacter.highFrequencyCrossPromo)
        {
            return;
        }
        // With a configured frequency of 2, the promo shows once, is skipped for two eligible
        // runs, then shows again.
        if (highFrequencyVemblePromoCounter > 0)
        {
            highFrequencyVemblePromoCounter--;
            return;
        }
        SwitchOffEverything();
        showCrossPromo = true;
        Global.questBannerFrequency = 0;
        highFrequencyVemblePromoCounter = VembleSettings.Config.CrossPromo_HighFrequency;
    }

    private void ChooseOfferOrShareCard(int characters)
    {
        // The sign-in banner is not in this list: it only holds back the share card, and an offer
        // chosen below replaces it.
        if (showRewardedVideoAd || showPrize || showTime || showRate || showQuest || showMailingList)
        {
            return;
        }
        if (!showCrossPromo && characters > 3 && Global.questBannerFrequency <= 0)
        {
            ChooseOffer();
        }
        showPolaroid = characters >= 2 && !showTwitter && !showCrossPromo && !showGooglePlaySignin;
    }

    private void ChooseOffer()
    {
        if (CurrentCharacter.twitter.Length > 0 && SocialLinks.HasNetwork && !Global.IsSharingDisabled)
        {
            SwitchOffEverything();
            showTwitter = true;
            PutOffNextOffer();
        }
        // Not an else: when both offers qualify, the second SwitchOffEverything clears showTwitter
        // and the cross promotion wins.
        if (CurrentCharacter.HasCrossPromo() || CurrentCharacter.id == PartnerCharacterId)
        {
            SwitchOffEverything();
            showCrossPromo = true;
            PutOffNextOffer();
        }
        if (!showTwitter && !showCrossPromo)
        {
            PutOffNextOffer();
        }

        static void PutOffNextOffer() => Global.questBannerFrequency = 2 + Rng.Range(0, 2);
    }

    /// <summary>The result of a contest has the screen to itself.</summary>
    private void ChooseResults()
    {
        if (Game.IsPlayerChallengeActive())
        {
            SwitchOffEverything();
            showChallengeSuccess = Game.ChallengeSucceeded;
            showChallengeFailed = showChallegeTryAgain = !Game.ChallengeSucceeded;
        }
        // Tested after the challenge, so a multiplayer result replaces a challenge result.
        if (CurrentCharacter.IsMultiplayerEntryCharacter)
        {
            SwitchOffEverything();
            showMultiplayerResult = true;
        }
    }
}
