using System.Globalization;

namespace Vembleton.Game.Frontend.Text;

/// <summary>Looks a text up and fills its placeholders, XXX and YYY.</summary>
public static class Texts
{
    public static string Fill(string key, object xxx) => Localisation.Get(key).Replace("XXX", Plain(xxx));

    public static string Fill(string key, object xxx, object yyy) => Fill(key, xxx).Replace("YYY", Plain(yyy));

    private static string? Plain(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
