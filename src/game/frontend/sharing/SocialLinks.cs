namespace Vembleton.Game.Frontend.Sharing;

/// <summary>Addresses of profiles on the social network that the settings name.</summary>
public static class SocialLinks
{
    public static bool HasNetwork => Application.Settings.SocialUrl.Length > 0;

    public static string AppLink(string handle) => $"{Application.Settings.SocialAppScheme}://user?screen_name={Uri.EscapeDataString(handle)}";

    /// <summary>Empty when no network is set; the opener then says that there is nothing to open.</summary>
    public static string WebLink(string handle) => HasNetwork ? Application.Settings.SocialUrl + Uri.EscapeDataString(handle) : "";

    public static void Open(string address) => SystemServices.Opener.Open(address);
}
