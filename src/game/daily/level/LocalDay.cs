using System.Globalization;

namespace Vembleton.Game.Daily.Level;

/// <summary>The player's own calendar day, for the rules that apply once a day.</summary>
public static class LocalDay
{
    public static DateTime Now => Clock.ToLocal(CloudTime.utcTimeOffline());

    public static void StoreNow(string key)
    {
        Datastore.SetString(key, Now.ToString(CultureInfo.InvariantCulture));
        Datastore.Save();
    }

    public static DateTime? Stored(string key) =>
        DateTime.TryParse(Datastore.GetString(key), CultureInfo.InvariantCulture, out var date) ? date : null;
}
