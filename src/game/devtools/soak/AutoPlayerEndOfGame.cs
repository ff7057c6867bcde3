namespace Vembleton.Game.Devtools.Soak;

/// <summary>Marks the end of a run in a scripted sequence.</summary>
public sealed class AutoPlayerEndOfGame : Component;
