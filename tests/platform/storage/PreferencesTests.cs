namespace Vembleton.Tests;

public class PreferencesTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"coins\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"coins\": { \"a\": 1 } }")]
    public void Values_survive_a_restart_and_a_damaged_file(string? damage)
    {
        using var folder = new TempFolder();
        Isolated.Run(() =>
        {
            Application.DataFolder = folder.Path;
            Engine.Start(null);
            Preferences.SetInt("coins", 16_777_217);
            Preferences.SetFloat("whole", 2);
            Preferences.SetString("name", "Žofia \"z\"");
        });
        if (damage is not null)
        {
            File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), damage);
        }

        Isolated.Run(() =>
        {
            Application.DataFolder = folder.Path;
            Engine.Start(null);
            Assert.Equal((16_777_217, 2f, "Žofia \"z\""), (Preferences.GetInt("coins"), Preferences.GetFloat("whole"), Preferences.GetString("name")));
            Assert.Equal(-1, Preferences.GetInt("name", -1));
            Assert.Equal(damage is not null, Sandbox.LogLines.Any(line => line.Contains("using the last good copy")));
        });

        var keptAside = Path.Combine(folder.Path, "preferences.damaged.json");
        Assert.Equal(damage, File.Exists(keptAside) ? File.ReadAllText(keptAside) : null);
    }

    [Fact]
    public void A_value_of_an_odd_kind_is_set_aside_alone_even_in_both_copies()
    {
        using var folder = new TempFolder();
        Isolated.Run(() =>
        {
            Application.DataFolder = folder.Path;
            Engine.Start(null);
            Preferences.SetInt("plays", 1000);
            Preferences.SetFloat("seconds", 2.5f);
            Preferences.SetString("name", "Ann");
        });
        foreach (var copy in new[] { "preferences.json", "preferences.good.json" })
        {
            var file = Path.Combine(folder.Path, copy);
            File.WriteAllText(file, File.ReadAllText(file).Replace("{", "{ \"odd\": true, \"gone\": null, \"list\": [1], \"huge\": 1e999,"));
        }

        Isolated.Run(() =>
        {
            Application.DataFolder = folder.Path;
            Engine.Start(null);
            Assert.Equal((1000, 2.5f, "Ann"), (Preferences.GetInt("plays"), Preferences.GetFloat("seconds"), Preferences.GetString("name")));
            Assert.False(Preferences.Has("odd") || Preferences.Has("gone") || Preferences.Has("list") || Preferences.Has("huge"));
            Assert.Contains(Sandbox.LogLines, line => line.Contains("set aside gone, huge, list, odd"));
        });
        Assert.Contains("\"odd\": true", File.ReadAllText(Path.Combine(folder.Path, "preferences.damaged.json")));
        Assert.DoesNotContain("odd", File.ReadAllText(Path.Combine(folder.Path, "preferences.json")));
    }
}
