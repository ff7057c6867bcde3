namespace Vembleton.Platform.Ui;

/// <summary>A sprite on a canvas; a plain fill without one.</summary>
[Shorthand("image", nameof(Sprite))]
public sealed class UiImage : UiGraphic
{
    public bool keepAspect;

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>The share that is drawn, from the left.</summary>
    [Authored] public float FillAmount { get; set; } = 1;

    /// <summary>Set by the button that the image belongs to.</summary>
    public SlabState State { get; set; }

    public void SetSprite(string name) => Sprite = Sprite.FindOrComplain(name, this) ?? Sprite;

    protected internal override void Draw(QuadList quads, Rect area, Color colour)
    {
        var sprite = Sprite?.InState(State);
        if (keepAspect && sprite is not null)
        {
            var fitted = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - fitted / 2, fitted);
        }
        var filled = area with { Width = area.Width * Maths.Clamp01(FillAmount) };
        if (sprite is null)
        {
            quads.Add(null, filled, new Rect(0, 0, 1, 1), colour);
        }
        else if (sprite.IsSliced || FillAmount >= 1)
        {
            sprite.Draw(quads, filled, Canvas.UnitsPerPixel, colour);
        }
        else
        {
            sprite.DrawPart(quads, area, Maths.Clamp01(FillAmount), colour);
        }
    }
}
