using System.Globalization;

namespace Vembleton.Platform.Text;

/// <summary>Texts by key in the player's language. Texts are plain: the text layout does any shaping.</summary>
public static class Localisation
{
    private const string PreferenceKey = "language";
    private static readonly string[] TraditionalChineseTags = ["HANT", "TW", "HK", "MO"];
    private static LanguageCode? language;

    public static event Action? Changed;

    /// <summary>The player's last choice; until there is one, the system's language.</summary>
    public static LanguageCode currentLanguage
    {
        get => language ??= TryParse(Preferences.GetString(PreferenceKey, ""), out var stored) ? stored : FromLocale(SystemLocale);
        set
        {
            language = value;
            Preferences.SetString(PreferenceKey, value.ToString());
            Preferences.Save();
            Changed?.Invoke();
        }
    }

    /// <summary>A locale such as "de_AT.UTF-8" or "zh-Hant". A host may set it before the engine starts.</summary>
    public static string SystemLocale { get; set; } =
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name is { Length: > 0 })
        ?? CultureInfo.CurrentUICulture.Name;

    public static bool Has(string? key) => Find(key) is not null;

    /// <summary>Falls back to English, and to the key itself when there is no such text.</summary>
    public static string Get(string? key) => Find(key)?.In(currentLanguage) ?? key ?? "";

    /// <summary>Switches by a code's name; an unknown name changes nothing.</summary>
    public static void Switch(string codeName)
    {
        if (TryParse(codeName, out var code))
        {
            currentLanguage = code;
        }
        else
        {
            Log.Warning($"There is no language called '{codeName}'");
        }
    }

    /// <summary>The nearest of our languages to a locale; English when there is none.</summary>
    public static LanguageCode FromLocale(string locale)
    {
        var tags = locale.ToUpperInvariant().Split('_', '-', '.', '@');
        if (tags[0] == "ZH")
        {
            return !tags.Contains("HANS") && tags.Any(TraditionalChineseTags.Contains) ? LanguageCode.ZH_TW : LanguageCode.ZH_CN;
        }
        return TryParse(tags[0], out var code) ? code : LanguageCode.EN;
    }

    private static LocalisedText? Find(string? key) => string.IsNullOrEmpty(key) ? null : Content.Load<LocalisedText>(key);

    private static bool TryParse(string name, out LanguageCode code) =>
        Enum.TryParse(name, ignoreCase: true, out code) && Enum.IsDefined(code);
}
