/*
 * Builds the controller's way up from the play button through the banners that are showing. Banner
 * fills record their buttons with Occupy and drop them with Vacate, at most one for each Slot.
 * RearrangeControllerButtonOrder then picks the bottom row and links the recorded buttons, so it
 * has to run again after a slot or a banner's visibility changes.
 */
namespace Vembleton.Game.Frontend.Endofrun;

// The bottom row, and the controller's way from it up through the banners.
public sealed partial class EndOfGame
{
    [Required] public VembleSlider sliderButtons = null!;
    [Required] public Button buttonPlay = null!;
    [Required] public Button buttonOptions = null!;
    [Required] public Button buttonShare = null!;
    [Required] public Button buttonLeaderboard = null!;

    [Required] public VembleSlider fireTVButtons = null!;
    [Required] public Button buttonPlayFireTV = null!;
    [Required] public Button buttonOptionsFireTV = null!;

    [Required] public VembleSlider noLeaderboardButtons = null!;
    [Required] public Button buttonPlayNoLeaderboards = null!;
    [Required] public Button buttonShareNoLeaderboards = null!;
    [Required] public Button buttonOptionsNoLeaderboards = null!;

    /// <summary>Stands in for the whole row on the TV box.</summary>
    [Required] public Banner bannerPlayAgain = null!;
    [Required] public Button bannerButtonPlayAgain = null!;

    private readonly Button?[] buttonPositions = new Button?[3];

    /// <summary>
    /// The values index buttonPositions, and linking walks that array backwards, so they must stay
    /// in order from top to bottom.
    /// </summary>
    private enum Slot
    {
        Top,
        Middle,
        Bottom,
    }

    public void RearrangeControllerButtonOrder()
    {
        // Comes first because it may replace buttonPlay, where the chain starts.
        ChooseBottomRow();
        Button? lowest = null;
        var below = buttonPlay;
        // With an ad on top, nothing in the middle and a prize at the bottom, the path runs from
        // play to prize to ad.
        foreach (var button in Enumerable.Reverse(buttonPositions).OfType<Button>().Where(IsOnShownBanner))
        {
            Button.LinkUpwards(below, button);
            button.controllerUp = null;
            lowest ??= button;
            below = button;
        }
        // Null when no banner has a button, which leaves the row with nowhere to go upwards.
        buttonOptions.controllerUp = buttonShare.controllerUp = buttonPlay.controllerUp = buttonLeaderboard.controllerUp = lowest;
        ResetControllerButtons();
    }

    public void ResetControllerButtons() => Broadcast(nameof(Button.SetControllerInputActive), false);

    public void ShowWithoutLeaderboards()
    {
        UseRow(noLeaderboardButtons);
        (buttonPlay, buttonShare, buttonOptions) = (buttonPlayNoLeaderboards, buttonShareNoLeaderboards, buttonOptionsNoLeaderboards);
        buttonShare.SetInvalid(Global.IsSharingDisabled);
    }

    /// <summary>A banner is refilled on the way back from a gift or a resume whether it shows or not.</summary>
    private static bool IsOnShownBanner(Button button) => button.GetInParents<Banner>() is { Owner.ActiveSelf: true };

    private void FocusPlay() => buttonPlay.TakeFocusWithin(Transform);

    /// <summary>A hidden banner's button never takes the place of one that the player can see.</summary>
    private void Occupy(Slot slot, Button button)
    {
        // Refuses only one case: the holder's banner is showing and the newcomer's is not.
        if (buttonPositions[(int)slot] is not { } holder || !IsOnShownBanner(holder) || IsOnShownBanner(button))
        {
            buttonPositions[(int)slot] = button;
        }
    }

    private void Vacate(Button button)
    {
        // A button that holds no slot gives -1 and changes nothing, so another button's place is
        // kept.
        if (Array.IndexOf(buttonPositions, button) is >= 0 and var slot)
        {
            buttonPositions[slot] = null;
        }
    }

    private void ChooseBottomRow()
    {
        // The first match wins, so a daily level on Apple TV still gets the single play-again
        // banner.
        if (VembleDeviceInfo.IsAppleTV())
        {
            sliderButtons.Owner.SetActive(false);
            bannerPlayAgain.Owner.SetActive(true);
            buttonPlay = bannerButtonPlayAgain;
        }
        else if (GlobalController.platform == RuntimePlatform.Android && GameController.IsDailyLevel)
        {
            ShowWithoutLeaderboards();
        }
        else if (GlobalController.platform == RuntimePlatform.Android && Global.IsSharingDisabled)
        {
            UseRow(fireTVButtons);
            (buttonPlay, buttonOptions) = (buttonPlayFireTV, buttonOptionsFireTV);
        }
    }

    private void UseRow(VembleSlider row)
    {
        // sliderButtons becomes the chosen row, so choosing it again does nothing and
        // ChooseBottomRow can be repeated.
        if (row != sliderButtons)
        {
            sliderButtons.Owner.SetActive(false);
            sliderButtons = row;
            row.Owner.SetActive(true);
        }
    }
}
