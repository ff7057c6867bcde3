namespace Vembleton.Game.Themes.Birthday;

/// <summary>
/// The game's birthday week, when the party worlds put up their decorations. The preference <see cref="PreferenceKey"/> holds
/// the party on (1) or off (0) whatever the date, for trying it out of season.
/// </summary>
public static class BirthdaySeason
{
    public const string PreferenceKey = "birthdayParty";

    private const int Month = 6;
    private const int FirstDay = 8;
    private const int LastDay = 14;

    public static bool IsOn => Preferences.GetInt(PreferenceKey, -1) switch
    {
        1 => true,
        0 => false,
        _ => IsBirthdayWeek(Clock.LocalNow),
    };

    public static bool IsBirthdayWeek(DateTime day) => day.Month == Month && day.Day is >= FirstDay and <= LastDay;
}
