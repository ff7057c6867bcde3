/*
 * Gives the inherited flash a sprite to work on: visibility switches the sprite's whole object,
 * which starts hidden, and the colour goes to its renderer.
 */
namespace Vembleton.Game.Frontend.Widgets;

/// <summary>The flash over the sprite-drawn screens.</summary>
public sealed class FlashScreen : ScreenFlash
{
    [Required] public SpriteRenderer spriteFlash = null!;

    public void Flash(float hold, float release) => Flash(Color.Black, hold, release);

    protected override void OnCreated() => SetVisible(false);

    protected override void SetVisible(bool visible) => spriteFlash.Owner.SetActive(visible);

    protected override void SetColor(Color color) => spriteFlash.Color = color;
}
