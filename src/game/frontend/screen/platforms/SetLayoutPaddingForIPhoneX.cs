namespace Vembleton.Game;

/// <summary>Replaced by <see cref="SetLayoutPaddingForSafeArea"/>.</summary>
public sealed class SetLayoutPaddingForIPhoneX : RetiredComponent
{
    public UiLayout? layoutGroup;
    public Padding paddingiPhoneX;
}
