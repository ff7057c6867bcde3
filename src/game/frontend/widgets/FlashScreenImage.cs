namespace Vembleton.Game;

/// <summary>The flash over the canvas, set off by a notification.</summary>
public sealed class FlashScreenImage : ScreenFlash
{
    public const string Notification = "FlashScreen";

    [Required] public UiImage spriteFlash = null!;

    protected override void OnEnabled()
    {
        SetVisible(false);
        NotificationServer.instance.addObserver(Owner, Notification, () => Flash(Color.White, 0.125f, 0.25f));
        if (Transform.Parent is { } parent)
        {
            Transform.SiblingIndex = parent.ChildCount - 1;
        }
    }

    protected override void OnDisabled() => NotificationServer.instance.removeObserver(Owner, Notification);

    protected override void SetVisible(bool visible) => spriteFlash.Enabled = visible;

    protected override void SetColor(Color color) => spriteFlash.Color = color;
}
