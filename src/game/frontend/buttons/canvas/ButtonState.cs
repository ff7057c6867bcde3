/*
 * Picks which pair of ButtonAnimation's controllers, plain or highlighted, applies.
 */
namespace Vembleton.Game.Frontend.Buttons;

public enum ButtonState
{
    Normal,
    Flashing,
    Disabled,
}
