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
}
