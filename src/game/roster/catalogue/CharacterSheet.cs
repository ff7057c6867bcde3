namespace Vembleton.Game.Roster.Catalogue;

/// <summary>
/// A character as content writes it: the record, and only those resources that differ from what its model implies.
/// See docs/content/characters.md.
/// </summary>
[AssetKind(Kind)]
public sealed class CharacterSheet : Asset
{
    public const string Kind = "characters";

    private const string DefaultAvatar = "avatar";
    private const string DefaultPoolGroup = "Default";
    private const float IdleSpeed = 5;
    private const float JumpSpeed = 16;

    private static readonly string[] OwnKeys = ["model", "material", "avatar", "voice", "cry", "selectAnimations", "resources"];
    private static readonly string[] IdleFrames = ["", "", "", "", "bob", "bob", "", "", "", "blink", "", "", "bob", "bob"];
    private static readonly string[] JumpFrames = ["hop", "hop", "hop", "crouch"];

    /// <summary>The end screen's banners cover the avatar, so unless a character says otherwise its death is left to play first.</summary>
    private const float DeathViewSeconds = 0.6f;

    private ContentNode node = null!;

    public CharacterConfigData Config { get; } = new() { delayGameOver = DeathViewSeconds };

    public string ModelName => node.Get("model", Config.anim);

    /// <summary>Put together on first need, which is what keeps a big cast out of the start-up time.</summary>
    public CharacterResourceGroup ResourceGroup => field ??= new CharacterResourceGroup { resources = ReadResources() };

    public Character CreateCharacter() => new()
    {
        id = Name,
        config = Config,

        // The way into the TV host's line-up is no prize: everybody has it.
        unlocked = Config.isAppleTVMultiplayer && VembleDeviceInfo.IsAppleTV(),
        selectAnimations = node["selectAnimations"]?.As<QAnimation[]>() ?? [Animate("select", [""])],
    };

    protected override void Read(ContentNode node)
    {
        this.node = node;
        node.BindTo(Config, OwnKeys);
        Config.id = Name;
        Config.objectPoolResourceGroups = [.. Config.objectPoolResourceGroups.Prepend(DefaultPoolGroup).Distinct()];
    }

    private CharacterResourcesData ReadResources()
    {
        var idle = Animate("idle", IdleFrames, IdleSpeed);
        idle.next = idle.name;
        var resources = new CharacterResourcesData
        {
            prefab = (node["avatar"] ?? node.WithText(DefaultAvatar)).As<PlayerController>(),
            idleAnimations = [idle],
            jumpAnimations = [Animate("jump", JumpFrames, JumpSpeed, next: idle.name)],
            deadAnimations = [Animate("dead", ["squashed"])],
            audioHop = node.Get<SoundClip[]>("voice", []),
            audioScream = node.Get<SoundClip[]>("cry", []),
        };
        node["resources"]?.BindTo(resources);
        if (node["resources"]?["deadAnimations"] is null && resources.idleAnimations.Length > 1)
        {
            resources.deadAnimations = [.. resources.idleAnimations.Select(Flattened)];
        }
        return resources;
    }

    /// <summary>
    /// A character that wears several looks and gives no death of its own is flattened in the look it wore: one death to each
    /// idle, from that idle's model, numbered alike so that a look's index chooses both.
    /// </summary>
    private QAnimation Flattened(QAnimation idle, int index) =>
        new($"char-{Config.anim}-dead{index + 1}", new QFrameList(FlattenedFrame(idle)));

    // Read when the death is first played, as every frame list is.
    private IEnumerable<QFrame> FlattenedFrame(QAnimation idle)
    {
        var worn = idle.frames.Count > 0 ? idle.frames[0] : null;
        yield return new QFrame(MeshOf("squashed", worn?.mesh?.Model), worn?.material);
    }

    private QAnimation Animate(string action, string[] frames, float speed = 0, string next = "")
    {
        var material = node.Get<Material?>("material", null);
        return new QAnimation($"char-{Config.anim}-{action}", new QFrameList(frames.Select(f => new QFrame(MeshOf(f), material))), speed, next);
    }

    /// <summary>A frame that the model lacks shows it plain; the model is the character's own unless another is given.</summary>
    private Mesh? MeshOf(string frame, BoxModel? model = null) =>
        (model ?? Content.Load<BoxModel>(ModelName)) is { } shown ? shown.Frame(frame) ?? shown.Mesh : null;
}
