namespace Vembleton.Platform.Ui;

/// <summary>Shows its object's descendants only inside its rectangle.</summary>
public class UiClip : Component, IHitFilter
{
    public Rect ScreenRect => Require<UiRect>().ScreenRect;

    public bool AcceptsPointer(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);
}
