/*
 * Joins the stem and its suffixes once, at construction, so that Choose only picks among finished
 * strings. A button whose stem changes therefore needs a new instance.
 */
namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Builds a button's sprite names from one stem, except for the flashes, which every button has in common.</summary>
public sealed class ButtonSpriteNames(string defaultButton)
{
    /// <summary>
    /// These carry no stem, so a flashing button shows the shared sprites during the lit phase and
    /// its own in between.
    /// </summary>
    private const string buttonFlash = "button-flash";
    private const string buttonPressedFlash = "button-pressed-flash";
    private const string buttonHiFlash = "button-hi-flash";
    private const string buttonHiPressedFlash = "button-hi-pressed-flash";

    private readonly string buttonPressed = defaultButton + "-pressed";
    private readonly string buttonGrey = defaultButton + "-grey";
    private readonly string buttonPressedGrey = defaultButton + "-pressed-grey";
    private readonly string buttonToggle = defaultButton + "-toggle";
    private readonly string buttonHi = defaultButton + "-hi";
    private readonly string buttonHiPressed = defaultButton + "-hi-pressed";
    private readonly string buttonHiGrey = defaultButton + "-hi-grey";
    private readonly string buttonHiPressedGrey = defaultButton + "-hi-pressed-grey";
    private readonly string buttonHiToggle = defaultButton + "-hi-toggle";

    /// <summary>Grey outranks the toggled look, which outranks the flash.</summary>
    public string Choose(bool highlighted, bool pressed, bool grey, bool toggled, bool flashPhase)
    {
        // A toggled button never flashes, even while pressed, when no toggled sprite is used. With
        // the stem "play", highlighted, pressed and toggled gives "play-hi-pressed" in both flash
        // phases; without the press it gives "play-hi-toggle".
        var lit = flashPhase && !toggled;
        return (highlighted, pressed) switch
        {
            (true, false) => grey ? buttonHiGrey : lit ? buttonHiFlash : toggled ? buttonHiToggle : buttonHi,
            (true, true) => grey ? buttonHiPressedGrey : lit ? buttonHiPressedFlash : buttonHiPressed,
            (false, false) => grey ? buttonGrey : lit ? buttonFlash : toggled ? buttonToggle : defaultButton,
            (false, true) => grey ? buttonPressedGrey : lit ? buttonPressedFlash : buttonPressed,
        };
    }
}
