/*
 * Reads the config and the boards from the leaderboard service, registers the player and writes
 * scores, each in a routine that answers through callbacks. During a cooldown or back-off a board
 * request goes to AnswerFromCache, otherwise to ReadBoard, which on success keeps the text and
 * restarts the cooldown. Failed board reads and posts lengthen the back-off, which holds back
 * reads but not posts. bootstrap supplies the cooldown.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vembleton.Game.Daily;

/// <summary>The leaderboard service's client. It spares the service with a cooldown after each read and a growing back-off after failures.</summary>
public sealed class DailyLeaderboardRequester : PersistentSingleton<DailyLeaderboardRequester>
{
    private const int version = 1;
    private const int TimeoutSeconds = 30;

    /// <summary>
    /// In seconds. At 0, before bootstrap, a read starts no cooldown.
    /// </summary>
    private int autoRefeshCooldown;
    private int fibonacciBackoff1 = 1;
    private int fibonacciBackoff2 = 1;
    /// <summary>
    /// This and the back-off below are moments on the scale of Now, in seconds since the epoch; 0
    /// holds nothing back.
    /// </summary>
    private long nextAutoUpdate;
    private long unHealthyBackoff;
    private string? cachedResult;

    public static string dailyLeaderboardReadURL => IsTestEnvironment ? Settings.DailyTestReadUrl : Settings.DailyReadUrl;

    public static string dailyLeaderboardRegisterURL => IsTestEnvironment ? Settings.DailyTestRegisterUrl : Settings.DailyRegisterUrl;

    public static string dailyLeaderboardWriteURL => IsTestEnvironment ? Settings.DailyTestWriteUrl : Settings.DailyWriteUrl;

    private static Settings Settings => Application.Settings;

    private static bool IsTestEnvironment => VembleDeviceInfo.ShouldUseTestEnvironment();

    private static string sodiumChloride => Settings.DailySalt;

    private static long Now => (long)Math.Ceiling((CloudTime.utcTimeOffline() - DateTime.UnixEpoch).TotalSeconds);

    private bool IsBackingOff => unHealthyBackoff > Now;

    /// <summary>
    /// Base64 lets the payload sit in the JSON without escaping. The digest is taken over the
    /// encoded text followed by the salt, not over the raw payload, so a change to the encoding or
    /// to that order changes every digest.
    /// </summary>
    public static string fingerprintedRequest(string payload)
    {
        var encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(payload));
        var digest = HexStringFromBytes(SHA256.HashData(Encoding.UTF8.GetBytes(encoded + sodiumChloride)));
        return $$"""{"v":{{version}}, "p":"{{encoded}}", "f":"{{digest}}" }""";
    }

    public static string HexStringFromBytes(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static void DLLog(string message) => Log.Info($"[DAILYLEVEL] {message}");

    public void bootstrap(int refeshCooldown) => autoRefeshCooldown = refeshCooldown;

    /// <summary>
    /// Both are reset together: if only the text were dropped, requests during the rest of the
    /// cooldown would find no text and fail.
    /// </summary>
    public void resetInternalCache()
    {
        cachedResult = null;
        nextAutoUpdate = 0;
    }

    /// <summary>During a back-off neither callback runs.</summary>
    public void DownloadDailyLevelConfig(Action<WebRequest> onSuccess, Action onFailure)
    {
        if (!IsBackingOff)
        {
            StartRoutine(ReadConfig(onSuccess, onFailure));
        }
    }

    /// <param name="force">For a past day: always asks the server, at once, and does not mind if there is no such board.</param>
    public void DownloadDailyLevel(int dayCount, int partitionId, Action<string> onSuccess, Action onFailure, bool force) =>
        StartRoutine(IsBackingOff || (!force && nextAutoUpdate > Now)
            ? AnswerFromCache(onSuccess, onFailure, force)
            : ReadBoard(FormattableString.Invariant($"{dailyLeaderboardReadURL}/{dayCount}/{partitionId}"), onSuccess, onFailure, force));

    public void RegisterForDailyLevel(DailySubmission submission, int partitionId, Action<string> onSuccess) =>
        StartRoutine(Post(dailyLeaderboardRegisterURL, submission.ToRegisterPayload(partitionId), onSuccess));

    public void SendScoreForDailyLevel(DailySubmission submission, string token) =>
        StartRoutine(Post(dailyLeaderboardWriteURL, submission.ToWritePayload(version, token), null));

    private static bool IsOk(WebRequest request) => request.Succeeded && request.StatusCode == 200;

    /// <summary>Only an answer can say so: a time-out has no body either, but the board may well exist.</summary>
    private static bool SaysBoardIsMissing(WebRequest request) => request.StatusCode == 404 || (request.StatusCode != 0 && request.Text.Length == 0);

    /// <summary>
    /// Unlike a board read or a post, a failure here does not lengthen the back-off.
    /// </summary>
    private static IEnumerator<Wait> ReadConfig(Action<WebRequest> onSuccess, Action onFailure)
    {
        var request = WebRequest.Get($"{dailyLeaderboardReadURL}/config", TimeoutSeconds);
        yield return Wait.For(request);
        if (IsOk(request))
        {
            onSuccess(request);
        }
        else
        {
            onFailure();
        }
    }

    private IEnumerator<Wait> AnswerFromCache(Action<string> onSuccess, Action onFailure, bool force)
    {
        yield return Wait.Seconds(Rng.Effects.Range(0.7f, 1f));
        // A forced read comes here only during a back-off. It asks for a past day, which the
        // cached text may not belong to, so it fails instead of getting the wrong board.
        if (cachedResult is null || force)
        {
            onFailure();
        }
        else
        {
            onSuccess(cachedResult);
        }
    }

    private IEnumerator<Wait> ReadBoard(string url, Action<string> onSuccess, Action onFailure, bool force)
    {
        var request = WebRequest.Get(url, TimeoutSeconds);
        yield return Wait.For(request);
        if (IsOk(request))
        {
            // One success ends the series, and the next failure starts again with the shortest
            // wait.
            fibonacciBackoff1 = fibonacciBackoff2 = 1;
            nextAutoUpdate = Now + autoRefeshCooldown;
            onSuccess(cachedResult = request.Text);
        }
        else if (force && SaysBoardIsMissing(request))
        {
            // A missing past board is no failure and causes no back-off. The copy saved by
            // onNewDailyLevelData answers instead; an empty copy parses to no rows.
            var copy = DailyLeaderboardStore.LastPlayedBoard;
            Log.Info($"[DailyLeaderboardRequester] readLeaderboardRequest historic file not found or empty. returning: {copy}");
            onSuccess(copy);
        }
        else
        {
            // Set before the callback, so a new board request made from there already meets the
            // back-off.
            BackOff(request);
            onFailure();
        }
    }

    private IEnumerator<Wait> Post(string url, string payload, Action<string>? onSuccess)
    {
        var request = WebRequest.Post(url, fingerprintedRequest(payload), "application/json", TimeoutSeconds);
        yield return Wait.For(request);
        if (IsOk(request))
        {
            onSuccess?.Invoke(request.Text);
        }
        else
        {
            // The caller is not told. After a failed registration the token is still empty, so the
            // next best score of the day registers again.
            BackOff(request);
        }
    }

    private void BackOff(WebRequest failed)
    {
        (fibonacciBackoff1, fibonacciBackoff2) = (fibonacciBackoff2, fibonacciBackoff1 + fibonacciBackoff2);
        // The pair has just moved one step along the series, from 1 and 1 to 1 and 2, then 2 and
        // 3, so failures in a row wait 2, 3, 5 and 8 seconds.
        unHealthyBackoff = Now + fibonacciBackoff2;
        Log.Warning($"[DailyLeaderboardRequester] Read leaderboad failed {failed.Error} (set {fibonacciBackoff2}s backoff )");
    }
}
