/*
 * Hands every read, write and delete on to Preferences, so keys set here and there share one store
 * and DeleteAll empties it for both. Nothing is kept in this class, which leaves Initialise and
 * Synchronize with no work and makes their order of no account. Save matters just as far as
 * Preferences.Save does.
 */
namespace Plimsy;

/// <summary>The face of a cloud key-value store. This platform has none, so the local preferences answer.</summary>
public static class iCloud
{
    public static void Initialise() { }

    public static void Synchronize() { }

    public static void Save() => Preferences.Save();

    public static bool Has(string key) => Preferences.Has(key);

    public static void DeleteKey(string key) => Preferences.Delete(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);
}
