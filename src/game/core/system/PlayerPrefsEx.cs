/*
 * Turns collections and single values into comma-separated text in the preference store, and
 * parses that text back. Writers pass each part through Format, and collections are joined in
 * SetItems; readers fetch the text through Stored, cut collections up with a regular expression
 * and convert the parts with Read or GuidEx. Collection readers fill a container the caller owns
 * and clear it first, so its former contents are gone even if nothing was stored.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tandrel.TDUtils;

namespace Vembleton.Game.Core;

/// <summary>Keeps dictionaries, GUIDs and long integers in the preference store as plain text.</summary>
public static class PlayerPrefsEx
{
    /// <summary>
    /// Both patterns need at least one character per part, so the comma that SetItems leaves at the
    /// end yields no empty entry: "1=2,3=4," gives two matches. Text keys and values must contain
    /// neither an equals sign nor a comma, as nothing is escaped.
    /// </summary>
    private static readonly Regex Dictionary = new("([^=,]+)=([^=,]+)");
    private static readonly Regex List = new("[^,]+");

    public static void SetDictionary<TKey, TValue>(string saveKey, SortedDictionary<TKey, TValue> dict) where TKey : notnull =>
        SetItems(saveKey, dict.Select(entry => $"{Format(entry.Key)}={Format(entry.Value)}"));

    /// <summary>Entries with a malformed GUID are skipped; any other malformed part, or a repeated key, is an error.</summary>
    public static void GetDictionary<TKey, TValue>(string saveKey, SortedDictionary<TKey, TValue> dict) where TKey : notnull
    {
        dict.Clear();
        foreach (Match entry in Dictionary.Matches(Stored(saveKey)))
        {
            // Read gives null for a malformed GUID, which fails the type pattern and skips the
            // entry. Other conversions throw, and the entries added before that stay in the
            // dictionary.
            if (Read<TKey>(entry.Groups[1].Value) is TKey key && Read<TValue>(entry.Groups[2].Value) is TValue value)
            {
                dict.Add(key, value);
            }
        }
    }

    public static void SetGuidDictionary<TKey, TValue>(string saveKey, SortedDictionary<TKey, TValue> dict) where TKey : notnull =>
        SetDictionary(saveKey, dict);

    public static void GetGuidDictionary<TKey, TValue>(string saveKey, SortedDictionary<TKey, TValue> dict) where TKey : notnull =>
        GetDictionary(saveKey, dict);

    public static void SetGuid(string saveKey, Guid value) => Preferences.SetString(saveKey, Format(value));

    public static Guid GetGuid(string saveKey, Guid defaultValue) => GuidEx.ParseOrNull(Stored(saveKey)) ?? defaultValue;

    public static void SetGuidList(string saveKey, IEnumerable<Guid> guids) => SetItems(saveKey, guids.Select(guid => Format(guid)));

    public static void GetGuidList(string saveKey, List<Guid> guids)
    {
        guids.Clear();
        // OfType drops the nulls left by malformed items; order and duplicates are kept.
        guids.AddRange(List.Matches(Stored(saveKey)).Select(item => GuidEx.ParseOrNull(item.Value)).OfType<Guid>());
    }

    public static void GetSortedGuidList(string saveKey, List<Guid> guids)
    {
        GetGuidList(saveKey, guids);
        guids.Sort();
    }

    public static void SetLong(string saveKey, long value) => Preferences.SetString(saveKey, Format(value));

    public static long GetLong(string saveKey, long defaultValue) => NumUtils.ParseLong(Stored(saveKey)) ?? defaultValue;

    private static string Stored(string saveKey) => Preferences.GetString(saveKey, "");

    private static void SetItems(string saveKey, IEnumerable<string> items)
    {
        using var lease = StringBuilderPool.Shared.With(out var text);
        foreach (var item in items)
        {
            text.Append(item).Append(',');
        }
        Preferences.SetString(saveKey, text.ToString());
    }

    // The invariant culture keeps decimal commas out of a comma-separated text.
    private static string Format(object? value) => value is Guid guid ? guid.ToString("N") : FormattableString.Invariant($"{value}");

    /// <summary>
    /// GUIDs and enums need their own branches because Convert.ChangeType cannot make either from
    /// text.
    /// </summary>
    private static object? Read<T>(string text) =>
        typeof(T) == typeof(Guid) ? GuidEx.ParseOrNull(text)
        : typeof(T).IsEnum ? Enum.Parse(typeof(T), text)
        : Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
}
