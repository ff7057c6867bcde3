/*
 * Checks that saved preferences come back after a restart, even when the files were damaged in
 * between. Each Isolated.Run stands for one run of the application on the same folder; no save is
 * called, so values must be on disk when it returns. Between runs a test damages preferences.json
 * alone, or the good copy as well. The next start must recover the values and keep the damaged
 * file aside.
 */
using System.Text;
using System.Text.Json;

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
            // 2^24 + 1 is the first whole number a float cannot hold, so storing integers as
            // floats would show here.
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
            // A value of another type counts as missing and gives the caller's default.
            Assert.Equal(-1, Preferences.GetInt("name", -1));
            Assert.Equal(damage is not null, Sandbox.LogLines.Any(line => line.Contains("using the last good copy")));
        });

        var keptAside = Path.Combine(folder.Path, "preferences.damaged.json");
        // With no damage there must be no file set aside; otherwise it must hold the damaged text
        // unchanged, even when that is empty.
        Assert.Equal(damage, File.Exists(keptAside) ? File.ReadAllText(keptAside) : null);
    }

    /// <summary>
    /// Damage in both copies of the file. The bytes go to disk as they stand, so a Latin-1 letter is a byte that is not UTF-8.
    /// DEEP stands for a list nested 64 deep. Each row names the keys that must go, as the log names them, and any key
    /// that the log must report repeated.
    /// </summary>
    [Theory]
    [InlineData("\"odd\": true, \"gone\": null, \"list\": [1], \"huge\": 1e999,", "gone, huge, list, odd", "")]
    [InlineData("\"lone\": \"a\\ud800\",", "lone", "")]
    [InlineData("\"\\udc00key\": \"fine\",", "\\udc00key", "")]
    [InlineData("\"flip\": \"caf\u00e9\", \"caf\u00e9\": 2,", "caf\ufffd, flip", "")]
    [InlineData("\"deep\": DEEP,", "deep", "")]
    [InlineData("\"plays\": 7,", "", "plays")]
    [InlineData("\"plays\": 7, \"lone\": \"\\ud800\", \"deep\": {\"a\": DEEP},", "deep, lone", "plays")]
    public void Only_the_keys_that_do_not_read_are_set_aside_even_in_both_copies(string damage, string gone, string repeated)
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        Isolated.Run(() =>
        {
            Application.DataFolder = data;
            Engine.Start(null);
            Preferences.SetInt("plays", 1000);
            Preferences.SetFloat("seconds", 2.5f);
            Preferences.SetString("name", "Ann");
        });
        byte[] damaged = [];
        foreach (var copy in new[] { "preferences.json", "preferences.good.json" })
        {
            var file = Path.Combine(data, copy);
            // Inside the file's own object this makes 65 levels, one more than System.Text.Json
            // reads by default.
            var deep = new string('[', 64) + new string(']', 64);
            // The saved file is flat, so its one opening brace is the only match. The damage lands
            // before the real keys: a repeated "plays": 7 comes first, and the later 1000 must
            // win.
            damaged = Encoding.Latin1.GetBytes(File.ReadAllText(file).Replace("{", "{ " + damage.Replace("DEEP", deep)));
            // Afterwards damaged holds the bytes of the second copy. The last comparison fits
            // either file only because both began with the same contents.
            File.WriteAllBytes(file, damaged);
        }

        Isolated.Run(() =>
        {
            Application.DataFolder = data;
            Engine.Start(null);
            Assert.Equal((1000, 2.5f, "Ann"), (Preferences.GetInt("plays"), Preferences.GetFloat("seconds"), Preferences.GetString("name")));
            var warning = Assert.Single(Sandbox.LogLines, line => line.Contains("[PREFERENCES]"));
            Assert.Contains("is damaged and is kept as", warning);
            // For an empty list the text sought is "set aside , which", which must not appear. The
            // names are expected in sorted order, not in file order.
            Assert.Equal(gone != "", warning.Contains($"set aside {gone}, which"));
            Assert.Equal(repeated != "", warning.Contains($"{repeated} repeated"));
        });
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(data, "preferences.damaged.json")));
        using var rewritten = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "preferences.json")));
        // EnumerateObject also returns repeated names, so this shows that the rewritten file has
        // each good key just once.
        Assert.Equal(["name", "plays", "seconds"], rewritten.RootElement.EnumerateObject().Select(entry => entry.Name).Order(StringComparer.Ordinal));
    }
}
