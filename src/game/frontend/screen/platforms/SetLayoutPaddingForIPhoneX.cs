/*
 * Applies no padding itself; enabling it only logs the base's obsolete error.
 */
namespace Vembleton.Game.Frontend.Platforms;

/// <summary>Replaced by <see cref="SetLayoutPaddingForSafeArea"/>.</summary>
public sealed class SetLayoutPaddingForIPhoneX : RetiredComponent
{
    public UiLayout? layoutGroup;
    public Padding paddingiPhoneX;
}
