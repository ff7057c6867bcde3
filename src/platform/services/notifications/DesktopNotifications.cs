namespace Vembleton.Platform.Services.Notifications;

/// <summary>Keeps reminders in a file and, while the game's process lives, hands each to the desktop when it comes due.</summary>
public sealed class DesktopNotifications : INotificationService, IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(5);

    private readonly JsonFile<List<Entry>> file = new("notifications.json");
    private readonly List<Entry> entries;
    private readonly Timer timer;

    public DesktopNotifications()
    {
        entries = file.Read() ?? [];
        entries.RemoveAll(entry => entry is null);
        // A paused game runs no frames, and that is just when reminders matter.
        timer = new Timer(_ => DeliverDue());
    }

    public void Schedule(LocalNotification notification, TimeSpan delay)
    {
        lock (entries)
        {
            entries.RemoveAll(entry => entry.Notification.Id == notification.Id);
            entries.Add(new Entry(Clock.UtcNow + delay, Delivered: false, notification));
            file.Write(entries);
        }
        timer.Change(CheckInterval, CheckInterval);
    }

    /// <summary>Stops handing reminders over; those kept in the file stay for the next start.</summary>
    public void Dispose() => timer.Dispose();

    public void Cancel(int id) => Remove(entry => !entry.Delivered && entry.Notification.Id == id);

    public void ClearDelivered() => Remove(entry => entry.Delivered);

    /// <summary>One that the desktop cannot show stays pending.</summary>
    public void DeliverDue()
    {
        lock (entries)
        {
            var due = entries.FindIndex(entry => !entry.Delivered && entry.Due <= Clock.UtcNow);
            if (due >= 0 && SystemServices.Desktop.Notify(entries[due].Notification.Title, entries[due].Notification.Message))
            {
                entries[due] = entries[due] with { Delivered = true };
                file.Write(entries);
            }
        }
    }

    private void Remove(Predicate<Entry> unwanted)
    {
        lock (entries)
        {
            if (entries.RemoveAll(unwanted) > 0)
            {
                file.Write(entries);
            }
            if (entries.Count == 0)
            {
                timer.Change(Timeout.Infinite, Timeout.Infinite);
            }
        }
    }

    private sealed record Entry(DateTime Due, bool Delivered, LocalNotification Notification);
}
