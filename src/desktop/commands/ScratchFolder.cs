namespace Vembleton.Desktop.Commands;

/// <summary>A temporary folder that is deleted after use.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vembleton-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
