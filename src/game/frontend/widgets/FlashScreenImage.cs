/*
 * Listens for the FlashScreen notification while enabled and answers it with a short white flash
 * on a canvas image.
 */
namespace Vembleton.Game.Frontend.Widgets;

/// <summary>The flash over the canvas, set off by a notification.</summary>
public sealed class FlashScreenImage : ScreenFlash
{
    [Required] public UiImage spriteFlash = null!;

    protected override void OnEnabled()
    {
        SetVisible(false);
        NotificationServer.instance.addObserver(Owner, Notifications.FlashScreen, () => Flash(Color.White, 0.125f, 0.25f));
        if (Transform.Parent is { } parent)
        {
            // Puts it last among its siblings, to lie over them: with four children the index is
            // 3.
            Transform.SiblingIndex = parent.ChildCount - 1;
        }
    }

    protected override void OnDisabled() => NotificationServer.instance.removeObserver(Owner, Notifications.FlashScreen);

    /// <summary>
    /// Switches only the image, so this component stays active and goes on listening.
    /// </summary>
    protected override void SetVisible(bool visible) => spriteFlash.Enabled = visible;

    protected override void SetColor(Color color) => spriteFlash.Color = color;
}
