namespace Vembleton.Game.Devtools.Soak;

/// <summary>Marks random hopping in a scripted sequence.</summary>
public sealed class AutoPlayerRandomHopper : Component;
