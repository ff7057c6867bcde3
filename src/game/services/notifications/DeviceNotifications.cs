/*
 * Stores whether the player wants reminders and schedules them through the notification service.
 * Startup settles the stored choice for players who have none yet, and the pop-up or the toggle
 * changes it later. SetLocalNotifications checks ShouldRemind, then schedules the free gift's
 * reminder and a varied set of later ones. ClearLocalNotifications cancels by the same fixed ids,
 * so the two methods must go on sharing the id tables.
 */
namespace Vembleton.Game.Services;

/// <summary>Reminders that the free gift is ready or the game is missed: set when the player leaves, cleared when they return.</summary>
public static class DeviceNotifications
{
    private const int FreeGiftId = 100;
    private const int FewestCharactersToRemind = 4;
    private const string Colour = "8FD75D";

    /// <summary>
    /// Ids must be unique across both tables and FreeGiftId, because reminders are cancelled by id.
    /// </summary>
    private static readonly (int Id, TimeSpan Delay)[] EarlyReminders =
        [(200, TimeSpan.FromHours(24)), (300, TimeSpan.FromHours(44)), (400, TimeSpan.FromHours(76))];

    private static readonly (int Id, TimeSpan Delay)[] LateReminders = [(500, TimeSpan.FromDays(15)), (600, TimeSpan.FromDays(30))];
    private static readonly string[] ReminderKeys = ["NOTIFICATION 2", "NOTIFICATION 3", "NOTIFICATION 4"];

    private static INotificationService Service => SystemServices.Notifications;

    /// <summary>Players from before consent was asked for keep their reminders.</summary>
    public static void Startup()
    {
        // A stored value, true or false, is a choice already made. Without this test, a returning
        // player who had switched reminders off would have them switched on again at the next
        // start.
        if (Datastore.HasKey(DataKeys.NotificationsSoftEnabled))
        {
            return;
        }
        var platform = VembleDeviceInfo.GetPlatform();
        if (platform == RuntimePlatform.Android && (GlobalController.instance.Coins > 0 || GlobalController.instance.hasPlayedBefore))
        {
            RequestNotificationPermission();
        }
        else if (platform == RuntimePlatform.Android)
        {
            // Writing false makes the key exist. Otherwise a new player who has earned coins by
            // the next start would pass for an old one and be switched on without being asked.
            SetSoftEnabled(false);
            Datastore.Save();
        }
        else if (platform == RuntimePlatform.iPhone && Datastore.HasKey(DataKeys.NotificationsRequested))
        {
            SetSoftEnabled(true);
        }
    }

    /// <summary>
    /// Reads as a number what SetSoftEnabled writes with SetBool, so it relies on true being stored
    /// as 1.
    /// </summary>
    public static bool AreNotificationsSoftEnabled() => Datastore.GetInt(DataKeys.NotificationsSoftEnabled) == 1;

    public static bool HaveNotificationsBeenRequestedBefore() => Datastore.GetInt(DataKeys.NotificationsRequested) == 1;

    public static bool NotificationsRequireUserAuthorisation() => false;

    public static void SetSoftEnabled(bool enabled) => Datastore.SetBool(DataKeys.NotificationsSoftEnabled, enabled);

    /// <summary>The player's word is all it takes: the system is asked for nothing.</summary>
    public static void RequestNotificationPermission()
    {
        Datastore.SetInt(DataKeys.NotificationsRequested, 1);
        SetSoftEnabled(true);
        Datastore.Save();
    }

    public static void ToggleNotificationsEnabled()
    {
        if (AreNotificationsSoftEnabled())
        {
            SetSoftEnabled(false);
        }
        else
        {
            RequestNotificationPermission();
        }
    }

    /// <summary>A player who once said yes and then switched reminders off is never asked again.</summary>
    public static void RequestNotificationPopup()
    {
        var supported = VembleDeviceInfo.GetPlatform() is RuntimePlatform.Android or RuntimePlatform.iPhone
            && !(VembleDeviceInfo.IsAmazonFreetime() || VembleDeviceInfo.IsFireTV());
        // Refusing in the pop-up does not record a request, so a player who said no can be asked
        // again. A player whose reminders are on passes this test too.
        if (supported && (AreNotificationsSoftEnabled() || !HaveNotificationsBeenRequestedBefore()))
        {
            GameController.instance.popUpNotifications.Owner.SetActive(true);
        }
    }

    public static void ClearLocalNotifications()
    {
        Service.ClearDelivered();
        Service.Cancel(FreeGiftId);
        // Goes through the full tables, so an early reminder that was dropped at random needs no
        // record of its own.
        foreach (var (id, _) in EarlyReminders.Concat(LateReminders))
        {
            Service.Cancel(id);
        }
    }

    public static void SetLocalNotifications()
    {
        Service.ClearDelivered();
        if (!ShouldRemind())
        {
            return;
        }
        var wait = FreeGiftTimer.GetTimeToNextSpin().TotalSeconds;
        // A wait of 90.7 seconds is cut to 90. At 60 seconds or less, or when the gift is already
        // due, the reminder comes after an hour instead of almost at once.
        Schedule(FreeGiftId, "NOTIFICATION 1", wait > 60 ? TimeSpan.FromSeconds((long)wait) : TimeSpan.FromHours(1));
        // Works on a copy, so dropping one reminder leaves the shared table whole. If the entry at
        // index 1 goes, for example, the early reminders left are those at 24 and 76 hours.
        var early = EarlyReminders.ToList();
        if (Rng.Value > 0.25f)
        {
            early.RemoveAt(Rng.Range(0, early.Count));
        }
        foreach (var (id, delay) in early.Concat(LateReminders))
        {
            // The text is drawn anew for each reminder, so two of them may carry the same message.
            Schedule(id, ReminderKeys[Rng.Range(0, ReminderKeys.Length)], delay);
        }
    }

    /// <summary>
    /// Every condition must hold. With three unlocked characters nothing is scheduled; four are
    /// enough if the rest agree.
    /// </summary>
    private static bool ShouldRemind() =>
        !(VembleDeviceInfo.IsAppleDemoBuild() || VembleDeviceInfo.IsAmazonFreetime())
        && GlobalController.instance.AreTimedFreeGiftsAllowed()
        && GlobalController.instance.AreThereCharactersLeftToWin()
        && AreNotificationsSoftEnabled()
        && CharacterManager.Instance.GetUnlockedCharacterCount() >= FewestCharactersToRemind;

    private static void Schedule(int id, string messageKey, TimeSpan delay) => Service.Schedule(
        new LocalNotification(id, Localisation.Get("VEMBLETON"), Localisation.Get(messageKey), Colour, true, true, true, "app_icon"), delay);
}
