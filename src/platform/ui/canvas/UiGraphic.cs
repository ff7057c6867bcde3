namespace Vembleton.Platform.Ui;

/// <summary>Something a canvas draws in the rectangle beside it.</summary>
public abstract class UiGraphic : Component
{
    public bool blocksPointer = true;

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>A fade on top of the colour's own alpha.</summary>
    public float Alpha { get; set; } = 1;

    public UiRect Rect => field ??= Require<UiRect>();

    protected internal abstract void Draw(QuadList quads, Rect area, Color colour);
}
