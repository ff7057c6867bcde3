using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vembleton.Server.Daily;

/// <summary>Signs a player's seat into a JSON Web Token. The game reads the row from it, to leave itself out of the board.</summary>
internal sealed class DayTokens(byte[] secret)
{
    private static readonly string Header = Base64Url.EncodeToString("""{"alg":"HS256","typ":"JWT"}"""u8);

    public string Issue(Seat seat) => Sign(Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(seat, JsonSerializerOptions.Web)));

    /// <summary>Null for a token that this service did not issue.</summary>
    public Seat? Verify(string token) =>
        token.Split('.') is [_, var claims, _] && CryptographicOperations.FixedTimeEquals(Bytes(token), Bytes(Sign(claims)))
            ? JsonSerializer.Deserialize<Seat>(Base64Url.DecodeFromChars(claims), JsonSerializerOptions.Web)
            : null;

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private string Sign(string claims) => $"{Header}.{claims}.{Base64Url.EncodeToString(HMACSHA256.HashData(secret, Bytes($"{Header}.{claims}")))}";
}
