namespace Vembleton.Game.World.Lanes;

/// <summary>One lane: its ground, and the builder of everything that a lane name puts on it.</summary>
public sealed partial class Strip : PoolableObject
{
    public const float GrassHeight = 0.375f;
    public const float RoadHeight = 0.25f;

    /// <summary>Movers enter this far from the middle of the lane.</summary>
    public const float EntryDistance = 12.5f;

    private const int Edge = WorldManager.EdgeColumn;

    /// <summary>Room left either side of a score marker, in cells.</summary>
    private const float MarkerMargin = 0.4f;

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
    /// <summary>Paints the marker once, over columns where nothing stands on it or in front of it.</summary>
    public void ShowStripScore(List<string> listNames, int score)
    {
        ShowStripText(string.Join("  ", listNames.Select(name => FormattableString.Invariant($"{name} {score}"))));
        var x = ClearestSpanMiddle(Maths.CeilToInt(textScore.Width + MarkerMargin));
        textScoreShadow.Transform.LocalPosition += Vector3.UnitX * x;
        textScore.Transform.LocalPosition += Vector3.UnitX * x;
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

    /// <summary>
    /// The middle of the run of clear columns nearest the middle of the field that is this many wide, else of the widest run.
    /// A column is clear when its cell is free and so are the cells in front of it that the view looks past: the row before,
    /// in that column and the next one to the right.
    /// </summary>
    private float ClearestSpanMiddle(int columns)
    {
        bool Clear(int x) => !worldManager.IsBlockingAtWorldPosition(x, Z) && !worldManager.IsBlockingAtWorldPosition(x, Z - 1)
            && (x == Edge || !worldManager.IsBlockingAtWorldPosition(x + 1, Z - 1));

        var (best, bestWidth, bestDistance) = (0f, 0, float.MaxValue);
        for (var start = -Edge; start <= Edge; start++)
        {
            var end = start;
            while (end <= Edge && Clear(end))
            {
                end++;
            }
            var width = end - start;
            if (width == 0)
            {
                continue;
            }
            // A long enough run is centred on the column nearest the field's middle that still leaves it room.
            var middle = width < columns ? (start + end - 1) / 2f
                : Maths.Clamp(0, start + (columns - 1) / 2f, end - 1 - (columns - 1) / 2f);
            var distance = MathF.Abs(middle);
            var fits = Math.Min(width, columns);
            if (fits > bestWidth || (fits == bestWidth && distance < bestDistance))
            {
                (best, bestWidth, bestDistance) = (middle, fits, distance);
            }
        }
        return best;
    }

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
            getMeshRenderer().SharedMaterial = getMeshRenderer().SharedMaterial.WithShader(shader);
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
