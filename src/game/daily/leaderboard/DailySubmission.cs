using System.Buffers.Text;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vembleton.Game.Daily;

/// <summary>A best score on its way to the service, with the facts of the run that made it.</summary>
public sealed record DailySubmission(int Score, string AvatarId, string Name, int TotalHops, int SideHops, float PlayTime)
{
    private const string Accepted = "200";

    /// <summary>The token in a register reply, or empty.</summary>
    public static string TokenIn(string reply) => Fields(reply) is [Accepted, var token] ? token : "";

    /// <summary>A reply in the service's own form that turns the score away, such as "409,The board is full".</summary>
    public static bool IsRefusal(string reply) =>
        Fields(reply)[0] is { Length: 3 } status && status.All(char.IsAsciiDigit) && status != Accepted;

    /// <summary>The board row that a token was issued for; 0 when the service does not say.</summary>
    public static int RowOf(string token)
    {
        try
        {
            return token.Split('.') is [_, var claims, _] ? (int?)JsonNode.Parse(Base64Url.DecodeFromChars(claims))?["row"] ?? 0 : 0;
        }
        catch (Exception exception) when (exception is FormatException or JsonException or InvalidOperationException)
        {
            return 0;
        }
    }

    public string ToRegisterPayload(int partitionId) =>
        Finish(new JsonObject { ["score"] = Text(Score), ["avatarID"] = AvatarId, ["partitionID"] = Text(partitionId) });

    public string ToWritePayload(int version, string token) =>
        Finish(new JsonObject { ["v"] = version, ["jwt"] = token, ["score"] = Text(Score), ["avatarID"] = AvatarId });

    private static string[] Fields(string reply) => reply.Replace("\"", "").Split(',');

    private static string Text(int number) => ConstantsCache.ToStringInt(number);

    private string Finish(JsonObject payload)
    {
        // A comma in a name would shift every later row of the board.
        payload["name"] = Name.Replace(",", "");
        payload["a"] = Text(TotalHops);
        payload["b"] = Text(SideHops);
        payload["c"] = PlayTime.ToString("G7", CultureInfo.InvariantCulture);
        return payload.ToJsonString();
    }
}
