using System.Globalization;
using System.Text;
using static Vembleton.Platform.Services.Cloud.ISnapshotService;

namespace Vembleton.Platform.Services.Cloud;

/// <summary>Snapshots as files in a folder, which may be a synced one. A sync tool's conflict copies are ignored: the stored file wins.</summary>
public sealed class FolderSnapshots(string folder) : ISnapshotService
{
    private readonly SerialWorker worker = new();

    public void Open(string name, Action<Status, Metadata> done) => Run(name, new Metadata(name, default, default), done, path =>
    {
        var played = File.Exists(PlayedPath(path)) ? File.ReadAllText(PlayedPath(path)) : "";
        var total = TimeSpan.TryParse(played, CultureInfo.InvariantCulture, out var time) ? time : default;
        return new Metadata(name, File.GetLastWriteTimeUtc(path), total);
    });

    public void Read(Metadata snapshot, Action<Status, byte[]> done) =>
        Run(snapshot.Name, [], done, path => Path.Exists(path) ? File.ReadAllBytes(path) : []);

    public void Commit(string name, byte[] data, TimeSpan timePlayed, Action<Status> done) => Change(name, done, path =>
    {
        Files.Replace(path, data);
        if (timePlayed == TimeSpan.Zero)
        {
            File.Delete(PlayedPath(path));
        }
        else
        {
            Files.Replace(PlayedPath(path), Encoding.UTF8.GetBytes(timePlayed.ToString()));
        }
    });

    public void Delete(Metadata snapshot, Action<Status> done) => Change(snapshot.Name, done, path =>
    {
        File.Delete(path);
        File.Delete(PlayedPath(path));
    });

    private static string PlayedPath(string path) => Path.ChangeExtension(path, ".played");

    private void Change(string name, Action<Status> done, Action<string> change) => Run(name, false, (status, _) => done(status), path =>
    {
        change(path);
        return true;
    });

    private void Run<T>(string name, T fallback, Action<Status, T> done, Func<string, T> work)
    {
        var status = !SystemServices.Games.IsAuthenticated ? Status.AuthenticationError
            : name.Length == 0 || !name.All(char.IsAsciiLetterOrDigit) ? Status.BadInputError
            : Status.Success;
        worker.Add(() =>
        {
            var result = fallback;
            try
            {
                if (status == Status.Success)
                {
                    Directory.CreateDirectory(folder);
                    result = work(Path.Combine(folder, name + ".snapshot"));
                }
            }
            catch (Exception exception) when (Files.IsDiskFault(exception))
            {
                Log.Warning($"The cloud folder failed: {exception.Message}");
                status = Status.InternalError;
            }
            Engine.Post(() => done(status, result));
        });
    }
}
