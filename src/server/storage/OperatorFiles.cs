/*
 * Gives the service its operator's settings from JSON files in one folder. The constructor fills
 * in missing files from samples embedded in the assembly; after that each property parses its file
 * anew through Read, which turns a JSON mistake into an error that names the file. Keep a
 * property's value in a local to work with one consistent set.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vembleton.Server.Storage;

/// <summary>The plain files that the operator edits. Each is read afresh for every request, so a change needs no restart.</summary>
internal sealed class OperatorFiles
{
    /// <summary>
    /// A misspelt key is an error here, where it would otherwise be ignored and leave the default
    /// in force.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly string folder;

    /// <summary>Writes a commented sample of each file that is missing.</summary>
    public OperatorFiles(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        var assembly = typeof(OperatorFiles).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => !File.Exists(PathOf(name))))
        {
            using var sample = new StreamReader(assembly.GetManifestResourceStream(name)!);
            File.WriteAllText(PathOf(name + ".tmp"), sample.ReadToEnd());
            // Moving a finished copy into place means an interrupted start cannot leave half a
            // sample, which the next start would take for the operator's own file.
            File.Move(PathOf(name + ".tmp"), PathOf(name), overwrite: true);
        }
    }

    public DailyRules Daily => Read<DailyRules>("daily.json") is { IsUsable: true } rules
        ? rules
        : throw new InvalidDataException("daily.json: boards, playersPerBoard and minutesPerLevel must be 1 or more");

    /// <summary>Read into nodes, which drop the comments that a game's reader would refuse.</summary>
    public JsonObject RemoteConfig => Read<JsonObject>("remote-config.json");

    public Dictionary<string, PromoCode> PromoCodes => new(Read<Dictionary<string, PromoCode>>("promo-codes.json"), StringComparer.OrdinalIgnoreCase);

    public Dictionary<string, TicketAward> TicketAwards => Read<Dictionary<string, TicketAward>>("ticket-awards.json");

    private string PathOf(string name) => Path.Combine(folder, name);

    private T Read<T>(string name)
    {
        try
        {
            // A file that holds only null ends in the catch below too, and so gets its name in the
            // message.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(name)), Format) ?? throw new JsonException("expected an object");
        }
        catch (JsonException mistake)
        {
            throw new InvalidDataException($"{name}: {mistake.Message}");
        }
    }

    /// <summary>
    /// Without uses, a code has int.MaxValue of them; without coins, it gives 0.
    /// </summary>
    public sealed record PromoCode(int Coins, int Uses = int.MaxValue);

    public sealed record TicketAward(int Coins = 0, string[]? Unlock = null, Dictionary<string, int>? Tokens = null);
}
