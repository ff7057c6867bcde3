namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>Marks the strike's explosion effect.</summary>
public sealed class MissileExplosion : Component
{
}
