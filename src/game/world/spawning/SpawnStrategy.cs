namespace Vembleton.Game.World.Spawning;

/// <summary>The source of a run's lane names.</summary>
public abstract class SpawnStrategy : Component
{
    /// <summary>The lane given when a strategy has nothing else.</summary>
    public const string FallbackLane = "road";

    /// <summary>The shared start lanes, by how many are left after this one.</summary>
    public static string GetStartLane(int index) => index switch
    {
        >= 8 => "field-mid",
        >= 4 => "start-forest",
        3 => "tutorial-grass",
        _ => "grass-start",
    };

    /// <summary>Called once, before the first lane.</summary>
    public abstract void Init(bool hasPlayedBefore);

    public abstract string GetChunkName();

    public virtual void DisableChunk(string chunkName)
    {
    }

    public abstract string GetNextLane();

    /// <summary>Reads one chunk's lanes in order. The default value is an empty, complete reader.</summary>
    public readonly struct ChunkReader(Chunk source)
    {
        public readonly Chunk? chunk = source;
        public readonly int totalLaneCount = source.Lanes.Length;

        private readonly Queue<string>? chunkLanes = new(source.Lanes);

        public bool IsComplete => chunkLanes is not { Count: > 0 };

        public string ChunkName => chunk?.Name ?? "";

        public int LaneCount => totalLaneCount;

        public string ReadNextLane()
        {
            if (chunkLanes is not null && chunkLanes.TryDequeue(out var lane))
            {
                return lane;
            }

            Log.Error("[CHUNK READER] ERROR! Ran out of lanes in the chunk reader but still kept on trying to get them!");
            return FallbackLane;
        }
    }
}
