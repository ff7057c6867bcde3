/*
 * A picture is taken at the death by CaptureKill and kept by captureCam until the player shares
 * it. The share buttons first pass a permission check, then write the picture to ShareImage and
 * start a routine that waits briefly before handing over to the global controller. Unlocked
 * characters take another path, through shareUnlockedCharacter, with the same file name.
 */
namespace Vembleton.Game.Run.Controller;

// The picture of the death, and sharing it or a character.
public sealed partial class GameController
{
    public const string ShareImage = "Vembleton.png";

    /// <summary>
    /// Seconds between writing the picture and the next step of the share.
    /// </summary>
    private const float ShareDelay = 0.2f;

    public bool shownPolaroid;

    /// <summary>The share under way was started from the new-best popup.</summary>
    public bool shownPopUpShare;

    public void CaptureKill(Vector3 position)
    {
        var best = BestScore;
        var top = activeLeaderboard switch
        {
            DanceBoard => "DANCE TOP",
            "quibman" => "QUIB TOP",
            _ => "TOP",
        };
        captureCam.Transform.Position = position;
        // A tie counts as new. With a best of 100, a score of 100 or 120 gives "NEW TOP", and 80
        // gives "TOP 100".
        captureCam.Capture(score, score >= best ? $"NEW {top}" : best >= 1 ? $"{top} {best}" : "");
    }

    public void ButtonShare() => Global.CheckSharingPermissions(CaptureScreenShot);

    public void ButtonDailyShare() => Global.CheckSharingPermissions(() => StartRoutine(ShareDailyRun()));

    public void ButtonPrizeShare()
    {
        // Read once, so the picture and the metric name the same character.
        var id = WonCharacterId;
        ShareNewCharacter(id);
        Metrics.GA_NewDesignEvent($"ShareButtonClicks:Prize:{id}");
    }

    public void ShareNewCharacter(string id) => shareUnlockedCharacter.CaptureAndShareCharacterUnlocked(ShareImage, id);

    public void ShareCharacter(string id) => shareUnlockedCharacter.CaptureAndShareCharacter(ShareImage, id);

    public void CaptureScreenShot()
    {
        endOfGame.LostFocus();
        captureCam.WriteCapture(ShareImage);
        StartRoutine(ShareRun());
        // The popup is checked first, since the polaroid may have been shown as well. The popup
        // flag is cleared after this, so the next share is not credited to it.
        var origin = shownPopUpShare ? "PopupTop" : shownPolaroid ? "EndOfGame:ShowedPolaroid" : "EndOfGame:NoPolaroid";
        Metrics.GA_NewDesignEvent($"ShareButtonClicks:{origin}", DataKeys.SecondsPlayed);
        shownPopUpShare = false;
    }

    /// <summary>
    /// The polaroid moves to the middle and stays for a second before the share begins, about 1.2
    /// seconds after the press.
    /// </summary>
    private IEnumerator<Wait> ShareRun()
    {
        yield return Wait.Seconds(ShareDelay);
        Show(polaroid);
        polaroid.MoveToMiddle();
        yield return Wait.Seconds(1);
        Global.ShareScreenshot(score, BestScore);
    }

    /// <summary>
    /// After a death the picture from CaptureKill is still held and is written as it is.
    /// </summary>
    private IEnumerator<Wait> ShareDailyRun()
    {
        var board = DailyLeaderboardController.instance;
        // From the title there is no death to show yet, so the picture is of the avatar where it stands.
        if (!isGameOver)
        {
            captureCam.Transform.Position = playerController.Transform.Position;
            captureCam.Capture(board.DailyLevelHighScore, "");
        }
        captureCam.WriteCapture(ShareImage);
        yield return Wait.Seconds(ShareDelay);
        Global.ShareDailyLevelStats(board.DailyLevelHighScore, board.GetPlayerData().Rank);
    }
}
