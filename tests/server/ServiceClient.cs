/*
 * Builds signed request bodies and sends them to the service at the given address, bypassing any
 * system proxy. Register and Write wrap their payload with Envelope and post it through Send;
 * tests also call these helpers directly to make faulty requests.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vembleton.Tests;

/// <summary>Speaks the wire formats by hand, as any game might.</summary>
public sealed class ServiceClient(string address) : HttpClient(new SocketsHttpHandler { UseProxy = false })
{
    public const string Salt = "a pinch";

    // The hash covers the base64 text followed by the salt, not the raw payload, so a change to
    // either the text or the salt breaks it.
    public static string Envelope(string payload, string salt = Salt)
    {
        var encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(payload));
        return $$"""{"v":1, "p":"{{encoded}}", "f":"{{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(encoded + salt)))}}" }""";
    }

    // Numbers travel as JSON strings, so callers can pass malformed ones such as "1e9".
    public static string Registration(string name = "Ann", string score = "12", string avatar = "019", string partition = "1") =>
        JsonSerializer.Serialize(new { score, avatarID = avatar, partitionID = partition, name, a = "20", b = "3", c = "9,5" });

    // Error statuses are returned, not thrown, so tests can compare them. The path must begin with
    // a slash, as it is appended to the address.
    public async Task<(HttpStatusCode Status, string Body)> Send(string path, HttpContent? body = null)
    {
        using var reply = await (body is null ? GetAsync(address + path) : PostAsync(address + path, body));
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>Answers the reply's two fields: "200" and the token, if all went well.</summary>
    public async Task<string[]> Register(string name, int score, int partition = 1) =>
        (await Send("/daily/register/v2", new StringContent(Envelope(Registration(name, $"{score}", partition: $"{partition}")))))
        .Body.Trim('"').Split(',');

    // Sends an empty avatar, so a successful write also clears that column on the board.
    public async Task<HttpStatusCode> Write(string jwt, string name, int score) => (await Send("/daily/write/v2", new StringContent(
        Envelope(JsonSerializer.Serialize(new { v = 1, jwt, score = $"{score}", avatarID = "", name, a = "1", b = "0", c = "1" }))))).Status;
}
