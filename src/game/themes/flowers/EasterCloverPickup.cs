namespace Vembleton.Game.Themes.Flowers;

/// <summary>A painted clover among the Easter lanes: it is only there to be hopped over, and hopping on it does nothing more.</summary>
public sealed class EasterCloverPickup : PoolablePlayerTriggerable;
