namespace Vembleton.Platform.Services;

/// <summary>Opens web and mail addresses outside the game, and tells the player when it cannot.</summary>
public sealed class AddressOpener
{
    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed) || (parsed.Scheme != Uri.UriSchemeHttps && parsed.Scheme != Uri.UriSchemeMailto))
        {
            Log.Info($"[OPENER] No https: or mailto: address in '{address}'");
            Dialogs.Notice(Localisation.Get("notice-no-address"));
            return false;
        }
        var opened = SystemServices.Desktop.Open(parsed);
        if (!opened)
        {
            Dialogs.Notice(Localisation.Get("notice-cannot-open"));
        }
        return opened;
    }
}
