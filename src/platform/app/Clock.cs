using System.Diagnostics;

namespace Vembleton.Platform.App;

/// <summary>The wall clocks. A host without a window can set them, after which they follow frame time.</summary>
public static class Clock
{
    private static readonly DateTime StartedAt = DateTime.UtcNow;
    private static readonly long StartedAtStamp = Stopwatch.GetTimestamp();
    private static DateTime? setOrigin;

    /// <summary>The system clock, which the player can change.</summary>
    public static DateTime UtcNow => (setOrigin is null ? DateTime.UtcNow : SteadyUtcNow) + SystemClockError;

    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>Ignores changes made to the system clock while the game runs.</summary>
    public static DateTime SteadyUtcNow => setOrigin?.AddSeconds(Time.Real) ?? StartedAt + Stopwatch.GetElapsedTime(StartedAtStamp);

    public static TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    /// <summary>Moves the system clock alone, as a player winding it forward would.</summary>
    public static TimeSpan SystemClockError { get; set; }

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    public static void Set(DateTime utc) => setOrigin = DateTime.SpecifyKind(utc, DateTimeKind.Utc).AddSeconds(-Time.Real);
}
