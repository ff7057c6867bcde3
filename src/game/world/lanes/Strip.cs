namespace Vembleton.Game;

/// <summary>One lane: its ground, and the builder of everything that a lane name puts on it.</summary>
public sealed partial class Strip : PoolableObject
{
    public const float GrassHeight = 0.375f;
    public const float RoadHeight = 0.25f;

    /// <summary>Movers enter this far from the middle of the lane.</summary>
    public const float EntryDistance = 12.5f;

    private const int Edge = WorldManager.EdgeColumn;
    private const int ScoreTextLength = 80;

    [Required] public QAnimatorFrame qanimatorMain = null!;
    [Required] public QAnimatorFrame qanimatorSwitch = null!;
    [Required] public TextMesh textScore = null!;
    [Required] public TextMesh textScoreShadow = null!;

    private readonly StripMap cells = new(-Edge, Edge);
    private SoundSource thisAudioSource = null!;
    private MeshRenderer? meshRenderer;
    private WorldPiece? currentPiece;
    private WorldPiece.Variation? currentVariation;
    private BoxCollider? zemraCollider;
    private bool doSpawnCoin;
    private bool doCastShadows;
    private bool playRiverSounds = true;

    public enum LaneCategory
    {
        None,
        Forest,
        Grass,
        Road,
        Train,
        Water,
        Stampede,
    }

    public LaneCategory Category { get; set; }

    public string stripName { get; private set; } = "";

    public string chunkName { get; set; } = "";

    /// <summary>The piece in use, with the character's suffix when it has its own.</summary>
    public string worldPieceName { get; private set; } = "";

    /// <summary>The height that the avatar stands at.</summary>
    public float heightOffset { get; private set; }

    public TrainSpawner? stripTrainSpawner { get; private set; }

    public float CoinSpawnChance => worldManager.spawnCoinChance;

    private static ObjectPooler pool => LaneContext.Pool;

    private static WorldManager worldManager => LaneContext.World;

    private static WorldManager.laneType PreviousLane
    {
        get => worldManager.previousLaneType;
        set => worldManager.previousLaneType = value;
    }

    private float Z => Transform.Position.Z;

    public override void OnPooledEnable()
    {
        playRiverSounds = worldManager.worldType is not ("Space" or "Ocean");
        PartnerChase.Mark(this, ref zemraCollider, PartnerChase.GroundLayer);
    }

    public override void OnPooledDisable() => Forget();

    /// <summary>Builds the lane that a name stands for. <paramref name="even"/> is the row's remainder by 2, so 0 on even rows.</summary>
    public void ChangeLane(string ln, int even, int laneNum, bool isDailyModeEnabled)
    {
        stripName = ln;
        if (isDailyModeEnabled)
        {
            DailyGameModeController.InitialiseRandomWithDailySeed(laneNum);
        }

        Prepare();
        if (FindBuilder(ln) is { } build)
        {
            build(this, new Row(laneNum, even));
        }
        else
        {
            BuildByCategory(ln);
        }

        Finish();
    }

    public void SetStripAnimation(string desiredWorldPieceName)
    {
        currentPiece = WorldPieceManager.Instance.GetByName(desiredWorldPieceName, true);
        currentVariation = currentPiece?.GetRandomVariation();
        worldPieceName = currentPiece?.Name ?? "";
        if (currentPiece is null || currentVariation is null)
        {
            return;
        }

        if (currentVariation.SpawnRapids && currentPiece.PieceType == WorldPiece.WorldPieceType.Water)
        {
            SpawnBothRapids();
        }

        SwitchAnimationOnAdvance.Show(this, qanimatorMain, qanimatorSwitch, currentVariation.Animation.name);
    }

    public WorldPiece.Variation? GetVariation() => currentVariation;

    public MeshRenderer getMeshRenderer() => meshRenderer ??= qanimatorMain.Require<MeshRenderer>();

    public void Occupy(int x, PoolableObject occupant) => cells.Set(x, occupant);

    public PoolableObject? GetOccupant(int x) => cells.Get(x);

    public void ClearOccupant(int x) => cells.Set(x, null);

    public bool HasOccupant(PoolableObject occupant) => cells.Contains(occupant);

    /// <summary>Writes the names and their score along the lane, over and over.</summary>
    public void ShowStripScore(List<string> listNames, int score)
    {
        var once = string.Concat(listNames.Select(name => FormattableString.Invariant($"{name} {score}  ")));
        var text = once;
        while (text.Length is > 0 and < ScoreTextLength)
        {
            text += once;
        }

        ShowStripText(text);
    }

    public void ShowStripText(string text)
    {
        SetStripText(text, isShown: true);
        if (worldManager.highScoreTextShader is { } shader)
        {
            textScore.Material.Shader = textScoreShadow.Material.Shader = shader;
        }

        var top = getMeshRenderer().Mesh?.Bounds.Max.Y ?? heightOffset;
        textScoreShadow.Transform.LocalPosition = qanimatorMain.Transform.LocalPosition + new Vector3(0, top + 0.01f, 0);
        textScore.Transform.LocalPosition = textScoreShadow.Transform.LocalPosition + new Vector3(-0.02f, 0.03f, 0.02f);
    }

    public void ClearStripText() => SetStripText("", isShown: false);

    protected override void OnCreated() => thisAudioSource = Require<SoundSource>();

    private Vector3 At(float x, float y) => new(x, y, Z);

    private void SetStripText(string text, bool isShown)
    {
        textScore.Text = textScoreShadow.Text = text;
        textScore.Owner.SetActive(isShown);
        textScoreShadow.Owner.SetActive(isShown);
    }

    private void Forget()
    {
        cells.Clear();
        stripTrainSpawner = null;
        Category = LaneCategory.None;
    }

    private void Prepare()
    {
        Forget();
        heightOffset = GrassHeight;
        thisAudioSource.Enabled = false;
        thisAudioSource.Pitch = LaneDraws.Pitch();
        thisAudioSource.Position = LaneDraws.PlaceIn(thisAudioSource.Clip);
        doSpawnCoin = true;
        doCastShadows = false;
        ClearStripText();
    }

    private void Finish()
    {
        if (doSpawnCoin)
        {
            RandomSpawnCoin(LaneDraws.Column());
        }

        if (LaneContext.Run?.worldShaderOverride is { } shader)
        {
            getMeshRenderer().Material.Shader = shader;
        }

        getMeshRenderer().CastShadows = doCastShadows;
        if (worldManager.worldType == "EOY2020")
        {
            pool.Take<Stadium>("stadium", default).Init(Category, Stadium.Side.Left, Z);
            pool.Take<Stadium>("stadium", default).Init(Category, Stadium.Side.Right, Z);
        }

        if (Application.IsEditor && Category == LaneCategory.None)
        {
            Log.Error("No lane category has been set! This will break AI and pets", this);
        }
    }

    /// <summary>A lane's number, and its remainder by 2.</summary>
    private readonly record struct Row(int Number, int Even);
}
