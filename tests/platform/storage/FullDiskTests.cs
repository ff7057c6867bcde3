/*
 * Checks what remains on disk when writes run out of room, for the log, the event journal and
 * sharing. FillingDisk sets how many bytes still fit. It is not handed to the code under test, so
 * it acts from its creation on, and files that must be written whole come first. Each test then
 * gives the room back and checks that work resumes.
 */
using System.Text.Json;

namespace Vembleton.Tests;

public class FullDiskTests
{
    [Fact]
    public void A_start_on_a_full_disk_keeps_the_log_of_the_start_before() => Isolated.Run(() =>
    {
        var folder = Application.DataFolder;
        string Read(string name) => File.ReadAllText(Path.Combine(folder, name));
        void Start(string line)
        {
            using var log = new LogFile(folder);
            Log.Info(line);
        }

        Start("what went wrong");
        var disk = new FillingDisk(room: 0);
        Start("lost");
        Assert.Equal("", Read(LogFile.FileName));

        disk.Room = long.MaxValue;
        Start("room again");
        // The failed start left an empty current log. Had this start moved that over the previous
        // one, the only useful log would be gone.
        Assert.Contains("what went wrong", Read(LogFile.PreviousFileName));
        Assert.Contains("room again", Read(LogFile.FileName));
    });

    [Fact]
    public void A_journal_record_that_does_not_fit_is_left_out_whole() => Isolated.Run(() =>
    {
        var path = Path.Combine(Application.DataFolder, "analytics.jsonl");
        var journal = new EventJournal(path);
        var disk = new FillingDisk(room: long.MaxValue);
        void Append(int n)
        {
            journal.Append("test", "tick", [new("n", n)]);
            // Waits for the write to finish, since the file's length and IsFailing are read
            // straight afterwards.
            SystemServices.FinishWriting();
        }

        Append(1);
        // Half a record's worth of room rather than none, so that a careless write would leave a
        // torn line.
        disk.Room = new FileInfo(path).Length / 2;
        Append(2);
        Assert.True(journal.IsFailing);
        disk.Room = long.MaxValue;
        Append(3);

        Assert.Equal([1, 3], File.ReadLines(path).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("parameters").GetProperty("n").GetInt32()));
        Assert.False(journal.IsFailing);
    });

    [Fact]
    public void A_share_on_a_full_disk_leaves_nothing_torn_and_says_it_failed() => Isolated.Run(() =>
    {
        EngineHarness.Start();
        var shared = Path.Combine(Application.DataFolder, "shared");
        var picture = Path.Combine(Application.DataFolder, "card.png");
        File.WriteAllBytes(picture, new byte[5000]);
        var disk = new FillingDisk(room: 3000);

        Assert.False(SystemServices.Share.Share(picture, "TOP 12", "I hopped 12 rows"));
        // The picture is 5000 bytes and 3000 fit, so a partly written copy has to be removed
        // again.
        Assert.Empty(Directory.GetFiles(shared));

        disk.Room = long.MaxValue;
        Assert.True(SystemServices.Share.Share(picture, "TOP 12", "I hopped 12 rows"));
        Assert.Equal(["png", "txt"], Directory.GetFiles(shared).Select(file => Path.GetExtension(file)[1..]).Order());
        Assert.Equal("TOP 12\nI hopped 12 rows\n", File.ReadAllText(Directory.GetFiles(shared, "*.txt").Single()));
    });
}
