namespace Vembleton.Platform.Ui;

/// <summary>A sprite stretched to a size, its border keeping its thickness.</summary>
[Shorthand("sliced", nameof(Sprite))]
public sealed class SlicedSprite : SpriteRenderer
{
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    protected override Vector2 DrawnSize => Size;
}
