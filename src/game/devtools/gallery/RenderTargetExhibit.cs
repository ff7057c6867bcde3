namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Shows what a camera sees, drawn afresh every frame into a texture, on a renderer in the world.</summary>
public sealed class RenderTargetExhibit : Component
{
    [Required] public Camera lens = null!;
    [Required] public Renderer screen = null!;
    public Vector2 size = new(256, 192);

    protected override void OnEnabled()
    {
        lens.Target ??= new RenderTarget((int)size.X, (int)size.Y) { Smooth = true };
        screen.Material.Texture = lens.Target;
    }
}
