namespace Vembleton.Game.World.Spawning;

/// <summary>The catalogue of chunks that ordinary and daily runs draw from.</summary>
public sealed class ChunkManager : Varnholt.SingletonComponent<ChunkManager>
{
    /// <summary>Every chunk in the content that is not a character's own, in authored order.</summary>
    public Chunk[] chunkList
    {
        get => field ??= [.. Content.Names<Chunk>().Select(Content.Require<Chunk>).Where(chunk => !chunk.isCustomChunk)];
        set;
    }

    /// <summary>Undoes the last run's score events.</summary>
    public void Reset()
    {
        foreach (var chunk in chunkList)
        {
            chunk.ResetChunkRarity();
        }
    }

    public override void InitSingleton() => Owner.KeepAcrossScenes();
}
