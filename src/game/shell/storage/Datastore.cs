using System.Globalization;
using Location = Vembleton.Game.Shell.Storage.DataStorageLocationPreference;

namespace Vembleton.Game.Shell.Storage;

/// <summary>
/// The front door to small persistent values. Main thread only; a value reaches the disk at the latest on <see
/// cref="Save"/>.
/// </summary>
public static partial class Datastore
{
    private static readonly DatastoreContainer Container = new LocalPreferencesStorage();

    static Datastore()
    {
        Container.Initialise();
        Synchronize();
    }

    /// <summary>For a remote store to announce new values. The local store has none to announce.</summary>
    public static event Action? OnDataDidSynchronize
    {
        add => Container.Synchronized += value;
        remove => Container.Synchronized -= value;
    }

    public static string GetString(string key, string defaultValue = "") => Container.GetString(key, defaultValue);

    public static void SetString(string key, string value, Location location = Location.LocalOnly) => Container.SetString(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Container.GetInt(key, defaultValue);

    public static void SetInt(string key, int value, Location location = Location.LocalOnly) => Container.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Container.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value, Location location = Location.LocalOnly) => Container.SetFloat(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value, Location location = Location.LocalOnly) => SetInt(key, value ? 1 : 0, location);

    /// <summary>A date of the local kind packs to a negative number, and reads back as the default: store UTC.</summary>
    public static DateTime GetDate(string key, DateTime defaultValue = default)
    {
        const long TicksMask = (1L << 62) - 1;
        return NumUtils.ParseLong(GetString(key)) is { } packed and > 0 && (packed & TicksMask) <= DateTime.MaxValue.Ticks
            ? DateTime.FromBinary(packed)
            : defaultValue;
    }

    public static void SetDate(string key, DateTime value, Location location = Location.LocalOnly) =>
        SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture), location);

    /// <summary>A counter scrambled against casual editing. An absent key reads as 0.</summary>
    public static int GetMangledInt(string key, int mangle) => unchecked((GetInt(key) ^ mangle) - mangle);

    public static void SetMangledInt(string key, int value, int mangle, Location location = Location.LocalOnly) =>
        SetInt(key, unchecked((value + mangle) ^ mangle), location);

    public static bool HasKey(string key) => Container.Has(key);

    public static void DeleteKey(string key) => Container.DeleteKey(key);

    public static void DeleteAll() => Container.DeleteAll();

    public static void Save() => Container.Save();

    public static void Synchronize() => Container.Synchronize();

    /// <summary>Only a remote store has a quota to measure.</summary>
    public static int DebugGetSize() => -1;

    /// <summary>The local store is a readable file, so there is nothing to dump.</summary>
    public static void DebugLogAll() { }
}
