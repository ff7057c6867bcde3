namespace Vembleton.Platform.Ui;

/// <summary>Fades, disables or makes untouchable everything at and under its object.</summary>
public sealed class UiGroup : Component, IHitFilter
{
    [Authored] public float Alpha { get; set; } = 1;

    [Authored] public bool Interactable { get; set; } = true;

    [Authored] public bool BlocksPointer { get; set; } = true;

    public bool AcceptsPointer(Vector2 screenPoint) => BlocksPointer;
}
