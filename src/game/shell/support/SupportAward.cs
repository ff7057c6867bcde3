/*
 * Turns a support reply into one award holding coins, unlocks, token counts and a premium flag.
 * FromJson reads a single object and takes each member on its own, so a missing one leaves its
 * default. FromLines adds up any number of ticket lines, passing the fields after the coins to
 * ReadField, which sorts them by their form. The setters are private and the factories fill the
 * award before returning it, but its lists stay open to callers.
 */
using System.Globalization;
using System.Text.Json;

namespace Vembleton.Game.Shell.Support;

/// <summary>What the support desk has granted on a player's tickets, read from either form of its reply.</summary>
public sealed class SupportAward
{
    public int Coins { get; private set; }

    public List<string> Unlocks { get; } = [];

    public List<(string Id, int Count)> Tokens { get; } = [];

    public bool Premium { get; private set; }

    /// <summary>Reads <c>{"coins": "500", "unlock": ["004"], "tokens": {"123": "15"}}</c>; the numbers come as texts.</summary>
    /// <exception cref="JsonException">The reply is no JSON, or the coins or an id are not a text.</exception>
    public static SupportAward FromJson(string reply)
    {
        var award = new SupportAward();
        using var document = JsonDocument.Parse(reply);
        var root = document.RootElement;
        if (root.TryGetProperty("coins", out var coins))
        {
            // A null or unreadable text counts as 0 coins, while an unquoted number makes
            // Deserialize throw.
            award.Coins = ParseInt(coins.Deserialize<string>()) ?? 0;
        }
        if (root.TryGetProperty("unlock", out var unlock) && unlock.ValueKind == JsonValueKind.Array)
        {
            // OfType drops null entries; an entry that is neither a text nor null throws a
            // JsonException.
            award.Unlocks.AddRange(unlock.Deserialize<string?[]>()!.OfType<string>());
        }
        if (root.TryGetProperty("tokens", out var tokens) && tokens.ValueKind == JsonValueKind.Object)
        {
            // Reading the values as raw elements lets one of the wrong kind be passed over without
            // failing the whole reply.
            foreach (var (id, value) in tokens.Deserialize<Dictionary<string, JsonElement>>()!)
            {
                // Only a quoted count above zero is kept: "15" passes, while 15 without quotes,
                // "0" and "x" are skipped.
                if (value.ValueKind == JsonValueKind.String && ParseInt(value.Deserialize<string>()) is { } count and > 0)
                {
                    award.Tokens.Add((id, count));
                }
            }
        }
        return award;
    }

    /// <summary>Reads the older form, a line for each ticket: <c>coins,id,+id:tokens,PREMIUM</c>.</summary>
    public static SupportAward FromLines(string reply)
    {
        var award = new SupportAward();
        foreach (var line in reply.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries))
        {
            Log.Info(line);
            var fields = line.Split(',');
            // The coins must lead the line. If they can't be read, the whole line is dropped with
            // its unlocks and tokens, and the next line is tried.
            if (ParseInt(fields[0]) is not { } coins)
            {
                Log.Error($"Failed ticket with line: {line}");
                continue;
            }
            award.Coins = MathEx.AddSaturating(award.Coins, coins);
            // For "100,004,+123:15,PREMIUM" the coins are 100, and ReadField gets "004", "+123:15"
            // and "PREMIUM" in turn.
            Array.ForEach(fields[1..], award.ReadField);
        }
        return award;
    }

    private static int? ParseInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private void ReadField(string field)
    {
        // The id is always the three characters after the plus, and the count starts at index 5:
        // "+123:15" gives "123" and 15. The length check guarantees at least one character of
        // count.
        if (field is ['+', ..] and { Length: > 5 })
        {
            var (id, count) = (field[1..4], ParseInt(field[5..]));
            if (count is not null)
            {
                Log.Info($"Awarding {count} to {id}");
            }
            Tokens.Add((id, count ?? 0));
        }
        else if (field.StartsWith("PREMIUM", StringComparison.Ordinal))
        {
            Premium = true;
        }
        else
        {
            Unlocks.Add(field);
        }
    }
}
