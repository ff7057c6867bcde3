namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Marks the strongman's model; he does nothing but shine.</summary>
public sealed class OiledMan : Component;
