using Raylib_cs;

namespace Vembleton.Desktop.Rendering;

/// <summary>The depth of everything as the sun sees it.</summary>
internal sealed class ShadowMap
{
    private readonly uint depth = Rlgl.LoadTextureDepth(ShadowFit.MapSize, ShadowFit.MapSize, false);
    private readonly Surface surface = new(Rlgl.LoadFramebuffer(), ShadowFit.MapSize, ShadowFit.MapSize);

    public ShadowMap()
    {
        Rlgl.FramebufferAttach(surface.Framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Raylib.SetTextureWrap(new Texture2D { Id = depth }, TextureWrap.Clamp);
    }

    /// <summary>Draws the casters, and leaves the map bound for the pass that follows.</summary>
    public void Draw(QuadList casters, ShadowFit fit, CallPainter painter, GpuState state)
    {
        GpuState.Bind(GpuProgram.ShadowMapSlot, 0);
        surface.Open(surface.Whole);
        state.Clear(null);

        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        surface.Scissor(Rect.FromCorners(Vector2.One, surface.Size - Vector2.One));
        painter.PaintShadows(casters, fit.ToClip);
        GpuState.Bind(GpuProgram.ShadowMapSlot, depth);
    }
}
