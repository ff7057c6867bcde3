/*
 * Checks that progress survives damaged or missing files, lost preference keys and writes that
 * fail. Most tests take a prepared folder from SavedPlayer, spoil it while no game is using it,
 * and then boot on it inside Isolated.Run, where Application.DataFolder must be set before the
 * boot. The log lines show which recovery step did the work, and the coins and characters show
 * that nothing was lost. Saves, backups and clean-up run on background queues, so a test waits for
 * the queue before it looks at the files.
 */
using System.Text.Json.Nodes;

namespace Vembleton.Tests;

public class SaveRecoveryTests
{
    /// <summary>
    /// Each row pairs one kind of damage with the line that the first failed load must log; the
    /// steps after that are the same for all four.
    /// </summary>
    [Theory]
    [InlineData("missing", "LOAD - File doesnt exist but tcc does [0]")]
    [InlineData("empty", "LOAD - FILE READ FAILED [0]")]
    [InlineData("truncated", "LOAD - DECOMPRESS FAILED [0]")]
    [InlineData("random", "LOAD - DECOMPRESS FAILED [0]")]
    public void DamagedSaveComesBackFromTheNewestReadableBackup(string damage, string line)
    {
        using var folder = SavedPlayer.Create();
        var save = Path.Combine(folder.Path, SaveController.Filename);
        var bytes = File.ReadAllBytes(save);
        File.Delete(save);
        if (damage != "missing")
        {
            // Half the file stands for a write cut short. The noise has the length of the real
            // save, so its size alone does not give it away.
            File.WriteAllBytes(save, damage switch { "empty" => [], "truncated" => bytes[..(bytes.Length / 2)], _ => Noise(bytes.Length) });
        }
        // Backups are ordered by the number in their name, and this one is higher than any real
        // moment in use here. It is therefore tried first, fails, and makes the loader go on to
        // the next backup.
        File.WriteAllBytes(Path.Combine(folder.Path, "999999999999999999.bkp"), Noise(100));
        // Either group of keys would be enough to restore the player, as the next test shows. With
        // both gone, only the backup can. The key "tcc" stays, and tells the loader that there was
        // something to lose.
        DeleteKeys(folder.Path, "SH_", "ch", "device");

        AssertRecovers(folder.Path, line, "File load failed 3 0", "LOAD FAILED. ATTEMPTING LOAD FROM BACKUP.", "BACKUP RESTORE FAILED [1]",
            "LOAD BACKUP SUCCESS!");
    }

    /// <summary>
    /// Each row removes one group of keys, so the other has to do the work alone. The 3 in both
    /// lines is the character count of SavedPlayer, still known from the preferences.
    /// </summary>
    [Theory]
    [InlineData("ch,device", "LOAD FAILED TWICE. PlayerprefsCC = 3, UCC = 0")]
    [InlineData("SH_", "LOAD FAILED THRICE. PlayerprefsCC = 3, UCC = 0")]
    public void WithoutAnyFileTheHistoryOrTheMirrorAloneBringsEverythingBack(string lostKeys, string line)
    {
        using var folder = SavedPlayer.Create();
        File.Delete(Path.Combine(folder.Path, SaveController.Filename));
        Array.ForEach(Directory.GetFiles(folder.Path, "*.bkp"), File.Delete);
        DeleteKeys(folder.Path, lostKeys.Split(','));

        AssertRecovers(folder.Path, "No backups exist to restore from but we have tcc", line);
    }

    [Fact]
    public void AStartRemovesTheDraftsOfBackupsThatAKillLeftAndNothingElse() => Isolated.Run(() =>
    {
        var folder = Application.DataFolder;
        // These two look like drafts but must stay: one is not a backup's, the other lies in a
        // subfolder. They are listed in sorted order because the result below is sorted.
        string[] kept = ["notes.tmp", "older/133000000000000001.bkp.tmp"];
        Directory.CreateDirectory(Path.Combine(folder, "older"));
        foreach (var name in kept.Append("133000000000000002.bkp.tmp").Append("133000000000000003.bkp.tmp"))
        {
            File.WriteAllText(Path.Combine(folder, name), "half a backup");
        }

        GameHarness.Boot();
        // The clean-up runs on this queue, so the folder may still hold the drafts right after the
        // boot.
        BackgroundTasks.UnimportantQueue.WaitUntilIdle();

        Assert.Equal(kept, Directory.GetFiles(folder, "*.*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)).Where(name => name.Contains(".bkp") || name.EndsWith(".tmp", StringComparison.Ordinal)).Order());
    });

    [Fact]
    public void IntactSaveLoadsSilentlyPrunesBackupsAndIsNotRefundedByTheCloud()
    {
        using var folder = SavedPlayer.Create();
        var path = folder.Path;
        var newest = Directory.GetFiles(path, "*.bkp").Single();
        // With the original this makes 105 backups. The copies run from 100000000000000000 to
        // 100000000000000103, all lower than the real name and so older, which means that pruning
        // to 100 must spare the original.
        for (var i = 0; i < 104; i++)
        {
            File.Copy(newest, Path.Combine(path, $"100000000000000{i:D3}.bkp"));
        }
        Isolated.Run(() =>
        {
            Application.DataFolder = path;
            GameHarness.Boot();
            SavedPlayer.AssertNothingLost();
            BackgroundTasks.UnimportantQueue.WaitUntilIdle();
            Assert.Equal(100, Directory.GetFiles(path, "*.bkp").Length);
            Assert.True(File.Exists(newest));

            var global = GlobalController.instance;
            global.SpendCoins(200);
            global.CollectedDuplicateCharacter();
            global.saveController.OnReceivedCloudSaveStructure(new() { coinCount = 9000, offlineHighScore = 77 });
            // 250 - 200 leaves 50, and the cloud's 9000 must not hand the spent coins back. The
            // high score from the same cloud save is taken over, so the merge decides value by
            // value.
            Assert.Equal((50, 1), (global.Coins, global.duplicateCharacterCount));
            Assert.Equal(77, LeaderboardManager.instance.GetOfflineHighScore("score"));
        });
    }

    /// <summary>The phone's store shows a character that the television hides; a save carried between them is still whole.</summary>
    [Theory]
    [InlineData("phone", "tv-host")]
    [InlineData("tv-host", "phone")]
    public void AFolderCarriedBetweenEditionsLoadsWithoutAFalseMismatch(string from, string to)
    {
        using var folder = SavedPlayer.Create();
        foreach (var profile in new[] { from, to })
        {
            Isolated.Run(() =>
            {
                Application.DataFolder = folder.Path;
                Application.Profile = DeviceProfile.Find(profile)!;
                GameHarness.Boot();
                var global = GlobalController.instance;
                // The first edition must find the character locked and the second must find it
                // unlocked, which only the folder can have told it.
                Assert.Equal(profile == to, global.GetCharacterById("052")!.unlocked);
                global.UnlockCharacter("052");
                // The next round boots from this folder, so the save has to be on disk before this
                // run ends.
                BackgroundTasks.SaveGameDataQueue.WaitUntilIdle();
                Engine.Stop();
            });
        }
    }

    [Theory]
    [InlineData(true, "SAVE EXCEPTION - IO EXCEPTION (DISK FULL)")]
    [InlineData(false, "SAVE EXCEPTION - Access")]
    public void FailedWriteAlertsKeepsTheOldSaveAndPlayGoesOn(bool diskFull, string line)
    {
        using var folder = SavedPlayer.Create();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            Application.DataFolder = path;
            var game = GameHarness.Boot();
            var before = File.ReadAllBytes(SaveController.GetFullPath());

            // Both fail for real, even for a user whom permissions do not bind.
            var draft = SaveController.GetFullPath() + ".tmp";
            // A save is first written to this draft, so spoiling the draft leaves the real save
            // alone. Writes to /dev/full fail as on a full disk, and a directory cannot be opened
            // as a file.
            _ = diskFull ? File.CreateSymbolicLink(draft, "/dev/full") : Directory.CreateDirectory(draft);
            Sandbox.ExpectError(line);
            GlobalController.instance.RequestSave();
            BackgroundTasks.SaveGameDataQueue.WaitUntilIdle();
            game.StepUntil(() => Dialogs.IsOpen);
            Assert.Equal(before, File.ReadAllBytes(SaveController.GetFullPath()));

            game.StepSeconds(0.5f);
            game.Tap(Key.Return);
            game.StepUntil(() => !Dialogs.IsOpen);
            // The dialog gets time to go away, so that the click reaches the game and scores a hop
            // instead of landing on the alert.
            game.StepSeconds(0.5f);
            game.Click(Screen.Size / 2);
            game.StepUntil(() => GameController.instance.GetScore() == 1);
        });
    }

    [Fact]
    public void AFailedBackupIsLoggedAndTheRoutineAfterTheRunGoesOn() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        GlobalController.GamesPlayedSinceAppStart = 1;
        game.Tap(Key.Space);
        game.StepSeconds(0.5f);
        GameController.instance.playerController.Kill(DeathTypes.Car);
        // Zeroed so that the 2 at the end can only come from the part of the routine that follows
        // the failed backup.
        Datastore.SetInt(GlobalController.CharacterCountKey, 0);
        Sandbox.ExpectError("BACKUP ERROR");

        // A backup is named after its moment, so the clock is held, and folders take that name give or take its rounding.
        foreach (var ticks in Enumerable.Range(-50, 100))
        {
            var name = $"{Sandbox.StartTime.ToFileTimeUtc() + ticks}{SaveController.BackupFileExtension}";
            Directory.CreateDirectory(Path.Combine(Application.DataFolder, name));
        }
        game.StepUntil(() =>
        {
            // A frame moves the clock on by FrameTime. Setting it back by that much before each
            // one keeps the game's time at StartTime, where the names are taken.
            Clock.Set(Sandbox.StartTime - TimeSpan.FromSeconds(HeadlessHost.FrameTime));
            return GlobalController.GamesPlayedSinceAppStart == 2;
        });
        Assert.Equal(2, Datastore.GetInt(GlobalController.CharacterCountKey));
    });

    /// <summary>The rounds take turns: the save with its backups, then the preferences.</summary>
    [Fact]
    public void MutatedFilesNeverStopTheBootOrLoseProgress()
    {
        for (var round = 0; round < Mutations.Rounds(4); round++)
        {
            using var folder = SavedPlayer.Create();
            var (path, random) = (folder.Path, new Random(round));
            File.WriteAllBytes(Path.Combine(path, "rconfig.dat"), Noise(random.Next(200)));
            // Even rounds spoil the save and its backups, odd rounds the preferences. One side
            // stays whole each time, as the progress has to come back from somewhere.
            var damaged = round % 2 == 0
                ? Directory.GetFiles(path, "*.dat").Concat(Directory.GetFiles(path, "*.bkp"))
                : Directory.GetFiles(path, "*.json");
            foreach (var file in damaged)
            {
                File.WriteAllBytes(file, Mutations.Of(File.ReadAllBytes(file), random));
            }
            Isolated.Run(() =>
            {
                SavedPlayer.BootDamaged(path);
                // A mutation may happen to raise a number, so only a loss counts as a failure.
                Assert.True(GlobalController.instance.Coins >= SavedPlayer.Coins);
                Assert.True(GlobalController.instance.GetUnlockedCharacterCount() >= SavedPlayer.Characters);
            });
        }
    }

    /// <summary>
    /// Repeatable bytes without a random generator: each index times 7919, shifted right by 3 and
    /// cut to its low byte. Index 1 gives 989, which is kept as 221, so the row starts 0, 221, 187.
    /// A length of 0 gives an empty file.
    /// </summary>
    private static byte[] Noise(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)(i * 7919 >> 3))];

    private static void DeleteKeys(string folder, params string[] prefixes)
    {
        var path = Path.Combine(folder, "preferences.json");
        var values = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // The matching keys are copied to a list first, because removing from the object while it
        // is being enumerated would throw.
        foreach (var key in values.Select(entry => entry.Key).Where(key => prefixes.Any(key.StartsWith)).ToList())
        {
            values.Remove(key);
        }
        File.WriteAllText(path, values.ToJsonString());
    }

    /// <summary>
    /// The lines may appear in any order and as part of a longer line, but none may be missing.
    /// </summary>
    private static void AssertRecovers(string folder, params string[] lines) => Isolated.Run(() =>
    {
        var log = SavedPlayer.BootDamaged(folder);
        SavedPlayer.AssertNothingLost();
        Assert.All(lines, line => Assert.Contains(log, logged => logged.Contains(line, StringComparison.Ordinal)));
    });
}
