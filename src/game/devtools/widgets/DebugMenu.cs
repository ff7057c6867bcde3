namespace Vembleton.Game;

/// <summary>Marks where a debug menu would go.</summary>
public sealed class DebugMenu : Component;
