namespace Vembleton.Game.Core.Lifetime;

/// <summary>Switches off an object that exists only for authoring.</summary>
public sealed class EditorOnly : Component
{
    protected override void OnFirstFrame() => Owner.SetActive(false);
}
