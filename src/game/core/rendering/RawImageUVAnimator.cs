/*
 * Sizes the image's UV rectangle once from the tile count, then shifts its origin every frame.
 */
namespace Vembleton.Game.Core.Rendering;

/// <summary>Tiles and scrolls the raw image beside it.</summary>
public sealed class RawImageUVAnimator : Component
{
    public float tiles = 3;
    public float xSpeed;
    public float ySpeed = 1;

    private UiRawImage theImage = null!;
    private Rect uvOffset;

    protected override void OnFirstFrame()
    {
        theImage = Require<UiRawImage>();
        var size = theImage.Rect.Size;
        // Width follows the aspect ratio, so a square texture is not stretched: 200 by 100 with 3
        // tiles gives 6 across and 3 up.
        uvOffset = theImage.UvRect with { Width = tiles * size.X / size.Y, Height = tiles };
    }

    protected override void OnFrame()
    {
        uvOffset.X += xSpeed * Time.Delta;
        uvOffset.Y += ySpeed * Time.Delta;
        theImage.UvRect = uvOffset;
        (uvOffset.X, uvOffset.Y) = (Wrapped(uvOffset.X), Wrapped(uvOffset.Y));
    }

    /// <summary>
    /// Takes off one whole tile past 1 either way, so 1.2 becomes 0.2 and -1.2 becomes -0.2, which
    /// keeps the offset small.
    /// </summary>
    private static float Wrapped(float offset) => MathF.Abs(offset) > 1 ? offset - MathF.Sign(offset) : offset;
}
