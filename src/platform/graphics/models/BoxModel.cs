namespace Vembleton.Platform.Models;

/// <summary>Coloured boxes in named parts, with frames that pose them. See docs/content/models.md.</summary>
[AssetKind(Kind)]
public sealed class BoxModel : Asset
{
    public const string Kind = "models";
    public const float VoxelsPerCell = 16;

    public Dictionary<string, string> colours = [];
    public Dictionary<string, ContentNode> parts = [];
    public Dictionary<string, ContentNode> spare = [];
    public Dictionary<string, ContentNode> frames = [];
    public ContentNode? pose;
    public float scale = 1;
    public Vector3 offset;
    public bool shade = true;

    private readonly Dictionary<string, Mesh> meshes = [];
    private Mesh? plain;

    /// <summary>The model with no frame applied.</summary>
    public Mesh Mesh => plain ??= MakeMesh(null);

    public IReadOnlyCollection<string> FrameNames => frames.Keys;

    /// <summary>The model's colours, the most used first: what it bursts into.</summary>
    public Color[] Colors => field ??=
    [
        .. Boxes(null).Where(box => box.Does != Box.Effect.Cut).GroupBy(box => box.Color)
            .OrderByDescending(group => group.Sum(box => box.Volume)).Select(group => (Color)group.Key),
    ];

    public bool HasFrame(string frame) => frames.ContainsKey(frame);

    /// <summary>Null when the model has no such frame.</summary>
    public Mesh? Frame(string frame) =>
        meshes.TryGetValue(frame, out var mesh) ? mesh : HasFrame(frame) ? meshes[frame] = MakeMesh(frame) : null;

    /// <summary>A model written as nothing but its boxes has one part, "body".</summary>
    internal static ContentNode SpellOut(ContentNode node) =>
        node.IsMap ? node : node.WithEntries(KeyValuePair.Create(nameof(parts), node.WithEntries(KeyValuePair.Create("body", node))));

    internal List<Box> Boxes(string? frame, ModelPalette? outer = null, int depth = 0)
    {
        List<ModelLine> steps = [.. Steps(pose, []), .. Steps(frame is null ? null : frames[frame], [])];
        var palette = new ModelPalette(colours).Under(outer);
        foreach (var step in steps.Where(IsRecolouring))
        {
            palette.Set(step.Word(1, "a colour's name"), step.Word(2, "a colour"));
        }

        var posed = new ModelPose();
        foreach (var (name, part) in parts.Concat(spare))
        {
            posed.Add(name, BoxReader.Read(part, palette, depth), visible: !spare.ContainsKey(name));
        }
        foreach (var step in steps.Where(step => !IsRecolouring(step)))
        {
            posed.Apply(step);
        }
        var placement = Matrix4x4.CreateTranslation(offset) * Matrix4x4.CreateScale(scale);
        return posed.VisibleBoxes.ConvertAll(box => box.Transformed(placement));
    }

    private static bool IsRecolouring(ModelLine step) => step.Words[0] == "colour";

    private IEnumerable<ModelLine> Steps(ContentNode? node, string[] followed) => node is null ? [] : ModelLine.Split(node).SelectMany(step =>
        step.Words is not ["like", var other] ? [step]
        : HasFrame(other) && !followed.Contains(other) ? Steps(frames[other], [.. followed, other])
        : throw step.Error("another of the model's frames"));

    private Mesh MakeMesh(string? frame)
    {
        if (ContentCheck.Current is not null && plain is null && meshes.Count == 0)
        {
            // Play reads a frame only when it is asked for. A model that is only used by others may lean on their colours.
            frames.Keys.ToList().ForEach(other => Boxes(other));
        }
        var boxes = Boxes(frame);
        var voxels = Box.BoundsOf(boxes);
        var bounds = new Bounds(voxels.Center / VoxelsPerCell, voxels.Size / VoxelsPerCell);
        return new Mesh(frame is null ? Name : $"{Name}:{frame}", bounds, () => BoxMesher.Build(boxes, shade)) { Model = this };
    }
}
