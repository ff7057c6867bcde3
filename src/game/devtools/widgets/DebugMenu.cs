namespace Vembleton.Game.Devtools.Widgets;

/// <summary>Marks where a debug menu would go.</summary>
public sealed class DebugMenu : Component;
