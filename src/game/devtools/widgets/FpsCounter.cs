namespace Vembleton.Game.Devtools.Widgets;

/// <summary>A frame-rate display that is switched off: it removes itself.</summary>
public sealed class FpsCounter : Component
{
    public TextMesh? avgFpsText;
    public TextMesh? realFpsText;
    public float averageInterval = 0.5f;

    protected override void OnEnabled() => Owner.Destroy();
}
