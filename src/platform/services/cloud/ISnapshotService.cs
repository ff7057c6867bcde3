namespace Vembleton.Platform.Services.Cloud;

/// <summary>Named saved games kept away from this installation. Answers come on the main thread, in the order asked.</summary>
public interface ISnapshotService
{
    enum Status { Success, BadInputError, AuthenticationError, InternalError }

    /// <summary>A snapshot that does not exist yet opens all the same, and reads as no bytes.</summary>
    void Open(string name, Action<Status, Metadata> done);

    void Read(Metadata snapshot, Action<Status, byte[]> done);

    /// <summary>Opens and replaces in one step, so that a save asked for at quit needs no further frame.</summary>
    void Commit(string name, byte[] data, TimeSpan timePlayed, Action<Status> done);

    void Delete(Metadata snapshot, Action<Status> done);

    readonly record struct Metadata(string Name, DateTime LastModified, TimeSpan TotalTimePlayed);
}
