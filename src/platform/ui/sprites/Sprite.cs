namespace Vembleton.Platform.Ui.Sprites;

/// <summary>A picture for the interface: pixel rows, stamped layers, a button slab or a texture. See docs/content/interface.md.</summary>
[AssetKind("sprites")]
public sealed partial class Sprite : Asset
{
    /// <summary>The size of an art pixel under a camera.</summary>
    public const float UnitsPerPixel = 0.1f;

    private static readonly Dictionary<string, Sprite?> Found = [];

    /// <summary>The edges that keep their size when the sprite is stretched, in pixels.</summary>
    public Padding border;

    /// <summary>Pixels on every side that lie outside the sprite's size, such as a focus ring.</summary>
    public int bleed;

    private Texture? texture;
    private Rect uv = new(0, 0, 1, 1);

    public Texture Texture => texture ??= Bake();

    /// <summary>The picture as a texture that repeats without a seam.</summary>
    public Texture Tile => field ??= BakeTile();

    /// <summary>In art pixels, without the bleed.</summary>
    public Vector2 Size => FullSize - new Vector2(2 * bleed);

    public bool IsSliced => border != default;

    private Vector2 FullSize => new Vector2(Texture.Width, Texture.Height) * uv.Size;

    public static Sprite FromTexture(Texture texture) => new() { texture = texture };

    /// <summary>An authored sprite, or a state of a slab such as "buttonBlue-hi-pressed".</summary>
    public static Sprite? Find(string name)
    {
        if (!Found.TryGetValue(name, out var sprite))
        {
            Found[name] = sprite = Content.Load<Sprite>(name) ?? FindState(name);
        }
        return sprite;
    }

    /// <summary>Covers an area, keeping the border at <paramref name="pixelSize"/> a pixel unless the area is too small for that.</summary>
    public void Draw(QuadList quads, Rect area, float pixelSize, Color32 colour)
    {
        var full = FullSize;
        var spill = bleed * (IsSliced ? new Vector2(pixelSize) : area.Size / Size);
        area = Rect.FromCorners(area.Min - spill, area.Max + spill);
        if (!IsSliced)
        {
            quads.Add(Texture, area, uv, colour);
            return;
        }
        var unit = Vector2.Min(new Vector2(pixelSize), area.Size / Vector2.Max(border.Low + border.High, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border.Low * unit, area.Max - border.High * unit, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + border.Low / full * uv.Size, uv.Max - border.High / full * uv.Size, uv.Max];
        for (var i = 0; i < 9; i++)
        {
            if (Cell(cuts, i) is { Width: > 0, Height: > 0 } cell)
            {
                quads.Add(Texture, cell, Cell(uvCuts, i), colour);
            }
        }
    }

    /// <summary>Draws the left part of the sprite over the same part of an area.</summary>
    public void DrawPart(QuadList quads, Rect area, float fraction, Color32 colour) =>
        quads.Add(Texture, area with { Width = area.Width * fraction }, uv with { Width = uv.Width * fraction }, colour);

    internal static Sprite? FindOrComplain(string name, Component user)
    {
        var sprite = Find(name);
        if (sprite is null)
        {
            Log.Error($"There is no sprite called '{name}'", user);
        }
        return sprite;
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int index) =>
        Rect.FromCorners(new Vector2(cuts[index % 3].X, cuts[index / 3].Y), new Vector2(cuts[index % 3 + 1].X, cuts[index / 3 + 1].Y));

    private Texture BakeTile()
    {
        var tile = new Texture(Picture.Width, Picture.Height) { Repeat = true };
        for (var i = 0; i < tile.Pixels.Length; i++)
        {
            tile.Pixels[i] = Picture[i % tile.Width, i / tile.Width];
        }
        return tile;
    }

    private Texture Bake()
    {
        var baked = new Texture(Picture.Width + 2, Picture.Height + 2) { Crisp = true };
        Picture.CopyTo(baked, 1, 1);
        var size = new Vector2(baked.Width, baked.Height);
        uv = Rect.FromCorners(Vector2.One / size, Vector2.One - Vector2.One / size);
        return baked;
    }
}
