namespace Vembleton.Game.World.Spawning;

/// <summary>Marks an object whose chunks follow a seed. It has no behaviour.</summary>
public sealed class DeterministicChunks : Component;
