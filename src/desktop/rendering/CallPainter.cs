/*
 * Turns lists of draw calls into state changes and draws on the graphics card, in list order.
 * Paint, PaintShadows and PaintEffect each begin a pass and send every call through Prepare, which
 * selects the shader program and sets its view, material and pose. The pass number and the
 * material in use are carried between calls to save repeated work, so BeginPass must come before
 * the first Prepare, and Prepare before each draw.
 */
namespace Vembleton.Desktop.Rendering;

/// <summary>Puts lists of draw calls on the graphics card.</summary>
internal sealed class CallPainter(GpuResources resources, GpuState state)
{
    private readonly GpuQuads frameQuads = new();
    private Material? materialInUse;
    /// <summary>
    /// Raised by BeginPass and copied to a program at its first use in the pass. A program with
    /// another number still holds an older view.
    /// </summary>
    private int pass;

    /// <summary>Draws a list into an area of a surface that is open on it.</summary>
    public void Paint(QuadList list, in Matrix4x4 toClip, DrawPlan? view, Surface surface, Rect area)
    {
        BeginPass();
        frameQuads.Upload(list.Vertices, changes: true);
        // Null stands for the whole area, which the surface was opened on, so calls without a clip
        // at the start of the list need no scissor.
        Rect? clip = null;
        foreach (ref readonly var call in list.Calls)
        {
            if (call.Clip != clip)
            {
                clip = call.Clip;
                // Clips are given in screen units. On a surface of 2560 for a screen of 1280 the
                // scale is 2, so a clip at 100 with width 50 becomes 200 with width 100, and is
                // then cut to the area.
                var scale = surface.Size / Screen.Size;
                surface.Scissor(clip is { } kept ? new Rect(kept.Min * scale, kept.Size * scale).Intersection(area) : area);
            }
            var texture = call.Texture ?? call.Material.Texture;
            var variant = (texture is null ? 0 : ProgramVariant.Textured) | LightingVariant(call, view);
            Prepare(call, texture is { Crisp: true } ? variant | ProgramVariant.Crisp : variant, toClip, view);
            if (texture is not null)
            {
                GpuState.Bind(GpuProgram.MainTextureSlot, resources.Of(texture).Id);
            }
            if (call.Mesh is { } mesh)
            {
                Draw(mesh.Shape.Surface);
            }
            else
            {
                frameQuads.Draw(call.FirstQuad, call.QuadCount);
            }
        }
    }

    public void PaintShadows(QuadList casters, in Matrix4x4 toClip)
    {
        BeginPass();
        foreach (ref readonly var call in casters.Calls)
        {
            Prepare(call, ProgramVariant.Caster, toClip, null);
            // A caster must have a mesh: the list's own quads are not uploaded in this pass.
            Draw(call.Mesh!.Shape.Outline);
        }
    }

    /// <summary>Fills the open area with a picture, as an image effect's material redraws it.</summary>
    public void PaintEffect(Material effect, GpuTexture picture)
    {
        BeginPass();
        // With an identity view, the pose alone places the quad. Doubling a quad of side 1 around
        // the origin makes it reach from -1 to 1, all of clip space.
        var call = new DrawCall { Material = effect, Pose = Matrix4x4.CreateScale(2) };
        Prepare(call, ProgramVariant.Textured, Matrix4x4.Identity, null);
        GpuState.Bind(GpuProgram.MainTextureSlot, picture.Id);
        Draw(Mesh.Quad.Shape.Surface);
    }

    /// <summary>Only what the view's lights ask for, as every sample and loop costs a software renderer at each pixel.</summary>
    private static ProgramVariant LightingVariant(in DrawCall call, DrawPlan? view)
    {
        if (view is null || !call.Material.Shader.lit)
        {
            return 0;
        }
        var shadowed = call.ReceivesShadows && view.Shadow is not null;
        // Only the first light's cookie counts. Prepare binds it by the same test, so the two must
        // change together.
        var cookie = view.Lights is [{ Cookie: not null }, ..];
        return (shadowed ? ProgramVariant.Shadowed : 0) | (cookie ? ProgramVariant.Cookie : 0) | (view.PixelLamps > 0 ? ProgramVariant.PixelLamps : 0);
    }

    private void BeginPass()
    {
        pass++;
        state.Forget();
    }

    /// <summary>
    /// Four vertices make a quad, so 24 of them are drawn as 6 quads.
    /// </summary>
    private void Draw(Vertex[] vertices) => resources.Of(vertices).Draw(0, vertices.Length / 4);

    private void Prepare(in DrawCall call, ProgramVariant variant, in Matrix4x4 toClip, DrawPlan? view)
    {
        var program = resources.Of(call.Material.Shader, variant);
        // A negative determinant means a mirrored pose, such as a scale of -1 on one axis, which
        // reverses the winding of its faces.
        var switched = state.Use(program, call.Material.Shader, call.Pose.GetDeterminant() < 0);
        if (program.Pass != pass)
        {
            program.Pass = pass;
            program.SetView(toClip, view);
            if (view is { Lights: [{ Cookie: { } cookie }, ..] })
            {
                GpuState.Bind(GpuProgram.CookieSlot, resources.Of(cookie).Id);
            }
        }
        if (switched || call.Material != materialInUse || call.Overrides is not null)
        {
            // Overrides leave values in the program that are not the material's own. Null makes
            // the next call set its material again, even if it is the same one.
            materialInUse = call.Overrides is null ? call.Material : null;
            program.SetMaterial(call.Material, call.Overrides);
            for (var i = 0; i < program.ExtraTextures.Length; i++)
            {
                var texture = call.Material.Find(program.ExtraTextures[i], call.Overrides)?.Texture;
                // The default texture fills a slot the material leaves empty, so that an earlier
                // material's texture does not stay bound there.
                GpuState.Bind(GpuProgram.FirstExtraSlot + i, texture is null ? Rlgl.GetTextureIdDefault() : resources.Of(texture).Id);
            }
        }
        program.SetPose(call.Pose);
    }
}
