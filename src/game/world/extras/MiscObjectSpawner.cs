namespace Vembleton.Game.World.Extras;

/// <summary>Scatters extra pooled objects over grass lanes by chance.</summary>
public class MiscObjectSpawner : Component
{
    /// <summary>In order of priority.</summary>
    public ObjectToSpawn[] pooledObjectsToSpawn = [];
    public bool isSpawningEnabled = true;

    /// <summary>At most one object a lane, in place of a try on every free column.</summary>
    public bool sparseSpawningMode = true;

    /// <summary>Places at most one object in a cell, and says whether it did.</summary>
    public bool ChanceToSpawnPoolObject(Vector3 position)
    {
        if (!isSpawningEnabled)
        {
            return false;
        }

        var (x, z) = (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Z));
        foreach (var entry in pooledObjectsToSpawn)
        {
            if (entry.IsAllowedAt(x, z) && Rng.Value < entry.chanceToSpawn)
            {
                return entry.Spawn(new Vector3(x, position.Y, z));
            }
        }

        return false;
    }

    /// <summary>The new entry takes priority over all the others.</summary>
    public void AddObjectToSpawn(ObjectToSpawn entry) => pooledObjectsToSpawn = [entry, .. pooledObjectsToSpawn];

    public ObjectToSpawn? GetObjectSpawnData(string name) => Array.Find(pooledObjectsToSpawn, entry => entry.poolObjectToSpawn == name);

    /// <summary>One kind of object, and where it may appear.</summary>
    public sealed class ObjectToSpawn
    {
        [Names(WorldContentRule.PoolKeys)] public string poolObjectToSpawn = "";
        public float chanceToSpawn = 0.1f;

        /// <summary>The columns allowed; empty allows all.</summary>
        public int[] positions = [-4, -3, -2, -1, 0, 1, 2, 3, 4];
        public int minZGapPerSpawn;
        public int spawnAfterLane;
        public bool isBlocking;
        public bool allowBlockingInMid;
        public bool canSpawnInDailyLevels = true;

        /// <summary>A message sent to the object once it is placed.</summary>
        public string? callSetupMethod;

        public int LastSpawnZ { get; set; }

        public bool HasSufficientGapToSpawn(int forZ) => minZGapPerSpawn == 0 || forZ - LastSpawnZ > minZGapPerSpawn;

        public bool ContainsPosition(int x) => (x != 0 || !isBlocking || allowBlockingInMid) && (positions.Length == 0 || positions.Contains(x));

        internal bool IsAllowedAt(int x, int z) =>
            ContainsPosition(x) && (canSpawnInDailyLevels || !LaneContext.IsDailyLevel) && HasSufficientGapToSpawn(z) && z >= spawnAfterLane;

        internal bool Spawn(Vector3 cell)
        {
            if (LaneContext.Pool.Place(poolObjectToSpawn, cell) is not { } placed)
            {
                return false;
            }

            if (isBlocking)
            {
                LaneContext.World.SetBlockingAtWorldPosition(cell, placed.Owner);
            }

            if (!string.IsNullOrEmpty(callSetupMethod))
            {
                placed.Send(callSetupMethod);
            }

            LastSpawnZ = (int)cell.Z;
            return true;
        }
    }
}
