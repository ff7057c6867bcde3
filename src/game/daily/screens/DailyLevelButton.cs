/*
 * Restores its normal look whenever it is enabled, and on the next frame picks between two states:
 * flashing without a time, or steady with the countdown. The choice and the text are made once per
 * enabling and do not tick afterwards.
 */
namespace Vembleton.Game.Daily.Screens;

/// <summary>The title screen's daily button: it counts down today's level, or flashes when a result waits.</summary>
public sealed class DailyLevelButton : Component
{
    [Required] public Button button = null!;
    [Required] public TextMesh textTimeLeft = null!;
    [Required] public Transform contentsAnchor = null!;
    [Required] public Transform offsetContents = null!;

    /// <summary>
    /// Works only on the parts passed in, so it can be called without a DailyLevelButton.
    /// </summary>
    public static void ResetLook(Button button, Transform contentsAnchor, Transform offsetContents)
    {
        contentsAnchor.Owner.SetActive(true);
        offsetContents.LocalPosition = Vector3.Zero;
        button.SetButtonSpriteName("buttonYellow");
    }

    protected override void OnEnabled()
    {
        ResetLook(button, contentsAnchor, offsetContents);
        AnimationHelper.playOnNextFrame(this, ShowState);
    }

    private void ShowState()
    {
        var resultWaits = DailyLeaderboardController.instance.LastPlayedDailyLevelHasEnded();
        button.SetFlash(resultWaits);
        textTimeLeft.Owner.SetActive(!resultWaits);
        textTimeLeft.Text = DailyCountdown.Short();
    }
}
