namespace Vembleton.Game.World.Spawning;

/// <summary>On an avatar: chunks of its own for the classic picker.</summary>
public sealed class AddCustomChunks : Component
{
    public List<Chunk> newChunks = [];
    public bool disableAllOtherChunks;

    public List<Chunk> GetChunks() => newChunks;
}
