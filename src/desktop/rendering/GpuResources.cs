/*
 * Finds or makes the card's copy of whatever the renderer is about to draw with, so callers can
 * ask each time without tracking uploads.
 */
using System.Runtime.CompilerServices;

namespace Vembleton.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's meshes, textures and shaders, each made on first use.</summary>
internal sealed class GpuResources
{
    /// <summary>
    /// Keyed by the array itself, not its contents; vertices changed in place after the first use
    /// are not uploaded again.
    /// </summary>
    private readonly Dictionary<Vertex[], GpuQuads> meshes = [];
    /// <summary>
    /// Weak keys let an unused texture be collected, after which its copy's finalizer queues it for
    /// freeing.
    /// </summary>
    private readonly ConditionalWeakTable<Texture, GpuTexture> textures = [];
    private readonly Dictionary<Shader, GpuProgram?[]> programs = [];

    public GpuQuads Of(Vertex[] vertices)
    {
        if (!meshes.TryGetValue(vertices, out var quads))
        {
            meshes[vertices] = quads = new GpuQuads();
            quads.Upload(vertices, changes: false);
        }
        return quads;
    }

    public GpuTexture Of(Texture texture)
    {
        var copy = textures.GetValue(texture, static source => new GpuTexture(source.Width, source.Height));
        copy.Follow(texture);
        return copy;
    }

    public GpuProgram Of(Shader shader, ProgramVariant variant)
    {
        if (!programs.TryGetValue(shader, out var variants))
        {
            programs[shader] = variants = new GpuProgram?[(int)ProgramVariant.All];
        }
        return variants[(int)variant] ??= GpuProgram.Compile(shader, variant) ?? Of(Shader.Lit, variant);
    }
}
