using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vembleton.Platform.Services;

/// <summary>The deployment's values: settings.json over these defaults. An address left empty comes from <see cref="Server"/>.</summary>
public sealed partial class Settings
{
    /// <summary>The base address of a companion service.</summary>
    public string Server { get => field; set => field = value.TrimEnd('/'); } = "";

    /// <summary>Each as host:port. The companion service answers time requests on its own port number.</summary>
    public string[] TimeServers
    {
        get => field.Length > 0 || !Uri.TryCreate(Server, UriKind.Absolute, out var server) ? field : [$"{server.Host}:{server.Port}"];
        set;
    } = [];

    public string DailyReadUrl { get => OrServer(field, "/daily"); set; } = "";

    public string DailyRegisterUrl { get => OrServer(field, "/daily/register/v2"); set; } = "";

    public string DailyWriteUrl { get => OrServer(field, "/daily/write/v2"); set; } = "";

    /// <summary>This and the next two stand in for the daily addresses on a device that asks for the test environment.</summary>
    public string DailyTestReadUrl { get; set; } = "";

    public string DailyTestRegisterUrl { get; set; } = "";

    public string DailyTestWriteUrl { get; set; } = "";

    public string DailySalt { get; set; } = "q7Vd2kPuffinsLookBothWays9xT4mRz1cLh8sWb5eJ=";

    public string RemoteConfigUrl { get => OrServer(field, "/remote-config"); set; } = "";

    /// <summary>A base address; the game adds the path.</summary>
    public string PromoUrl { get => OrServer(field, ""); set; } = "";

    /// <summary>A base address; the game adds the path.</summary>
    public string SupportUrl { get => OrServer(field, ""); set; } = "";

    /// <summary>A base address; the game adds the path.</summary>
    public string MailingUrl { get => OrServer(field, ""); set; } = "";

    public string CloudFolder { get; set; } = "";

    /// <summary>A fixed host:port for remote play, in place of discovery.</summary>
    public string RemoteHost { get; set; } = "";

    public string WebsiteUrl { get; set; } = "";

    /// <summary>The address of a profile on the social network, up to the handle. Without it no profile is offered.</summary>
    public string SocialUrl { get; set; } = "";

    public string SocialAppScheme { get; set; } = "social";

    /// <summary>The address of a store page, up to the app's identifier. Without it no rating is asked for.</summary>
    public string StoreUrl { get; set; } = "";

    public string AmazonStoreUrl { get; set; } = "";

    public string SupportEmail { get; set; } = "";

    /// <summary>The key of the support mail's diagnostics line, as 64 hex digits.</summary>
    public string SupportKey { get; set; } = "9c1e7a40d2b85f36e0a4c7192d5b8e60f3a17c42b9d06e85a1f4c73e2b90d516";

    /// <summary>Its initialisation vector, as 32 hex digits.</summary>
    public string SupportVector { get; set; } = "e7b21d940c5fa83627d1e09b4c6a3f85";

    public string AttributionKey { get; set; } = "VEMBLETONLOCALATTRIBUTION0000001";

    /// <summary>Empty turns ads off.</summary>
    public string AdKey { get; set; } = "vembleton-house-ads";

    public string RewardedAdUnit { get; set; } = "5e1f0c2a7b9d4e63";

    public string InterstitialAdUnit { get; set; } = "a84d27c90f3b61e5";

    public string MailingAccount { get; set; } = "vembleton";

    public string MailingList { get; set; } = "news";

    /// <summary>A page whose answer shows that the network is up.</summary>
    public string ConnectivityUrl { get => OrServer(field, "/time"); set; } = "";

    /// <summary>Reads a settings file, or says in one line what is wrong with it.</summary>
    public static bool TryLoad(string path, [NotNullWhen(true)] out Settings? settings, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            settings = JsonSerializer.Deserialize(File.ReadAllText(path), Format.Default.Settings);
            problem = settings is null ? "expected an object of settings" : settings.FindProblem();
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException || Files.IsDiskFault(exception))
        {
            settings = null;
            problem = exception.Message;
        }
        problem = problem is null ? null : $"{path}: {problem}".ReplaceLineEndings(" ");
        return problem is null;
    }

    private static bool IsHex(string text, int length) => text.Length == length && text.All(char.IsAsciiHexDigit);

    private static bool IsHostAndPort(string? text) =>
        text?.LastIndexOf(':') is > 0 and var colon && ushort.TryParse(text.AsSpan(colon + 1), out var port) && port > 0;

    private string OrServer(string own, string path) => own.Length > 0 || Server.Length == 0 ? own : Server + path;

    private string? FindProblem()
    {
        string[] addresses =
        [
            Server, DailyReadUrl, DailyRegisterUrl, DailyWriteUrl, DailyTestReadUrl, DailyTestRegisterUrl, DailyTestWriteUrl,
            RemoteConfigUrl, PromoUrl, SupportUrl, MailingUrl, WebsiteUrl,
        ];
        if (Array.Find(addresses, address => address.Length > 0 && !WebRequest.IsAllowed(address)) is { } refused)
        {
            return $"'{refused}' must be an https: address (http: is for loopback only)";
        }
        if (!TimeServers.All(IsHostAndPort) || (RemoteHost.Length > 0 && !IsHostAndPort(RemoteHost)))
        {
            return "timeServers and remoteHost must be written as host:port";
        }
        return IsHex(SupportKey, 64) && IsHex(SupportVector, 32) ? null : "supportKey must be 64 hex digits, and supportVector 32";
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true)]
    [JsonSerializable(typeof(Settings))]
    private sealed partial class Format : JsonSerializerContext;
}
