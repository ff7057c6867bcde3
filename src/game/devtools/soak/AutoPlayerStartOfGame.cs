namespace Vembleton.Game.Devtools.Soak;

/// <summary>The title's step in a scripted sequence.</summary>
public sealed class AutoPlayerStartOfGame : AutoPlayerState;
