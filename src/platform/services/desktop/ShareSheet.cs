using System.Globalization;
using System.Text;

namespace Vembleton.Platform.Services;

/// <summary>Sharing on a desktop: the picture and text are kept under shared/ in the data folder, and the text goes to the clipboard.</summary>
public sealed class ShareSheet
{
    public static void ReportFailure() => Dialogs.Notice(Localisation.Get("notice-share-failed"));

    public bool Share(string? mediaPath, string subject, string message)
    {
        var folder = Path.Combine(Application.DataFolder, "shared");
        var stem = Path.Combine(folder, Clock.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss-fff", CultureInfo.InvariantCulture));
        try
        {
            Directory.CreateDirectory(folder);
            if (!string.IsNullOrEmpty(mediaPath))
            {
                Files.Replace(stem + Path.GetExtension(mediaPath), File.ReadAllBytes(mediaPath));
            }
            Files.Replace(stem + ".txt", Encoding.UTF8.GetBytes($"{subject}\n{message}".Trim() + "\n"));
        }
        catch (Exception exception) when (Files.IsDiskFault(exception))
        {
            Log.Warning($"[SHARE] Cannot write to {folder}: {exception.Message}");
            ReportFailure();
            return false;
        }
        Log.Info($"[SHARE] Saved {stem}");
        Dialogs.Notice(Localisation.Get(SystemServices.Desktop.SetClipboard(message) ? "notice-shared" : "notice-share-saved"));
        return true;
    }
}
