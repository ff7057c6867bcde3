namespace Vembleton.Game.Devtools.Widgets;

/// <summary>A row of the <see cref="PlimsyDebugConsole"/>.</summary>
public sealed class PlimsyDebugConsoleCharacter : Component
{
    public Button[] buttons = [];
    public TextMesh? infoText;
}
