using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Vembleton.Platform.Text;

namespace Vembleton.Server.Daily;

/// <summary>A score as a game posts it, taken out of its signed envelope and checked.</summary>
/// <param name="Partition">Only a registration has one.</param>
/// <param name="Token">Only a later write has one.</param>
internal sealed record Submission(int Score, string Avatar, string Name, int? Partition, string? Token)
{
    private const int Version = 1;
    private const int HighestScore = 1_000_000;
    private const int LongestName = 32;
    private const int AvatarIdLength = 3;

    public static async Task<Submission> Read(HttpRequest request, string salt)
    {
        try
        {
            using var envelope = await JsonDocument.ParseAsync(request.Body);
            using var payload = JsonDocument.Parse(Open(envelope.RootElement, salt));
            return From(payload.RootElement);
        }
        catch (Exception flaw)
            when (flaw is JsonException or FormatException or OverflowException or InvalidOperationException or KeyNotFoundException)
        {
            throw Refuse.Because("Not a well-formed submission");
        }
    }

    private static byte[] Open(JsonElement envelope, string salt)
    {
        Refuse.Unless(envelope.GetProperty("v").GetInt32() == Version, "Unknown envelope version");
        var encoded = Text(envelope, "p");
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(encoded + salt));
        Refuse.Unless(
            CryptographicOperations.FixedTimeEquals(digest, Convert.FromHexString(Text(envelope, "f"))),
            "The digest does not match", StatusCodes.Status403Forbidden);
        return Convert.FromBase64String(encoded);
    }

    private static Submission From(JsonElement payload)
    {
        var score = Number(payload, "score");
        var avatar = Text(payload, "avatarID");
        Refuse.Unless(score <= HighestScore, "The score is out of range");
        Refuse.Unless(IsAvatar(avatar), "The avatar is not a character id");
        return new Submission(
            score, avatar, CleanName(Text(payload, "name")),
            payload.TryGetProperty("partitionID", out _) ? Number(payload, "partitionID") : null,
            payload.TryGetProperty("jwt", out _) ? Text(payload, "jwt") : null);
    }

    /// <summary>A character id; or none, which is what a game sends until its player picks an avatar.</summary>
    private static bool IsAvatar(string avatar) =>
        avatar.Length == 0 || (avatar.Length == AvatarIdLength && avatar.All(char.IsAsciiDigit));

    /// <summary>A comma would shift every later row of the board; the rest of what a name may hold is the game's own rule.</summary>
    private static string CleanName(string name) => PlayerNames.Clean(name.Replace(",", "", StringComparison.Ordinal), LongestName);

    private static string Text(JsonElement record, string field) => record.GetProperty(field).GetString() ?? throw new FormatException();

    private static int Number(JsonElement record, string field) => int.Parse(Text(record, field), NumberStyles.None, CultureInfo.InvariantCulture);
}
