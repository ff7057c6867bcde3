/*
 * Checks the helpers that pack, write and read back saved data, chiefly what they do when
 * something goes wrong: damaged or oversized archives, a failed write, a foreign culture and a
 * failing background task. Failures are expected to come back as an empty string, false or a
 * callback, with an error logged. Sandbox.ExpectError has to be called before the step that logs
 * the error.
 */
using System.Globalization;
using System.IO.Compression;

namespace Vembleton.Tests.Core;

public sealed class StorageHelperTests
{
    [Fact]
    public void AnArchiveIsAnOrdinaryZipAndEveryDamagedOneReadsAsEmpty() => Isolated.Run(() =>
    {
        var text = string.Join(',', Enumerable.Range(0, 40_000));
        var bytes = ZipHelper.CompressString(text + "é");
        Assert.Equal("temp-filename", Assert.Single(new ZipArchive(new MemoryStream(bytes)).Entries).Name);
        // The é comes back as a question mark because the text is stored in an encoding without
        // it.
        Assert.Equal(text + "?", ZipHelper.UncompressString(bytes));

        var promisesMore = bytes.ToArray();
        // In the zip format this mark opens an entry's central record, with its uncompressed size
        // in the four bytes from offset 24. Raising the third of them by one promises 65,536 bytes
        // more than the data holds.
        promisesMore[promisesMore.AsSpan().LastIndexOf("PK\u0001\u0002"u8) + 26]++;
        Sandbox.ExpectError("*** data did not unzip!");
        Sandbox.ExpectError("Invalid read");
        // The damaged forms are an empty array, one cut short by 30 bytes and so without its end
        // record, one reversed, and one with the wrong size.
        Assert.All([[], bytes[..^30], [.. bytes.Reverse()], promisesMore], damaged => Assert.Equal("", ZipHelper.UncompressString(damaged)));

        const string Save = """{"coins":1250,"topScore":87}""";
        var small = ZipHelper.CompressString(Save);
        // Flips the lowest bit of one byte at a time. The result must be the whole save or
        // nothing, never a slightly altered save.
        for (var i = 0; i < small.Length; i++)
        {
            var flipped = small.ToArray();
            flipped[i] ^= 1;
            Assert.Contains(ZipHelper.UncompressString(flipped), (string[])[Save, ""]);
        }
    });

    [Fact]
    public void AnArchiveThatInflatesToFarMoreThanASaveIsNotUnpacked() => Isolated.Run(() =>
    {
        const int Inflated = 40 << 20;
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because that writes its
        // directory, and leaveOpen keeps the stream usable afterwards.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var data = archive.CreateEntry("temp-filename", CompressionLevel.SmallestSize).Open();
            var zeros = new byte[1 << 20];
            Array.Fill(zeros, (byte)'0');
            for (var written = 0; written < Inflated; written += zeros.Length)
            {
                data.Write(zeros);
            }
        }
        var bomb = bytes.ToArray();
        Sandbox.ExpectError("*** data did not unzip!");
        Sandbox.ExpectError($"Refusing to unzip {Inflated} bytes");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal("", ZipHelper.UncompressString(bomb));
        // Inflating would need 40 MiB, so staying under 4 MiB on this thread shows that the
        // archive is refused before its contents are unpacked into memory.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
    });

    [Fact]
    public void AFailedWholeFileWriteLeavesTheOldContent() => Isolated.Run(() =>
    {
        var path = SystemHelper.documentFilePath("notes.txt");
        Assert.True(SystemHelper.saveStringToFile("old", path) && SystemHelper.saveStringToFile("new", path));
        // Only the finished file may remain after two writes, with no temporary file beside it.
        Assert.Equal([path], Directory.GetFiles(Application.DataFolder));

        // A directory under the temporary file's name makes the next write fail before it can
        // touch notes.txt.
        Directory.CreateDirectory(SystemHelper.documentFilePath("temporaryAtomicSaveFile"));
        Sandbox.ExpectError("writeStringToFile error");
        Assert.False(SystemHelper.saveStringToFile("lost", path));
        Assert.Equal("new", SystemHelper.stringWithContentsOfFile(path));
    });

    [Fact]
    public void CommaSeparatedFormsReadBackWhereTheDecimalMarkIsAComma() => Isolated.Run(() =>
    {
        // In this culture 1234.5 is normally written with a comma, which would split one entry of
        // a comma-separated list into two.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var written = new SortedDictionary<Guid, float> { [Guid.NewGuid()] = 1234.5f, [Guid.NewGuid()] = -0.25f };
        SortedDictionary<Guid, float> read = [];
        PlayerPrefsEx.SetGuidDictionary("weights", written);
        // The added entry has a key that is not a Guid, and reading must skip it and keep the
        // rest.
        Preferences.SetString("weights", Preferences.GetString("weights", "") + "stray=1,");
        PlayerPrefsEx.GetGuidDictionary("weights", read);
        Assert.Equal(written, read);

        var curve = Curve.Linear(0, 0.5f, 2, 2000.5f);
        Assert.Equal(curve.Keys, SystemHelper.animationCurveFromString(SystemHelper.animationCurveToString(curve)).Keys);
    });

    [Fact]
    public void AQueueRunsInOrderPastAFailureWithoutFramesAndCallsBackOnTheMainThread() => Isolated.Run(() =>
    {
        var game = GameHarness.Start();
        var queue = new BackgroundWorkerQueue();
        List<int> ran = [];
        (string, int)? reported = null;
        queue.AddTask(() => throw new IOException("full"), error => reported = (error.Message, Environment.CurrentManagedThreadId));
        foreach (var job in Enumerable.Range(0, 50))
        {
            queue.AddTask(() => ran.Add(job));
        }

        queue.WaitUntilIdle();
        Assert.Equal(Enumerable.Range(0, 50), ran);
        // The queue is idle, but the error callback waits for the main thread and runs only in the
        // next step.
        Assert.Null(reported);
        game.Step();
        Assert.Equal(("full", Environment.CurrentManagedThreadId), reported);
    });
}
