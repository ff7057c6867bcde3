namespace Vembleton.Game.Roster.Gifts;

/// <summary>The clock of the free gift, whose wait grows from three minutes to three hours.</summary>
public static class FreeGiftTimer
{
    public const int MAX_SPIN_TIME = 180;

    private const string LastGiftKey = "LastFreeSpinDate";
    private const int NewPlayerCharacters = 3;
    private const int SeasonedPlayerCharacters = 10;

    /// <summary>Indexed by the number of gifts taken.</summary>
    private static readonly int[] MinutesPerSpin = [3, 3, 6, 30, 60, 120, MAX_SPIN_TIME];

    private static string lastFreeSpinDate = "";

    /// <summary><see cref="DateTime.MinValue"/> when no gift was ever taken, or the stored time is unreadable.</summary>
    public static DateTime GetLastSpinDateTime()
    {
        if (lastFreeSpinDate.Length == 0)
        {
            lastFreeSpinDate = Datastore.GetString(LastGiftKey, "");
        }
        return FileTimeText.Parse(lastFreeSpinDate) ?? DateTime.MinValue;
    }

    /// <summary>Zero or less when the gift is due.</summary>
    public static TimeSpan GetTimeToNextSpin()
    {
        var last = GetLastSpinDateTime();
        if (last != DateTime.MinValue)
        {
            var elapsed = ClampTimeSpan(GlobalController.GetTimeNow() - last);
            return TimeSpan.FromMinutes(CalculateMinutesPerSpin(DataKeys.TotalSpinsCount)) - elapsed;
        }
        if (DataKeys.TotalSpinsCount <= 1 && CharacterManager.Instance.GetUnlockedCharacterCount() <= NewPlayerCharacters)
        {
            return TimeSpan.Zero;
        }
        // Losing the stored time must not earn an established player a gift.
        SetLastFreeSpinDateAsNow(fakeSpin: false);
        return TimeSpan.FromMinutes(MAX_SPIN_TIME - 1);
    }

    /// <summary>The wait in the player's language, rounded up to the minute.</summary>
    public static string DescribeWait()
    {
        var wait = GetTimeToNextSpin() + TimeSpan.FromMinutes(1);
        var hours = (int)wait.TotalHours;
        return Texts.Fill(hours > 0 ? "FREE GIFT IN TIME" : "FREE GIFT IN TIME MINUTES", hours, wait.Minutes);
    }

    /// <summary>Restarts the wait; a fake spin does so without counting a gift.</summary>
    public static void SetLastFreeSpinDateAsNow(bool fakeSpin = false)
    {
        if (!fakeSpin)
        {
            var count = DataKeys.TotalSpinsCount = MathEx.AddSaturating(DataKeys.TotalSpinsCount, 1);
            if (count == 1)
            {
                Metrics.GA_DesignEvent($"FreeGift{count}");
            }
            Metrics.GA_NewDesignEvent($"FreeGift:Opened:{count}", GetRealSecondsSinceLastSpin());
        }
        StoreNow();
        QuestManager.Instance.ResetQuest(true);
    }

    /// <summary>A clock that went back restarts the wait.</summary>
    public static TimeSpan ClampTimeSpan(TimeSpan elapsed)
    {
        if (elapsed >= TimeSpan.FromSeconds(-1))
        {
            return elapsed;
        }
        StoreNow();
        Datastore.Save();
        return TimeSpan.Zero;
    }

    public static int CalculateMinutesPerSpin(int spinCount)
    {
        if (VembleDeviceInfo.IsAppleDemoBuild() || (VembleDeviceInfo.IsDebugBuild() && GlobalController.instance.debugGiftTimer))
        {
            return MinutesPerSpin[0];
        }
        return CharacterManager.Instance.GetUnlockedCharacterCount() >= SeasonedPlayerCharacters
            ? MAX_SPIN_TIME
            : MinutesPerSpin[Math.Clamp(spinCount, 0, MinutesPerSpin.Length - 1)];
    }

    public static int GetRealSecondsSinceLastSpin() => FileTimeText.Parse(Datastore.GetString(LastGiftKey, "")) is { } last
        ? (int)(GlobalController.GetTimeNow() - last).TotalSeconds
        : GlobalController.instance.GetTotalTimePlayed();

    private static void StoreNow()
    {
        lastFreeSpinDate = FileTimeText.Of(GlobalController.GetTimeNow());
        Datastore.SetString(LastGiftKey, lastFreeSpinDate, DataStorageLocationPreference.LocalOnly);
    }
}
