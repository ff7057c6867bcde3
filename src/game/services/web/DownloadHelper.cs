namespace Vembleton.Game.Services.Web;

/// <summary>A plain GET with callbacks, run as a routine of the component that asks.</summary>
public static class DownloadHelper
{
    public const int defaultTimeout = 15;

    private const int InternetCheckTimeout = 8;
    private const int Ok = 200;

    /// <summary>Both callbacks get the download's id, then the body or the error. A time-out below 1 means the default.</summary>
    public static void download(
        Component script, string url, Action<string, string>? onSuccess, Action<string, string>? onFail, string downloadID = "", int timeout = 0) =>
        script.StartRoutine(doDownload(url, onSuccess, onFail, downloadID, timeout < 1 ? defaultTimeout : timeout));

    public static void checkInternetConnection(Component script, Action? onSuccess, Action? onFail) =>
        download(script, Application.Settings.ConnectivityUrl, (_, _) => onSuccess?.Invoke(), (_, _) => onFail?.Invoke(), "", InternetCheckTimeout);

    private static IEnumerator<Wait> doDownload(
        string url, Action<string, string>? onSuccess, Action<string, string>? onFail, string downloadID, int timeout)
    {
        using var request = WebRequest.Get(url, timeout);
        yield return Wait.For(request);
        if (request.Result is not (WebResult.Success or WebResult.ProtocolError))
        {
            onFail?.Invoke(downloadID, $"[WWW] Get {url} -->ERROR: {request.Error}");
        }
        else if (request.StatusCode == Ok)
        {
            onSuccess?.Invoke(downloadID, request.Text);
        }
        else
        {
            onFail?.Invoke(downloadID, $"[WWW] Get {url} -->ERROR: ({request.StatusCode}) {request.Text}");
        }
    }
}
