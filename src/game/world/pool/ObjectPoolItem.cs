namespace Vembleton.Game.World.Pool;

/// <summary>A pool key and the template that the pool copies for it.</summary>
public sealed record ObjectPoolItem(string Name, PoolableObject? poolableObject);
