namespace Vembleton.Game.Behaviours.Voices;

/// <summary>Marks the goose's model; it does nothing of its own.</summary>
public sealed class EmoGoose : Component;
