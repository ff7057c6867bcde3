namespace Vembleton.Game.Core.Cameras;

/// <summary>Tells every <see cref="CameraClearFlagSet"/> a clear mode.</summary>
public sealed class UpdateCameraClearFlag : Component
{
    public ClearMode flagToSet = ClearMode.SolidColor;

    protected override void OnEnabled() => NotificationServer.instance.postNotification(Notifications.SetCameraClearFlag, flagToSet);
}
