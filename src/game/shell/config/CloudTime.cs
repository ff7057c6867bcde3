/*
 * Keeps the difference between the steady device clock and a time server, and hands out UTC
 * corrected by it. Checks are refused until bootstrap has loaded the stored offset. checkCloudTime
 * starts a thread that queries a server; its result waits in ntpTimeOffsetThreaded until OnFrame
 * applies, stores and announces it. RetryStep runs on a timer beside the exchange and decides on
 * another try or the HTTP fallback. Coming back from a pause clears the ready flag and checks
 * again.
 */
namespace Vembleton.Game.Shell.Config;

/// <summary>Tamper-proof UTC: the steady device clock, corrected against a time server.</summary>
public sealed class CloudTime : SingletonMono<CloudTime>
{
    private const string OffsetKey = "ntpTimeOffset";
    private const float RetrySeconds = 2;
    private const int FallbackTimeoutSeconds = 7;

    /// <summary>Guards everything that the exchange thread shares with the main thread.</summary>
    private static readonly Lock locker = new();

    private static bool timeIsReady;

    /// <summary>No check starts before this system time. The waits grow as the Fibonacci pair below.</summary>
    private static int hardCooldown;

    /// <summary>
    /// The sum of the pair becomes the next wait: from 1 and 1 the cool-downs run 2, 3, 5, 8
    /// seconds. A successful check puts both back to 1.
    /// </summary>
    private static int offsetOne = 1;
    private static int offsetTwo = 1;

    /// <summary>Retries after a failed check; the last of them asks over HTTP. None by default.</summary>
    public int tryCount;

    private int tryIndex;

    /// <summary>Device time less server time, in whole seconds.</summary>
    private int ntpTimeOffset;

    /// <summary>
    /// Set by a successful check and emptied by OnFrame; null means that there is nothing to apply.
    /// </summary>
    private int? ntpTimeOffsetThreaded;
    /// <summary>
    /// Device time at the start of the latest request, with which the server's answer is compared.
    /// </summary>
    private DateTime cachedUnbiasedTime;
    private bool hasBooted;
    private bool isCurrentlyChecking;

    private static string[] NTPServers => Application.Settings.TimeServers;

    private static string CloudTimeHTTPFallbackEndpoint => Application.Settings.Server is { Length: > 0 } server ? $"{server}/time" : "";

    public static DateTime epoc() => DateTime.UnixEpoch;

    /// <summary>True once a server has confirmed the time; a resume clears it. Asking while false starts a check, cool-down allowing.</summary>
    public static bool cloudTimeIsReady()
    {
        lock (locker)
        {
            if (!timeIsReady)
            {
                // checkCloudTime takes the same lock again, which works because a Lock lets the
                // thread that holds it enter once more.
                GetInstance(errorOnFail: false)?.checkCloudTime();
            }
            return timeIsReady;
        }
    }

    public static DateTime utcTimeOffline()
    {
        if (GetInstance(errorOnFail: false) is { } clock)
        {
            return clock.utcTimeWithOffset();
        }
        Log.Info("[CloudTime] Cloud Time instance is not ready yet, returning epoc");
        return epoc();
    }

    public static DateTime utcTimeOnline()
    {
        // This only warns. The caller still gets the time by the last known offset, and asking may
        // itself have started a check.
        if (GetInstance(errorOnFail: false).Exists() && !cloudTimeIsReady())
        {
            Log.Warning("[CloudTime] utcTimeOnline was called before Cloud Time was ready.\n"
                + "Use cloudTimeIsReady() to check before calling online time, or subscribe to CloudTimeStateUpdated notifications.\n"
                + "Alternatively, use utcTimeOffline if you don't care about users setting their time forward and backward");
        }
        return utcTimeOffline();
    }

    public void bootstrap()
    {
        // The offset of an earlier session serves until a check succeeds; 0 leaves the device
        // clock uncorrected.
        ntpTimeOffset = Preferences.GetInt(OffsetKey, 0);
        Owner.KeepAcrossScenes();
        // Has to come before the call below, as checkCloudTime does nothing until it is set.
        hasBooted = true;
        checkCloudTime();
    }

    /// <summary>
    /// The offset is device less server, so it is subtracted: a device at 12:00:10 against a server
    /// at 12:00:07 gives 3, and 3 seconds come off. Negating it as a double avoids the overflow
    /// that int.MinValue would cause.
    /// </summary>
    public DateTime utcTimeWithOffset() => Clock.SteadyUtcNow.AddSeconds(-(double)ntpTimeOffset);

    public int roughlyNowTimestamp() => (int)(Clock.UtcNow - epoc()).TotalSeconds;

    public void checkCloudTime()
    {
        lock (locker)
        {
            if (hasBooted && !isCurrentlyChecking && roughlyNowTimestamp() >= hardCooldown)
            {
                StartExchange();
            }
        }
    }

    public void CloudTimeCallback(int newNTPOffset)
    {
        ntpTimeOffset = newNTPOffset;
        Preferences.SetInt(OffsetKey, newNTPOffset);
    }

    public void resetCloudTime()
    {
        lock (locker)
        {
            // Only the flag is cleared; the old offset stays in use until a new one arrives.
            timeIsReady = false;
        }
        NotificationServer.instance.postNotification(Notifications.CloudTimeOffline);
        checkCloudTime();
    }

    protected override void OnFrame()
    {
        int? measured;
        // Taking and clearing the result in one step applies it once. The notification goes out
        // after the lock is released, so its listeners do not run under it.
        lock (locker)
        {
            (measured, ntpTimeOffsetThreaded) = (ntpTimeOffsetThreaded, null);
        }
        if (measured is { } offset)
        {
            CloudTimeCallback(offset);
            NotificationServer.instance.postNotification(Notifications.CloudTimeHasUpdated);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            resetCloudTime();
        }
    }

    private void StartExchange()
    {
        timeIsReady = false;
        // Without servers no check begins, and as isCurrentlyChecking stays false, a later call
        // can look at the list again.
        if (NTPServers.Length == 0)
        {
            return;
        }
        isCurrentlyChecking = true;
        // Successive exchanges go round the list: with three servers the indices are 0, 1, 2, 0.
        var ntpServerAddress = NTPServers[tryIndex++ % NTPServers.Length];
        cachedUnbiasedTime = Clock.SteadyUtcNow;
        // The query blocks, hence the thread; being a background thread, it does not keep the
        // process alive.
        new Thread(() => NtpImpl(ntpServerAddress)) { IsBackground = true, Name = "Network time" }.Start();
        CallAfter(RetrySeconds, RetryStep);
    }

    private void NtpImpl(string server)
    {
        try
        {
            if (SntpClient.Query(server) is { } serverTime)
            {
                checkTimeDidSucceed(serverTime);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"[CloudTime] NtpImpl() failed: {exception}");
        }
        // A query without an answer and one that throws both end here, which clears
        // isCurrentlyChecking; left set, it would hold off later checks.
        checkTimeDidFail();
    }

    private void checkTimeDidSucceed(DateTime serverTime)
    {
        lock (locker)
        {
            (isCurrentlyChecking, timeIsReady) = (false, true);
            // The fraction is cut off, so 3.9 seconds become 3, and a difference beyond the range
            // of int stops at its limit.
            ntpTimeOffsetThreaded = int.CreateSaturating((cachedUnbiasedTime - serverTime).TotalSeconds);
            (offsetOne, offsetTwo) = (1, 1);
        }
    }

    private void checkTimeDidFail()
    {
        lock (locker)
        {
            (isCurrentlyChecking, timeIsReady) = (false, false);
        }
    }

    private void RetryStep()
    {
        lock (locker)
        {
            // An exchange can outlast the delay, so this step keeps coming back while one runs,
            // and still goes on to the tests below.
            if (isCurrentlyChecking)
            {
                CallAfter(RetrySeconds, RetryStep);
            }
            // The order of the tests matters: a confirmed time leaves the cool-down alone, and a
            // cool-down still in force uses up no retry.
            if (timeIsReady || !LengthenCooldown() || --tryCount < 0)
            {
                return;
            }
            // With tryCount at 2, the first pass to get here starts another exchange if none is
            // running, and the second goes to HTTP.
            if (tryCount == 0)
            {
                FallBackToHttp();
            }
            else if (!isCurrentlyChecking)
            {
                Log.Info($"[CloudTime] didnt work the first time, let's try again. [try:{tryCount}]");
                StartExchange();
            }
        }
    }

    private bool LengthenCooldown()
    {
        var now = roughlyNowTimestamp();
        if (now < hardCooldown)
        {
            Log.Info($"[CloudTime] On hard cooldown: {hardCooldown} > {now}");
            return false;
        }
        (offsetOne, offsetTwo) = (offsetTwo, offsetOne + offsetTwo);
        Log.Info($"[CloudTime] New offset: {offsetTwo}");
        hardCooldown = now + offsetTwo;
        return true;
    }

    private void FallBackToHttp()
    {
        Log.Info("[CloudTime] Didn't work at all. Falling back to HTTP");
        if (CloudTimeHTTPFallbackEndpoint == "")
        {
            Fail("URL is null or empty, skipping.");
            return;
        }
        Log.Info("Using fallback time server");
        // The HTTP answer is measured from the start of its own request, not from that of the
        // exchange before it.
        cachedUnbiasedTime = Clock.SteadyUtcNow;
        DownloadHelper.download(this, CloudTimeHTTPFallbackEndpoint, (_, body) => Read(body), (_, error) => Fail(error),
            "cloudTimeFallback", FallbackTimeoutSeconds);

        void Read(string body)
        {
            // The range test also turns away NaN and infinity, and keeps the sum below within what
            // a DateTime can hold. A body of 86400 reads as 2 January 1970.
            if (double.TryParse(body, System.Globalization.CultureInfo.InvariantCulture, out var seconds)
                && seconds is > 0 and < uint.MaxValue)
            {
                checkTimeDidSucceed(epoc().AddSeconds(seconds));
            }
            else
            {
                Fail("The reply is not a time.");
            }
        }

        void Fail(string reason)
        {
            Log.Info($"[CloudTime] CloudTimeHTTPFallbackEndpoint failed. Oh well. {reason}");
            checkTimeDidFail();
        }
    }
}
