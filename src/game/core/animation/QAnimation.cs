namespace Vembleton.Game.Core.Animation;

/// <summary>A named run of whole meshes, shown one after another.</summary>
public sealed class QAnimation(string name, QFrameList frames, float speed = 0, string next = "")
{
    public string name = name;
    public QFrameList frames = frames;

    /// <summary>Frames a second; 0 makes a still.</summary>
    public float speed = speed;

    /// <summary>The animation to chain into, if any.</summary>
    public string next = next;

    public static QAnimation Of(string name, IEnumerable<string> meshNames, float speed = 0, string next = "", Material? material = null) =>
        new(name, new QFrameList(meshNames.Select(mesh => new QFrame(Mesh.Find(mesh), material))), speed, next);

    /// <summary>A mesh's name for a still, or the fields of <see cref="Definition"/>.</summary>
    public static QAnimation FromContent(ContentNode node)
    {
        var written = node.IsMap ? node.As<Definition>() : new Definition { model = node.Text };
        var name = written.name ?? written.model ?? throw node.Error("an animation needs a name or a model");
        var frames = written.MeshNames().Select(mesh =>
            new QFrame(Mesh.Find(mesh) ?? throw node.Error($"no model or frame \"{mesh}\""), written.material));
        return new QAnimation(name, new QFrameList(frames), written.speed, written.loop ? name : written.next);
    }

    /// <summary>An animation as content writes it.</summary>
    public sealed class Definition
    {
        /// <summary>Defaults to the model's.</summary>
        public string? name;
        public string? model;

        /// <summary>Frames of the model or, without one, whole mesh names.</summary>
        public string[] frames = [];
        public float speed;
        public bool loop;
        public string next = "";
        public Material? material;

        public IEnumerable<string> MeshNames() =>
            model is null ? frames : frames.Length == 0 ? [model] : frames.Select(frame => $"{model}:{frame}");
    }
}
