namespace Vembleton.Game.World.Pool;

/// <summary>Tells when a preload has finished; with nothing to wait on it is done at once.</summary>
public sealed class ResourceLoaderWaiter(IPending? op = null)
{
    public bool IsDone() => op?.IsDone ?? true;
}
