/*
 * Brings the day's seed up to date, shows that day's character and announces the daily mode, all
 * while the panel moves in. The character lighting and the repeating countdown start only once it
 * is in place, and both end when it has moved out. Play goes to a due result or into the run; exit
 * leaves the daily mode again.
 */
namespace Vembleton.Game.Daily.Screens;

/// <summary>Presents the character of a new day's level. Opening it enters the daily mode.</summary>
public sealed class DailyLevelStartOfDayDisplay : DailyPanel
{
    private const float CountdownInterval = 20;

    [Required] public UiButton playButton = null!;
    [Required] public UiButton exitButton = null!;
    [Required] public UiRawImage todaysCharacterDisplay = null!;
    [Required] public UiText headingText = null!;
    [Required] public UiText currentCharacterText = null!;
    [Required] public UiText playPromptText = null!;
    [Required] public UiText rewardCounterText = null!;

    public void panelWillMoveIn()
    {
        // Must come before the character lookup, so that a panel opened after a day change does
        // not work from the earlier day's seed.
        DailyGameModeController.instance.UpdateCurrentDailySeed();
        var characterId = DailyLevelManager.instance.GetDailyLevelCharacter();
        SetupCurrentCharacter(characterId);
        SetupTextElements(characterId);
        playButton.OnClickSetup(PlayButtonPressed);
        exitButton.OnClickSetup(ExitButtonPressed);
        Post(Notifications.DailyStartOfDayViewed);
        Post(Notifications.DailyLevelModeEnter);
    }

    public void panelDidMoveIn()
    {
        Run.EnableCharacterSelectLighting();
        StartRoutine(CountDown());
    }

    public void panelDidMoveOut()
    {
        // The run may already be gone when the panel has moved out, so the lighting is cleared
        // only if it still exists.
        Run.OrNull()?.ClearCharacterSelectLighting();
        StopAllRoutines();
    }

    public void SetupCurrentCharacter(string characterId) =>
        DailyCharacterRenderer.instance.CaptureCharacterView(todaysCharacterDisplay, characterId);

    public void SetupTextElements(string characterId)
    {
        headingText.Text = Localisation.Get("DAILY LEVEL TITLE LITERAL");
        playPromptText.Text = Localisation.Get("DAILY START OF DAY MESSAGE");
        // The translated sentence carries AAA where the character's own translated name belongs.
        currentCharacterText.Text = Localisation.Get("DAILY START OF DAY CHARACTER").Replace("AAA", Localisation.Get(characterId));
        // Fills in the time at once, as the repeating update waits for the panel to arrive.
        UpdateChallengeCountdown();
    }

    public void UpdateChallengeCountdown() => rewardCounterText.Text = DailyCountdown.Long();

    public void PlayButtonPressed()
    {
        if (!ShowResultIfDue())
        {
            AnimationHelper.playOnNextFrame(this, EnterDailyRun);
        }
    }

    public void ExitButtonPressed()
    {
        // Read before the exit notification, whose listeners may change the mode. An unfinished
        // run behind is not restarted.
        var isFinishedRunBehind = Run.isGameOver && IsPlayingDailyLevel;
        Post(Notifications.DailyLevelModeExit);
        Leave(DailyGroups.StartOfDay, restart: isFinishedRunBehind);
    }

    protected override void GoBack() => ExitButtonPressed();

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            UpdateChallengeCountdown();
            // The text shows whole minutes, so an update every 20 seconds keeps it less than a
            // minute behind.
            yield return Wait.Seconds(CountdownInterval);
        }
    }
}
