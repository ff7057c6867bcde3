/*
 * Listens while enabled and passes each notified clear mode to a camera found among its children.
 */
namespace Vembleton.Game.Core.Cameras;

/// <summary>Lets a notification set its camera's clear mode.</summary>
public sealed class CameraClearFlagSet : Component
{
    private Camera? targetCamera;

    /// <summary>
    /// Without a camera the cast is skipped; with one, a null payload throws.
    /// </summary>
    public void SetClearFlag(object? note) => targetCamera?.Clear = (ClearMode)note!;

    protected override void OnEnabled()
    {
        targetCamera = GetInChildren<Camera>(includeInactive: true);
        NotificationServer.instance.addObserver(Owner, Notifications.SetCameraClearFlag, SetClearFlag);
    }

    protected override void OnDisabled() => NotificationServer.instance.removeObserver(Owner, Notifications.SetCameraClearFlag);
}
