namespace Vembleton.Game.Daily.Level;

/// <summary>What the daily features share: whether this player has them, today's seed, and when the day ends.</summary>
public sealed class DailyGameModeController : PersistentSingleton<DailyGameModeController>
{
    private const int SeedNotComputed = -99;
    private const int PlaysToOpenDailyModes = 10;

    /// <summary>Debug builds only; 0 is off.</summary>
    public int debugFixedSeed;

    /// <summary>Debug builds only; empty is off.</summary>
    public string debugFixedCharacter = "";

    private int currentDailySeedInUse = SeedNotComputed;

    public static bool HasMetRequirementsToPlayDailyModes(bool isCloudTimeImportant)
    {
        var global = GlobalController.instance;
        if (VembleDeviceInfo.IsAppleDemoBuild() || !global.optionsData.dailyLevelEnabled || (isCloudTimeImportant && !CloudTime.cloudTimeIsReady()))
        {
            return false;
        }
        return VembleDeviceInfo.IsDebugBuild()
            || (CharacterManager.Instance.IsLifetimePlayCountAtLeast(PlaysToOpenDailyModes) && global.currentCharacter.plays > 1);
    }

    public static void InitialiseRandomWithDailySeed(int offset) => Rng.Seed(unchecked(instance.GetCurrentSeedInUse() + offset));

    /// <summary>
    /// Draws from the day's seed and then puts the shared generator back as it was.
    /// Names and portraits are asked for at any moment, and must not change the scenery of a lane being built.
    /// </summary>
    public static T DrawFromDailySeed<T>(Func<T> draw)
    {
        var state = Rng.Shared.State;
        InitialiseRandomWithDailySeed(0);
        var drawn = draw();
        Rng.Shared.State = state;
        return drawn;
    }

    /// <summary>Counted in whole periods from UTC midnight.</summary>
    public static TimeSpan GetTimeUntilDailyRollover()
    {
        var period = DailyLeaderboardController.instance.GetSecondsPerDailyLevel() * TimeSpan.TicksPerSecond;
        return period > 0 ? TimeSpan.FromTicks((period - CloudTime.utcTimeOffline().TimeOfDay.Ticks % period) % period) : TimeSpan.Zero;
    }

    /// <summary>Stays the same past midnight until <see cref="UpdateCurrentDailySeed"/>, so that a run never changes level.</summary>
    public int GetCurrentSeedInUse()
    {
        if (currentDailySeedInUse == SeedNotComputed)
        {
            UpdateCurrentDailySeed();
        }
        return currentDailySeedInUse;
    }

    public void UpdateCurrentDailySeed() => currentDailySeedInUse =
        VembleDeviceInfo.IsDebugBuild() && debugFixedSeed != 0 ? debugFixedSeed
        : DailyLevelSpecialEvent.HasSeedToday() ? DailyLevelSpecialEvent.GetTodaysSeed()
        : unchecked((int)DailyLevelSpecialEvent.GetTodaysDate().ToFileTimeUtc());
}
