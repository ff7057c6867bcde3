/*
 * Each factory method passes an address and an optional body builder to the private constructor,
 * which starts the time limit and queues the exchange on the thread pool. The exchange fills in
 * the status, headers, text and error, and its outcome is stored last, in a volatile field.
 * Callers therefore poll IsDone and read the other properties only once it is true. All requests
 * share two lazily made clients, one of them for loopback addresses.
 */
using System.Text;

namespace Vembleton.Platform.Services.Web;

/// <summary>One HTTP exchange, sent at once on a pool thread. It never throws: wait for it, then read <see cref="Result"/>.</summary>
public sealed class WebRequest : IPending, IDisposable
{
    private const float DefaultTimeout = 30;
    /// <summary>
    /// 4 × 1,048,576 = 4,194,304 bytes. A longer reply makes SendAsync throw, so it ends as
    /// ConnectionError with StatusCode still 0.
    /// </summary>
    private const int LargestReply = 4 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => NewClient(useProxy: true));

    /// <summary>What is meant for this machine must not leave it through a configured proxy.</summary>
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => NewClient(useProxy: false));

    private static int inFlight;
    private readonly CancellationTokenSource cancellation = new();
    /// <summary>
    /// Written after the exchange has set the other properties, and volatile, so a thread that sees
    /// it finished sees them too.
    /// </summary>
    private volatile WebResult result;

    private WebRequest(string url, Func<HttpContent>? body, float timeoutSeconds)
    {
        Url = url;
        // Zero or less takes the 30-second default. The limit runs from here, so waiting for a
        // pool thread counts against it.
        cancellation.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds > 0 ? timeoutSeconds : DefaultTimeout));
        // Counted before the task is queued, so a request that has yet to start already shows in
        // InFlight.
        Interlocked.Increment(ref inFlight);
        Task.Run(async () =>
        {
            result = await Exchange(body);
            Interlocked.Decrement(ref inFlight);
        });
    }

    /// <summary>How many requests are under way. A host whose time is simulated waits for them, or they would all seem slow.</summary>
    public static int InFlight => inFlight;

    public string Url { get; }

    public WebResult Result => result;

    public bool IsDone => result != WebResult.InProgress;

    public bool Succeeded => result == WebResult.Success;

    /// <summary>0 when nothing answered.</summary>
    public int StatusCode { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>Empty on success.</summary>
    public string Error { get; private set; } = "";

    public IReadOnlyDictionary<string, string> Headers { get; private set; } = new Dictionary<string, string>();

    public static WebRequest Get(string url, float timeoutSeconds = 0) => new(url, null, timeoutSeconds);

    /// <summary>
    /// The content is built inside the exchange's try, so a malformed content type ends as
    /// ConnectionError instead of throwing here.
    /// </summary>
    public static WebRequest Post(string url, string body, string contentType = "application/json", float timeoutSeconds = 0) =>
        new(url, () => new StringContent(body, Encoding.UTF8, contentType), timeoutSeconds);

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds = 0)
    {
        // Copied on the caller's thread, as the pool thread reads the fields later, when the
        // caller may have changed them.
        var snapshot = fields.ToArray();
        return new WebRequest(url, () => new FormUrlEncodedContent(snapshot), timeoutSeconds);
    }

    /// <summary>HTTPS anywhere, and plain HTTP on this machine only.</summary>
    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>Gives the request up if it is still under way.</summary>
    public void Dispose() => cancellation.Cancel();

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy })
    {
        // The clients are shared, so the limit comes from each request's own token.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };

    private async Task<WebResult> Exchange(Func<HttpContent>? body)
    {
        if (!IsAllowed(Url))
        {
            Error = "No usable address is configured";
            return WebResult.ConnectionError;
        }
        try
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Url) { Content = body?.Invoke() };
            var client = request.RequestUri!.IsLoopback ? LoopbackClient : Client;
            using var response = await client.Value.SendAsync(request, cancellation.Token);
            StatusCode = (int)response.StatusCode;
            Headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            // Read for error statuses too: a 404 ends as ProtocolError with its body here.
            Text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation.Token));
            Error = response.IsSuccessStatusCode ? "" : $"HTTP {StatusCode} {response.ReasonPhrase}";
            return response.IsSuccessStatusCode ? WebResult.Success : WebResult.ProtocolError;
        }
        catch (Exception exception)
        {
            // Dispose cancels the same token as the time limit, so a request given up midway also
            // reads as TimedOut.
            var timedOut = exception is OperationCanceledException;
            Error = timedOut ? "Request timeout" : exception.Message;
            return timedOut ? WebResult.TimedOut : WebResult.ConnectionError;
        }
    }
}
