/*
 * Resizes nothing itself; enabling it only logs the base's obsolete error.
 */
namespace Vembleton.Game.Frontend.Platforms;

/// <summary>Replaced by <see cref="ScreenSafeRectTransform"/>.</summary>
public sealed class SetRectSizeForiPhoneX : RetiredComponent
{
    public UiRect? rectTransform;
    public Vector2 iphoneXSize;
}
