namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Marks the drummer's model; the drumming is all in the voice.</summary>
public sealed class KoreanDrummer : Component;
