namespace Vembleton.Game;

/// <summary>The catalogue of chunks that ordinary and daily runs draw from.</summary>
public sealed class ChunkManager : Varnholt.SingletonComponent<ChunkManager>
{
    public Chunk[] chunkList = [];

    /// <summary>Undoes the last run's score events.</summary>
    public void Reset()
    {
        foreach (var chunk in chunkList)
        {
            chunk.ResetChunkRarity();
        }
    }

    protected override void Init() => Owner.KeepAcrossScenes();
}
