/*
 * Fills its three texts in Setup and switches its whole object on or off. DailyLevelInfoOverlay
 * prepares both the portrait and landscape copies, then enables the one that fits the screen.
 */
namespace Vembleton.Game.Daily.Screens;

/// <summary>One layout of the three points that explain the daily level.</summary>
public sealed class DailyLevelInfoContents : Component
{
    [Required] public UiText podiumText = null!;
    [Required] public UiText giftText = null!;
    [Required] public UiText characterText = null!;

    public void Setup()
    {
        podiumText.Text = Localisation.Get("DAILY INFO PODIUM");
        giftText.Text = Localisation.Get("DAILY INFO GIFT");
        characterText.Text = Localisation.Get("DAILY INFO CHARACTER");
    }

    public void Enable() => Owner.SetActive(true);

    public void Disable() => Owner.SetActive(false);
}
