/*
 * Hides the title and gives the resume button focus on enabling. Exit on back is switched on for
 * just as long as the popup is enabled, with OnDisabled switching it off again.
 */
namespace Vembleton.Game.Frontend;

/// <summary>The TV box's compact options.</summary>
public sealed class PopupOptions : Component
{
    [Required] public Button buttonResume = null!;
    [Required] public Button buttonLanguageSelect = null!;
    [Required] public Button buttonSupport = null!;
    [Required] public Button buttonCredits = null!;
    [Required] public Button buttonLeaderboards = null!;

    protected override void OnEnabled()
    {
        WipeController.instance.OrNull()?.HideTitleImmediate();
        buttonResume.TakeFocusWithin(Transform);
        var hasLeaderboards = LeaderboardManager.instance.CanShowLeaderboard();
        buttonLeaderboards.Owner.SetActive(hasLeaderboards);
        // The link down from credits is cut along with the hidden leaderboard button, or the
        // controller could move to an inactive one.
        buttonCredits.controllerDown = hasLeaderboards ? buttonLeaderboards : null;
        GlobalController.SetExitOnBack(true);
    }

    protected override void OnDisabled() => GlobalController.SetExitOnBack(false);
}
