namespace Vembleton.Platform.Ui;

/// <summary>Draws a sprite at its object, under a camera.</summary>
[Shorthand("sprite", nameof(Sprite))]
public class SpriteRenderer : QuadRenderer
{
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The sprite's own scale, which the object's children do not share. A negative one mirrors it.</summary>
    [Authored] public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The point of the sprite that lies at the object.</summary>
    [Authored] public Anchor Pivot { get; set; } = Anchor.Centre;

    protected virtual Vector2 DrawnSize => (Sprite?.Size ?? Vector2.Zero) * Sprite.UnitsPerPixel;

    protected override Bounds LocalBounds => new(new Vector3(Area.Center, 0) * Scale, Vector3.Abs(new Vector3(Area.Size, 0) * Scale));

    private Rect Area => new(-DrawnSize * Pivot.Fraction(), DrawnSize);

    public void SetSprite(string name) => Sprite = Sprite.FindOrComplain(name, this) ?? Sprite;

    public void SetSprite(Sprite? sprite) => Sprite = sprite;

    protected internal override void AppendQuads(QuadList quads)
    {
        if (Color.A > 0)
        {
            quads.Matrix = Matrix4x4.CreateScale(Scale) * quads.Matrix;
            Sprite?.Draw(quads, Area, Sprite.UnitsPerPixel, Color);
        }
    }
}
