namespace Vembleton.Game.Themes.Brazil;

/// <summary>An empty goal standing on the beach: scenery only.</summary>
public sealed class BrazilFootballGoal : PoolableObject;
