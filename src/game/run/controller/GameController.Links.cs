/*
 * Handles the buttons that hand the player over to a service, store or web page. Most pass the
 * press straight to the manager in charge, and those on the end screen also tell endOfGame, so
 * that it can react. Sign-in buttons share SignIn, which calls back with the result. Store buttons
 * go through ButtonAppStore, which picks the store by platform, and end in Promote, which counts
 * the press and opens the address.
 */
namespace Vembleton.Game.Run.Controller;

// Button handlers that lead out of the game: game services, stores and the web.
public sealed partial class GameController
{
    private const string LoginLogTag = "---------------- Google login";

    public void ButtonEnterPromoCode() => Global.promoCodes.RedeemPromoCode();

    public void ButtonMailingList()
    {
        Global.mailingList.JoinMailingList();
        endOfGame.MailingListComplete();
    }

    public void ButtonRate()
    {
        TDLibs.TDUtils.TDUtils.OpenGooglePlayAppReviewPage();
        endOfGame.RateComplete();
    }

    public void ButtonAchievements() => LeaderboardManager.instance.ShowAchievements();

    /// <summary>
    /// Opens no list, unlike ButtonAchievements; it only tells the end screen that it lost the
    /// focus.
    /// </summary>
    public void ButtonAchievement() => endOfGame.LostFocus();

    public void ButtonLeaderboard()
    {
        endOfGame.LostFocus();
        ButtonLeaderboardStartOfGame();
    }

    public void ButtonLeaderboardsAppleTV() => ButtonLeaderboardStartOfGame();

    public void ButtonLeaderboardStartOfGame()
    {
        // When the leaderboard can't be shown, the press has no further effect.
        if (LeaderboardManager.instance.CanShowLeaderboard())
        {
            LeaderboardManager.instance.ShowLeaderboard();
        }
    }

    /// <summary>
    /// The answer may come after the start screen is gone, so OrNull is checked inside the callback
    /// and not at the press.
    /// </summary>
    public void ButtonAndroidLogin() => SignIn("button", success => startOfGame.OrNull()?.UpdateAndroidButtons(success));

    public void ButtonGooglePlaySignInEndOfGame()
    {
        Log.Info($"{LoginLogTag} (end of game)");
        SignIn("end of game", _ => endOfGame.OrNull()?.GooglePlayLoginSuccess());
    }

    public void ButtonVembleStore() => GlobalController.OpenVembletonStore();

    public void ButtonVembleStoreHome() => GlobalController.OpenVembletonStoreHome();

    /// <summary>Opens the store page of the app that the current character promotes.</summary>
    public void ButtonAppStore()
    {
        var character = CurrentCharacter;
        // Platforms without a case here count nothing and open nothing.
        switch (VembleDeviceInfo.GetPlatform())
        {
            case RuntimePlatform.iPhone or RuntimePlatform.tvOS:
                PromoteOnApple(character);
                break;
            // Must stand before the plain Android case, which would otherwise take Amazon devices
            // too.
            case RuntimePlatform.Android when VembleDeviceInfo.IsAmazon():
                Promote("AmazonInAppCross", StorePage(Application.Settings.AmazonStoreUrl, character.amazonStoreId));
                break;
            case RuntimePlatform.Android:
                // A character without an id leads to the bare store address, as StorePage treats
                // null as empty text.
                Promote("AndroidInAppCross", StorePage(Application.Settings.StoreUrl, character.playStoreId));
                break;
        }
    }

    public void ButtonEPMain()
    {
        // The title is hidden at once, without waiting for a wipe, before the pop-up comes up.
        WipeController.instance.HideTitleImmediate();
        Show(popUpEveryplay);
    }

    public void ButtonRecordStartStop() => Global.recordingController.ButtonRecordStartStop();

    public void ButtonEPFace() => Global.recordingController.ButtonEPFace();

    // No edition offers these; a button that still names one does nothing.
    public void ButtonVembleRemote() { }

    public void ButtonFacebook() { }

    public void ButtonEPFeed() { }

    public void ButtonEPShare() { }

    public void ButtonDLBackInGame() { }

    public void OpenAppStore() { }

    private static void SignIn(string origin, Action<bool> then)
    {
        // A player already signed in ends it here, and the callback isn't called.
        if (GooglePlayGameServices.IsLoggedIn())
        {
            return;
        }
        Log.Info($"{LoginLogTag} request ({origin})");
        GooglePlayGameServices.Login(success =>
        {
            Log.Info($"{LoginLogTag} success = {success} ({origin})");
            then(success);
        });
    }

    private static void PromoteOnApple(Character character)
    {
        // Separate from the choice below: a character with an Arcade address and a second store
        // entry is promoted, and counted, twice.
        if (!string.IsNullOrEmpty(character.appleArcadeUrl))
        {
            Promote("InAppCross", character.appleArcadeUrl);
        }
        // The id wins over itunesStoreUrl, so a character with both has no iTunes page opened.
        if (!string.IsNullOrEmpty(character.appStoreId))
        {
            // The store's in-app sheet is not available, so only the interest is counted.
            Promote("InAppCross", null);
        }
        else if (!string.IsNullOrEmpty(character.itunesStoreUrl))
        {
            Promote("InAppCross", character.itunesStoreUrl);
        }
    }

    /// <summary>
    /// Counts the interest before opening. A null address means count only, while an empty one
    /// still goes to the opener.
    /// </summary>
    private static void Promote(string channel, string? address)
    {
        Metrics.GA_NewDesignEvent($"CrossPromotion:{channel}:{CurrentCharacter.id}");
        if (address is not null)
        {
            SystemServices.Opener.Open(address);
        }
    }

    /// <summary>Empty when the deployment names no such store, which the opener answers with a notice.</summary>
    private static string StorePage(string store, string? appId) => store == "" ? "" : store + Uri.EscapeDataString(appId ?? "");
}
