using System.Runtime.InteropServices;

namespace Vembleton.Platform.Drawing;

/// <summary>Draw calls in order, with the quads written for this frame. Neighbouring quads that look alike share a call.</summary>
public sealed class QuadList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawCall> calls = [];
    private ShaderValues? overrides;

    /// <summary>Places the quads added next.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The screen pixels that the quads added next may touch.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Null blends plainly, without light.</summary>
    public Material? Material { get; set; }

    /// <summary>The camera being drawn; null for an overlay.</summary>
    public Camera? Camera { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>Refills the list with the screen's overlays.</summary>
    public void CollectOverlays()
    {
        Clear(null);
        foreach (var overlay in Graphics.Overlays)
        {
            Begin(Matrix4x4.Identity, null, null);
            overlay.AppendQuads(this);
        }
    }

    /// <summary>A rectangle of the x-y plane. Texture coordinates run from 0 to 1, from the bottom left; no texture is white.</summary>
    public void Add(Texture? texture, Rect area, Rect uv, Color32 colour)
    {
        var (min, max) = (area.Min, area.Max);
        Add(texture, new Vector3(min, 0), new Vector3(max.X, min.Y, 0), new Vector3(max, 0), new Vector3(min.X, max.Y, 0), uv, colour);
    }

    public void Add(Texture? texture, Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Rect uv, Color32 colour)
    {
        var matrix = Matrix;
        var quad = Extend(texture, 1);
        quad[0] = new Vertex(Vector3.Transform(bottomLeft, matrix), default, uv.Min, colour);
        quad[1] = new Vertex(Vector3.Transform(bottomRight, matrix), default, uv.Min with { X = uv.Max.X }, colour);
        quad[2] = new Vertex(Vector3.Transform(topRight, matrix), default, uv.Max, colour);
        quad[3] = new Vertex(Vector3.Transform(topLeft, matrix), default, uv.Max with { X = uv.X }, colour);
    }

    /// <summary>A tinted copy of a small mesh, placed by a pose and then by <see cref="Matrix"/>.</summary>
    public void Add(Mesh mesh, in Matrix4x4 pose, Color tint)
    {
        var matrix = pose * Matrix;
        var source = mesh.Shape.Surface;
        var copy = Extend(null, source.Length / 4);
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, uv, colour) = source[i];
            copy[i] = new Vertex(Vector3.Transform(position, matrix), Vector3.TransformNormal(normal, matrix), uv, colour * tint);
        }
    }

    internal void Clear(Camera? camera)
    {
        Camera = camera;
        vertices.Clear();
        calls.Clear();
    }

    internal void Add(Renderer renderer)
    {
        if (renderer is QuadRenderer quads)
        {
            Begin(renderer.Transform.WorldMatrix, renderer.SharedMaterial, renderer.OverridesIfAny);
            quads.AppendQuads(this);
            return;
        }
        calls.Add(new DrawCall
        {
            Mesh = ((MeshRenderer)renderer).Mesh,
            Pose = renderer.Transform.WorldMatrix,
            Material = renderer.SharedMaterial,
            Overrides = renderer.OverridesIfAny,
            ReceivesShadows = renderer.ReceiveShadows,
        });
    }

    private void Begin(in Matrix4x4 matrix, Material? material, ShaderValues? values) =>
        (Matrix, Material, overrides, Clip) = (matrix, material, values, null);

    private Span<Vertex> Extend(Texture? texture, int quads)
    {
        var material = Material ?? Material.Sprite;
        var first = vertices.Count;
        if (Calls is not [.., { Mesh: null } last]
            || (last.Texture, last.Material, last.Overrides, last.Clip) != (texture, material, overrides, Clip))
        {
            calls.Add(new DrawCall
            {
                Pose = Matrix4x4.Identity,
                Material = material,
                Overrides = overrides,
                Texture = texture,
                Clip = Clip,
                FirstQuad = first / 4,
            });
        }
        CollectionsMarshal.AsSpan(calls)[^1].QuadCount += quads;
        CollectionsMarshal.SetCount(vertices, first + quads * 4);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
