/*
 * Copies each face and its outline side by side into shared textures. Add calls MakeRoom before it
 * reads Page, because MakeRoom may drop a full page. A dropped page lives on through the glyphs
 * that refer to it.
 */
namespace Vembleton.Platform.Text.Fonts;

/// <summary>Packs glyph pictures in shelves onto pages, as they are first needed.</summary>
internal sealed class GlyphAtlas(int pageSize, bool smooth)
{
    private const int Gap = 2;
    private Texture? page;
    private int penX;
    private int penY;
    private int shelfHeight;

    public Texture Page => page ??= NewPage();

    public Glyph Add(Picture face, Picture outline, Rect area, float advance, bool isPicture = false)
    {
        // Twice the face's width counts on an outline of the same size.
        MakeRoom(2 * (face.Width + Gap), face.Height + Gap);
        return new Glyph(Page, area, Place(face), Place(outline), advance, isPicture);
    }

    private void MakeRoom(int width, int height)
    {
        if (penX + width > pageSize)
        {
            (penX, penY, shelfHeight) = (0, penY + shelfHeight, 0);
        }
        if (penY + height > pageSize)
        {
            (page, penX, penY, shelfHeight) = (null, 0, 0, 0);
        }
        shelfHeight = Math.Max(shelfHeight, height);
    }

    private Rect Place(Picture picture)
    {
        // One pixel in from the pen, so the gap is shared between both sides.
        var corner = new Vector2(penX + 1, penY + 1);
        picture.CopyTo(Page, penX + 1, penY + 1);
        penX += picture.Width + Gap;
        return new Rect(corner / pageSize, new Vector2(picture.Width, picture.Height) / pageSize);
    }

    private Texture NewPage()
    {
        var texture = new Texture(pageSize, pageSize) { Smooth = smooth, Crisp = !smooth };
        // Clear but white, so smoothing at an edge mixes in no dark colour.
        Array.Fill(texture.Pixels, new Color32(255, 255, 255, 0));
        return texture;
    }
}
