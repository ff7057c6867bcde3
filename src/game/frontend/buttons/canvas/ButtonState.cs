namespace Vembleton.Game;

public enum ButtonState
{
    Normal,
    Flashing,
    Disabled,
}
