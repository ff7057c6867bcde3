namespace Vembleton.Server.Daily;

/// <summary>The operator's choices for the daily boards.</summary>
internal sealed record DailyRules(
    bool Enabled = true, int PlayersPerBoard = 100, int Boards = 1, int RefreshSeconds = 60, int OneInXChanceToSubmit = 2,
    float MinutesPerLevel = 1440, float UtcOffsetHours = 0)
{
    public bool IsUsable => Boards >= 1 && PlayersPerBoard >= 1 && MinutesPerLevel >= 1;

    public string ToConfigText() => FormattableString.Invariant(
        $"{(Enabled ? 1 : 0)},{PlayersPerBoard},{Boards},{RefreshSeconds},{OneInXChanceToSubmit},{MinutesPerLevel},{UtcOffsetHours}");

    /// <summary>Counted exactly as the games count it, since a registration does not name its day.</summary>
    public int DayAt(DateTime utc) =>
        (int)Math.Ceiling((Math.Ceiling((utc - DateTime.UnixEpoch).TotalSeconds) + MathF.Ceiling(UtcOffsetHours * 3600)) / (MinutesPerLevel * 60));

    /// <summary>A game draws its first partition before it has read how many there are, so any number must lead to a real board.</summary>
    public int BoardOf(int partition) => (partition - 1) % Boards + 1;
}
