namespace Vembleton.Platform.Models;

/// <summary>Quads of four vertices each, anticlockwise as seen from outside. Content names one as "model" or "model:frame".</summary>
public sealed class Mesh : Asset
{
    private readonly Func<MeshShape>? build;
    private MeshShape? shape;

    private Mesh(string name, Vertex[] vertices)
    {
        Name = name;
        shape = new MeshShape(vertices, vertices);
    }

    /// <summary>Meshing waits for the first draw, which a run without a window never reaches.</summary>
    internal Mesh(string name, Bounds bounds, Func<MeshShape> build)
    {
        Name = name;
        Bounds = bounds;
        this.build = build;
    }

    /// <summary>A white unit square in the x-y plane, facing -z.</summary>
    public static Mesh Quad { get; } = new("quad", [.. CubeFaces.Vertices[..4].Select(v => v with { Position = v.Position with { Z = 0 } })])
    {
        Bounds = new Bounds(Vector3.Zero, new Vector3(1, 1, 0)),
    };

    /// <summary>A white unit cube about the origin.</summary>
    public static Mesh Cube { get; } = new("cube", CubeFaces.Vertices) { Bounds = new Bounds(Vector3.Zero, Vector3.One) };

    public Bounds Bounds { get; init; }

    /// <summary>The model this is a frame of.</summary>
    public BoxModel? Model { get; internal init; }

    public MeshShape Shape => shape ??= build!();

    /// <summary>Meshes now, where there is a window to draw it, so that the frame that first shows it does no meshing.</summary>
    public void Prepare()
    {
        if (Graphics.Device is not null)
        {
            _ = Shape;
        }
    }

    /// <summary>Null when there is no such model or frame.</summary>
    public static Mesh? Find(string name) => name.Split(':', 2) switch
    {
        ["quad"] => Quad,
        ["cube"] => Cube,
        [var model, var frame] => Content.Load<BoxModel>(model)?.Frame(frame),
        _ => Content.Load<BoxModel>(name)?.Mesh,
    };

    public static Mesh FromContent(ContentNode node) => node.IsMap
        ? node.As<BoxModel>().Mesh
        : Find(node.Text) ?? throw node.Error($"expected a model or model:frame, found '{node.Text}'");
}
