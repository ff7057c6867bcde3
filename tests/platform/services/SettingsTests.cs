/*
 * Checks how a settings file is read: addresses built from the server, and bad files refused with
 * a problem that fits on one line. The tests go through Load, which writes the given bytes to a
 * temporary file and returns null when Settings.TryLoad refuses them.
 */
using System.Text;
using System.Text.Json;

namespace Vembleton.Tests;

public class SettingsTests
{
    private const string Sample = """{ "server": "https://play.example/", "promoUrl": "http://127.0.0.1:9", "timeServers": ["a:123"] }""";

    [Fact]
    public void Addresses_come_from_the_server_unless_given()
    {
        var settings = Load(Encoding.UTF8.GetBytes(Sample), out _)!;
        // The server's trailing slash must not be doubled when the path is joined on, while an
        // address given outright is used as it stands.
        Assert.Equal(("https://play.example/daily/write/v2", "http://127.0.0.1:9"), (settings.DailyWriteUrl, settings.PromoUrl));
    }

    [Theory]
    [InlineData("""{ "server": "http://play.example" }""", "loopback only")]
    [InlineData("""{ "server": "two\nlines" }""", "https:")]
    [InlineData("""{ "sever": "" }""", "sever")]
    [InlineData("""{ "server": null }""", "null")]
    [InlineData("""{ "timeServers": [null] }""", "host:port")]
    [InlineData("""{ "supportKey": "12" }""", "hex digits")]
    [InlineData("null", "expected an object")]
    public void A_wrong_file_gives_one_line(string json, string expected)
    {
        Load(Encoding.UTF8.GetBytes(json), out var problem);
        Assert.Contains(expected, problem);
        // One row holds a JSON escape that decodes to a real line break, which the message must
        // not repeat raw.
        Assert.DoesNotContain('\n', problem!);
    }

    [Fact]
    public void A_mutated_file_loads_or_is_refused_in_one_line()
    {
        // The fixed seed gives the same mutations on each run, so a failure can be repeated.
        var random = new Random(1);
        byte[][] samples = [Encoding.UTF8.GetBytes(Sample), JsonSerializer.SerializeToUtf8Bytes(new Settings(), JsonSerializerOptions.Web)];
        // Both samples must load unmutated, or the rounds below would only exercise refusals.
        Assert.All(samples, sample => Assert.NotNull(Load(sample, out _)));
        for (var round = 0; round < Mutations.Rounds(400); round++)
        {
            if (Load(Mutations.Of(samples[round % 2], random), out var problem) is null)
            {
                Assert.DoesNotContain('\n', problem!);
            }
        }
    }

    /// <summary>
    /// Takes bytes rather than text, so that mutated input reaches the disk even when it is not
    /// valid UTF-8.
    /// </summary>
    private static Settings? Load(byte[] json, out string? problem)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "settings.json");
        File.WriteAllBytes(path, json);
        return Settings.TryLoad(path, out var settings, out problem) ? settings : null;
    }
}
