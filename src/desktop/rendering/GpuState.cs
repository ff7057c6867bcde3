/*
 * Remembers blending, depth, culling and program so that Use touches only what differs from the
 * last draw. Clear changes some of these behind that memory, so it forgets everything first and
 * the next Use sets it all again. Code that alters these switches elsewhere must call Forget too.
 */
namespace Vembleton.Desktop.Rendering;

/// <summary>The graphics card's switches, set only when they change.</summary>
internal sealed class GpuState
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int DestinationColour = 0x0306;
    private const int Add = 0x8006;

    /// <summary>
    /// Null means unknown, which equals no wanted setting and so forces the next Use to apply it.
    /// </summary>
    private (BlendMode Blend, bool DepthTest, bool TwoSided)? surface;
    private bool? mirrored;
    private uint program;

    public static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);

        // Uploads bind and unbind on the active slot, which must not be one that stays in use.
        Rlgl.ActiveTextureSlot(GpuProgram.MainTextureSlot);
    }

    /// <summary>Wipes the depth, and the colour too if one is given.</summary>
    public void Clear(Color32? colour)
    {
        Forget();
        var (red, green, blue, alpha) = colour.GetValueOrDefault();
        // A clear obeys the write masks: depth writing may still be off from a blended draw, and
        // closing the colour mask is what preserves the colour when none is given.
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(colour.HasValue, colour.HasValue, colour.HasValue, colour.HasValue);
        Rlgl.ClearColor(red, green, blue, alpha);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Forget() => (surface, mirrored, program) = (null, null, 0);

    /// <summary>True when the program was not in use before.</summary>
    public bool Use(GpuProgram wanted, Shader shader, bool isMirrored)
    {
        if (surface != (shader.blend, shader.depthTest, shader.twoSided))
        {
            surface = (shader.blend, shader.depthTest, shader.twoSided);
            SetBlend(shader.blend);
            Switch(shader.depthTest, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
            // Blended surfaces may be hidden by depth but do not write it, so they do not hide
            // what is drawn behind them later.
            Switch(shader.blend == BlendMode.Opaque, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
            Switch(shader.twoSided, Rlgl.DisableBackfaceCulling, Rlgl.EnableBackfaceCulling);
        }
        if (mirrored != isMirrored)
        {
            const int front = 0, back = 1;
            mirrored = isMirrored;
            // Mirroring reverses the winding of triangles, so the faces to drop are then those
            // that count as front.
            Rlgl.SetCullFace(isMirrored ? front : back);
        }
        // Compared only after the blend step, which may have reset the program to 0.
        if (program == wanted.Id)
        {
            return false;
        }
        Rlgl.EnableShader(program = wanted.Id);
        return true;
    }

    private static void Switch(bool on, Action whenOn, Action whenOff) => (on ? whenOn : whenOff)();

    private void SetBlend(BlendMode blend)
    {
        Switch(blend == BlendMode.Opaque, Rlgl.DisableColorBlend, Rlgl.EnableColorBlend);
        // Additive and Multiply leave the destination's alpha alone. The default builds up
        // coverage: alpha 0.5 over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75. Opaque lands there too, but
        // blending is off for it.
        var (source, destination, sourceAlpha, destinationAlpha) = blend switch
        {
            BlendMode.Additive => (SourceAlpha, One, Zero, One),
            BlendMode.Multiply => (DestinationColour, Zero, Zero, One),
            _ => (SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha),
        };
        Rlgl.SetBlendFactorsSeparate(source, destination, sourceAlpha, destinationAlpha, Add, Add);
        // Applies the factors given just before, so the order matters.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);

        // Changing the blend mode unbinds the program.
        program = 0;
    }
}
