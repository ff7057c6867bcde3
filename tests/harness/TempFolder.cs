namespace Vembleton.Tests;

/// <summary>A folder that lasts as long as a test. Share its path between isolated runs to play a restart.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; init; } = Directory.CreateTempSubdirectory("vembleton-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A background write may still be landing; the system clears its temporary folder.
        }
    }
}
