namespace Vembleton.Game.Services.Web;

/// <summary>Carries texts of several lines through configuration that holds only one.</summary>
public static class RemoteConfigExtensions
{
    public static string EncodeMultiLine(this string text) => text.Replace("\n", @"\n");

    public static string DecodeMultiLine(this string text) => text.Replace(@"\n", "\n");
}
