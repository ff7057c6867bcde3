/*
 * Turns a looping clock into an index into frames, and touches the material only when the texture
 * changes.
 */
namespace Vembleton.Game.Core.Rendering;

/// <summary>Flips through textures on a renderer's own material.</summary>
public sealed class TextureAnimation : Component
{
    [Required] public Renderer targetRenderer = null!;
    public Texture[] frames = [];
    public float framesPerSecond = 30;
    public bool instanceMaterial;

    private float timer;
    private Material mat = null!;
    private Texture? lastFrame;

    protected override void OnFirstFrame()
    {
        // Assigning the clone back keeps texture changes off the material it was cloned from.
        mat = Application.IsEditor || instanceMaterial ? targetRenderer.Material = targetRenderer.Material.Clone() : targetRenderer.Material;
        mat.Texture = lastFrame = frames.FirstOrDefault();
        // Switches itself off without frames, since OnFrame cannot pick from an empty array.
        Enabled = frames.Length > 0;
    }

    protected override void OnFrame()
    {
        // Four frames at 30 a second wrap the clock at about 0.133 seconds; the clamp below
        // catches rounding that would give index 4.
        timer = (timer + Time.Delta) % (frames.Length / framesPerSecond);
        var frame = frames[Math.Clamp(Maths.FloorToInt(timer * framesPerSecond), 0, frames.Length - 1)];
        if (frame != lastFrame)
        {
            mat.Texture = lastFrame = frame;
        }
    }
}
