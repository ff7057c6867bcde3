namespace Vembleton.Platform.Ui;

/// <summary>A part of a texture on a canvas, such as a camera's picture or a scrolling pattern.</summary>
public sealed class UiRawImage : UiGraphic
{
    [Authored] public Texture? Texture { get; set; }

    [Authored] public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(QuadList quads, Rect area, Color colour) => quads.Add(Texture, area, UvRect, colour);
}
