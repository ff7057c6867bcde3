/*
 * Owns a texture on the graphics card, with a framebuffer if one was ever asked for. Follow copies
 * pixels and sampling settings from an engine texture when they have changed, and Read fetches
 * pixels back. Dispose frees the card's memory directly; an instance that is merely dropped is
 * queued by its finalizer until FreeForgotten, called at the start of a frame, disposes of it on
 * the drawing thread.
 */
using System.Collections.Concurrent;
using Raylib_cs;

namespace Vembleton.Desktop.Rendering;

/// <summary>A picture on the graphics card, which gains a framebuffer when it is first drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>The collector's thread may not touch the graphics card, so it leaves forgotten textures here.</summary>
    private static readonly ConcurrentQueue<GpuTexture> Forgotten = [];

    private uint framebuffer;
    /// <summary>
    /// What the last Follow applied; null before the first, so that one goes through in full.
    /// </summary>
    private (int Version, bool Smooth, bool Repeat)? uploaded;

    public GpuTexture(int width, int height)
    {
        (Width, Height) = (width, height);
        // Reserves the memory without filling it; the contents come from Follow or from drawing.
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
    }

    /// <summary>
    /// Queueing makes the object reachable again, so it lives until it is taken out and disposed
    /// of.
    /// </summary>
    ~GpuTexture() => Forgotten.Enqueue(this);

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer => framebuffer != 0 ? framebuffer : framebuffer = AttachFramebuffer();

    public static void FreeForgotten()
    {
        while (Forgotten.TryDequeue(out var texture))
        {
            texture.Dispose();
        }
    }

    /// <summary>Brings this up to date with the texture it stands for.</summary>
    public void Follow(Texture texture)
    {
        if (uploaded == (texture.Version, texture.Smooth, texture.Repeat))
        {
            return;
        }
        // A render target's picture is made on the card, so uploading would overwrite it. For
        // others, a change of filter or wrap alone does not send the pixels again.
        if (texture is not RenderTarget && uploaded?.Version != texture.Version)
        {
            fixed (Color32* pixels = texture.Pixels)
            {
                Rlgl.UpdateTexture(Id, 0, 0, Width, Height, Format, pixels);
            }
        }
        var handle = new Texture2D { Id = Id, Mipmaps = 1 };
        // Crisp textures need bilinear filtering too, as their shader variant blends only in a
        // narrow band at the seams between texels.
        Raylib.SetTextureFilter(handle, texture.Smooth || texture.Crisp ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(handle, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        uploaded = (texture.Version, texture.Smooth, texture.Repeat);
    }

    /// <summary>Bottom row first.</summary>
    public void Read(Span<Color32> into)
    {
        var pixels = Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        // The span must hold at least Width * Height pixels, or CopyTo throws.
        new ReadOnlySpan<Color32>(pixels, Width * Height).CopyTo(into);
        Raylib.MemFree(pixels);
    }

    public void Dispose()
    {
        // Stops the finalizer from queueing a disposed texture, whose ids would then be freed a
        // second time.
        GC.SuppressFinalize(this);
        Rlgl.UnloadTexture(Id);
        if (framebuffer != 0)
        {
            // Rlgl also deletes the depth buffer attached to it, which is why its id is not kept.
            Rlgl.UnloadFramebuffer(framebuffer);
        }
    }

    private uint AttachFramebuffer()
    {
        var made = Rlgl.LoadFramebuffer();
        // True asks for a renderbuffer, which cannot be sampled, and must agree with the
        // attachment type below.
        var depth = Rlgl.LoadTextureDepth(Width, Height, true);
        Rlgl.FramebufferAttach(made, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(made, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        return made;
    }
}
