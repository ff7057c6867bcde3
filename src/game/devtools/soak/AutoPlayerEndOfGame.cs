namespace Vembleton.Game;

/// <summary>Marks the end of a run in a scripted sequence.</summary>
public sealed class AutoPlayerEndOfGame : Component;
