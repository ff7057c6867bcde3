using System.Text;
using CsCheck;

namespace Vembleton.Tests;

public class SettingsTests
{
    private const string Sample = """{ "server": "https://play.example/", "promoUrl": "http://127.0.0.1:9", "timeServers": ["a:123"] }""";

    [Fact]
    public void Addresses_come_from_the_server_unless_given()
    {
        var settings = Load(Encoding.UTF8.GetBytes(Sample), out _)!;
        Assert.Equal(("https://play.example/daily/write/v2", "http://127.0.0.1:9"), (settings.DailyWriteUrl, settings.PromoUrl));
    }

    [Theory]
    [InlineData("""{ "server": "http://play.example" }""", "loopback only")]
    [InlineData("""{ "sever": "" }""", "sever")]
    [InlineData("""{ "server": null }""", "null")]
    [InlineData("""{ "timeServers": [null] }""", "host:port")]
    [InlineData("""{ "supportKey": "12" }""", "hex digits")]
    [InlineData("null", "expected an object")]
    public void A_wrong_file_gives_one_line(string json, string expected)
    {
        Load(Encoding.UTF8.GetBytes(json), out var problem);
        Assert.Contains(expected, problem);
        Assert.DoesNotContain('\n', problem!);
    }

    [Fact]
    public void A_mutated_file_loads_or_is_refused() => Gen.Select(Gen.Int[0, Sample.Length - 1], Gen.Byte).Array[1, 4].Sample(changes =>
    {
        var bytes = Encoding.UTF8.GetBytes(Sample);
        foreach (var (index, value) in changes)
        {
            bytes[index] = value;
        }
        return Load(bytes, out var problem) is not null || problem is { Length: > 0 };
    });

    private static Settings? Load(byte[] json, out string? problem)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "settings.json");
        File.WriteAllBytes(path, json);
        return Settings.TryLoad(path, out var settings, out problem) ? settings : null;
    }
}
