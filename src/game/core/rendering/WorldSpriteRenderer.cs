namespace Vembleton.Game.Core.Rendering;

/// <summary>Shows a sprite on a quad in the world, one unit to a pixel.</summary>
public sealed class WorldSpriteRenderer : Component
{
    public Sprite? sprite;
    [Required] public Material targetMaterial = null!;

    public Vector2 Size { get; set; }

    public void SetSprite(Sprite? sprite)
    {
        this.sprite = sprite;
        targetMaterial.Texture = sprite?.Tile;
        if (sprite is not null)
        {
            // Each sprite has a texture to itself, so its rectangle starts at the origin.
            targetMaterial.TextureOffset = Vector2.Zero;
            Size = sprite.Size;
            Transform.LocalScale = new Vector3(Size, Transform.LocalScale.Z);
        }
    }

    protected override void OnFirstFrame() => SetSprite(sprite);
}
