namespace Vembleton.Game;

/// <summary>Replaced by <see cref="ScreenSafeRectTransform"/>.</summary>
public sealed class SetRectSizeForiPhoneX : RetiredComponent
{
    public UiRect? rectTransform;
    public Vector2 iphoneXSize;
}
