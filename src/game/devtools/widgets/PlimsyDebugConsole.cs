namespace Vembleton.Game.Devtools.Widgets;

/// <summary>A debug console that is switched off: it removes itself.</summary>
public sealed class PlimsyDebugConsole : Component
{
    public SceneObject? scrollArea;
    public PlimsyDebugConsoleCharacter? firstCharacter;

    protected override void OnCreated() => Owner.Destroy();
}
