/*
 * Maps each name, without regard to case, to a list of registrations, and calls them in the order
 * they were added when the name is posted. The short addObserver forms pass null for the callback
 * they lack and lead to the full one, which allows one registration per owner and name. Posting,
 * removing and checking go through ObserversOf, which finds nothing outside play.
 */
namespace Vembleton.Game.Core;

/// <summary>The hub of named signals. Registrations outlive scenes and owners, so observers must remove their own.</summary>
public sealed class NotificationServer
{
    /// <summary>
    /// Starting capacities, not limits: the collections grow past them.
    /// </summary>
    private const int ExpectedNames = 53;
    private const int ExpectedObservers = 16;

    private static NotificationServer? sharedInstance;

    private readonly Dictionary<string, List<Notification>> notifications = new(ExpectedNames, StringComparer.OrdinalIgnoreCase);

    public static NotificationServer instance => sharedInstance ??= new NotificationServer();

    public void addObserver(SceneObject owner, string notificationMessage, Action simpleNotificationAction) =>
        addObserver(owner, notificationMessage, null, simpleNotificationAction);

    public void addObserver(SceneObject owner, string notificationMessage, Action<object?> notificationAction) =>
        addObserver(owner, notificationMessage, notificationAction, null);

    public void addObserver(SceneObject owner, string notificationMessage, Action<object?>? notificationAction, Action? simpleNotificationAction)
    {
        if (!Application.IsPlaying)
        {
            return;
        }
        // The owner alone identifies an entry, so a second callback from the same owner under this
        // name is refused even if it differs from the first.
        if (observerExists(owner, notificationMessage))
        {
            MDebug.LogError($"[NotificationServer] Notification already exists: {owner.Name} {notificationMessage}");
            return;
        }
        if (!notifications.TryGetValue(notificationMessage, out var observers))
        {
            notifications[notificationMessage] = observers = new List<Notification>(ExpectedObservers);
        }
        observers.Add(new Notification(owner, notificationAction, simpleNotificationAction));
    }

    public bool observerExists(SceneObject owner, string notificationMessage) =>
        ObserversOf(notificationMessage)?.Exists(observer => observer.theObject == owner) ?? false;

    /// <summary>
    /// An unknown owner or name is ignored. A list that becomes empty stays in the dictionary for
    /// later observers.
    /// </summary>
    public void removeObserver(SceneObject obj, string notificationMessage) =>
        ObserversOf(notificationMessage)?.RemoveAll(observer => observer.theObject == obj);

    /// <summary>Delivers to those registered at the time of the call, whoever comes or goes meanwhile.</summary>
    public void postNotification(string notificationMessage, object? notificationObject = null)
    {
        // Looping over the live list would throw once a callback added or removed an observer of
        // this name, hence the copy. An unknown name gives an empty loop.
        foreach (var observer in ObserversOf(notificationMessage)?.ToArray() ?? [])
        {
            observer.send(notificationObject);
        }
    }

    public void clearAllNotifications() => notifications.Clear();

    public void dumpListForNotification(string notificationMessage)
    {
        // Reads the dictionary directly, so this lookup does not depend on play mode.
        foreach (var observer in notifications.GetValueOrDefault(notificationMessage) ?? [])
        {
            MDebug.LogPink($"############### {observer.theObject.Name} {notificationMessage}");
        }
    }

    private List<Notification>? ObserversOf(string name) => Application.IsPlaying ? notifications.GetValueOrDefault(name) : null;
}
