namespace Vembleton.Platform.Services.Notifications;

/// <summary>Reminders shown by the system while the game is out of sight.</summary>
public interface INotificationService
{
    /// <summary>Replaces any pending notification with the same id.</summary>
    void Schedule(LocalNotification notification, TimeSpan delay);

    void Cancel(int id);

    void ClearDelivered();
}
