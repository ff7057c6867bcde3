/*
 * Decides what the title screen shows besides the title itself: at most one popup, the quest
 * banner, and on the TV box a prompt when more devices connect. ShowNotices settles them in order,
 * popup first, because the quest banner gives way to it. The static flags outlive a single
 * StartOfGame, so what was shown once is remembered for the process.
 */
namespace Vembleton.Game.Frontend;

public sealed partial class StartOfGame
{
    private const float QuestNoticeHeight = 1.6f;
    private const float QuestNoticeDelay = 0.2f;
    private const float RemoteWatchInterval = 0.1f;

    private static bool hasSeenPopupWhatsNew;
    private static bool hasSeenPopupNewCharacter;
    private static bool hasShownPrompt;
    private static int lastConnectedDevicesCount;

    [Required] public Banner bannerQuestInfo = null!;
    [Required] public TextMesh textQuest = null!;
    [Required] public Button buttonQuestDetails = null!;

    /// <summary>Makes way for the quest notice.</summary>
    [Required] public SceneObject coinCounter = null!;
    [Required] public PopupMultiplayerPrompt multiplayerPrompt = null!;

    private bool isShowingPopup;
    private bool isShowingQuest;

    public bool IsShowingPopup() => isShowingPopup;

    /// <summary>
    /// Only asks; OpenPopup is what marks the popup as seen, and only after Show succeeds.
    /// </summary>
    public bool NeedToShowPopupWhatsNew() => NeedsToShow(UIScene.Instance.PopupWhatsNew, DeepLink.LinkType.WhatsNew, hasSeenPopupWhatsNew);

    public bool NeedToShowPopupNewCharacter() =>
        NeedsToShow(UIScene.Instance.PopupNewCharacter, DeepLink.LinkType.NewCharacter, hasSeenPopupNewCharacter);

    public void ShowNormalQuestInfo() => ShowCustomQuestInfo(QuestManager.Instance.CurrentQuest.GetInProgressBannerText());

    public void ShowCustomQuestInfo(string text)
    {
        // The counter goes at once, the banner comes only after QuestNoticeDelay.
        coinCounter.SetActive(false);
        AnimationHelper.playAfterDelay(this, QuestNoticeDelay, () =>
        {
            textQuest.Text = text;
            bannerQuestInfo.Owner.SetActive(true);
        });
    }

    /// <summary>An app link forces its popup; otherwise each is offered once a process, when nothing else wants the screen.</summary>
    private static bool NeedsToShow(IFullScreenPopup popup, DeepLink.LinkType link, bool seen) =>
        (DeepLink.PendingType == link && popup.HasContent())
        || (!seen && !UIScene.Instance.InterstitialAdUI.IsShowing && Global.unlockPopupCharacterIds.Count == 0
            && Global.hasPlayedBefore && popup.NeedToShow());

    private static bool IsQuestUnderWay(QuestManager quests) =>
        quests.IsCharacterPlayingQuest() && !quests.CurrentQuest.HasQuestObjectiveBeenAchieved() && !quests.IsQuestRewardCollected();

    private void ShowNotices()
    {
        isShowingPopup = OpenPopup();
        // Comes before the check below, so that IsQuestUnderWay judges the quest that is current
        // after this call.
        QuestManager.Instance.StartNextQuestIfRequired();
        isShowingQuest = !isShowingPopup && !GameController.instance.isRestarting && Global.unlockPopupCharacterIds.Count == 0
            && IsQuestUnderWay(QuestManager.Instance);
        buttonQuestDetails.Owner.SetActive(isShowingQuest);
        if (isShowingQuest)
        {
            ShowNormalQuestInfo();
        }
        if (VembleDeviceInfo.IsAppleTV() && !VembleDeviceInfo.IsAppleDemoBuild() && !VembleDeviceInfo.IsAmazonFreetime())
        {
            StartRoutine(WatchForRemotes());
        }
    }

    private bool OpenPopup()
    {
        // The flag is set only when Show answers true, so a popup that does not open can be
        // offered again, and the next one gets its turn now.
        if (NeedToShowPopupWhatsNew() && UIScene.Instance.PopupWhatsNew.Show(false))
        {
            hasSeenPopupWhatsNew = true;
            return true;
        }
        if (NeedToShowPopupNewCharacter() && UIScene.Instance.PopupNewCharacter.Show(false))
        {
            hasSeenPopupNewCharacter = true;
            return true;
        }
        return false;
    }

    private IEnumerator<Wait> WatchForRemotes()
    {
        while (!hasShownPrompt)
        {
            yield return Wait.Seconds(RemoteWatchInterval);
            var game = GameController.instance;
            // Skipping here leaves lastConnectedDevicesCount alone, so a device that joins behind
            // a popup is still noticed once the screen is free.
            if (game.popUpCharacterUnlock.Owner.ActiveSelf || UIScene.Instance.IsShowing() || game.IsTutorialActive)
            {
                continue;
            }
            var connected = Global.gameState.GetNetworkClientsCount();
            // A rise since the last look triggers the prompt: from 0 to 1 does, from 2 to 1 does
            // not, but a later return to 2 does.
            if (connected > lastConnectedDevicesCount)
            {
                hasShownPrompt = true;
                multiplayerPrompt.Owner.SetActive(true);
            }
            lastConnectedDevicesCount = connected;
        }
    }
}
