namespace Vembleton.Game.Roster.Select;

/// <summary>One figure on the carousel's row: grey or black until won, and zooming forward when it reaches the middle.</summary>
public sealed class DisplayCharacter : Component
{
    public const float DistanceBetweenCharacters = 1;

    private const float ZoomRate = 6;

    /// <summary>The room a model has on the row, in cells of its own: beneath its name when zoomed, and clear of its neighbours.</summary>
    private const float SlotHeight = 1.15f, SlotReach = 0.62f;

    [Required] public QAnimatorFrame qAnimator = null!;
    [Required] public CharacterSelectionSwipe characterSelectionSwipe = null!;
    [Required] public Transform characterSelectionAnchor = null!;
    [Required] public Shader shaderDesaturate = null!;
    [Required] public Shader shaderBlack = null!;
    [Required] public Shader shaderDesaturateVertColor = null!;
    [Required] public Shader shaderBlackVertColor = null!;

    /// <summary>The slot on the row.</summary>
    public float xPosition;

    private readonly PasrTimer timerNewlyUnlocked = new(0, 0, 0, 2);
    private readonly PasrTimer clickTimer = new(0, 0.2f, 0, 0.2f);
    private MeshRenderer characterRenderer = null!;
    private Material? characterMaterial;
    private Shader? shaderNormal;
    private float charHeight;
    private float fit = 1;
    private float zoom;
    private bool lastBoolZoom;

    /// <summary>Null for the random slot.</summary>
    public Character? character { get; private set; }

    /// <summary>A hidden display waits until it is shown to put on its mesh, so a big cast opens as fast as a small one.</summary>
    public void SetCharacter(Character? shown)
    {
        if (shown != character)
        {
            character = shown;
            characterMaterial = null;
            fit = 1;
        }
        if (IsRunning)
        {
            UpdateMaterial();
        }
    }

    public void UpdateMaterial()
    {
        if (character is null)
        {
            return;
        }
        characterMaterial ??= Dress(character);
        var vertexColoured = character.IsVertexColored();
        characterMaterial.Shader = character.unlocked ? shaderNormal!
            : character.IsMystery() ? (vertexColoured ? shaderBlackVertColor : shaderBlack)
            : (vertexColoured ? shaderDesaturateVertColor : shaderDesaturate);
    }

    public void NewlyUnlocked() => timerNewlyUnlocked.Reset();

    public void ClickZoom() => clickTimer.Reset();

    protected override void OnCreated() => characterRenderer = qAnimator.Require<MeshRenderer>();

    protected override void OnEnabled()
    {
        zoom = 0;
        lastBoolZoom = false;
        UpdateMaterial();
    }

    protected override void OnFrame()
    {
        var middle = -characterSelectionAnchor.LocalPosition.X;
        var centred = MathF.Abs(xPosition - middle) < DistanceBetweenCharacters / 2;
        zoom = Maths.MoveTowards(zoom, centred ? 1 : 0, ZoomRate * Time.Delta);
        if (centred && !lastBoolZoom)
        {
            characterSelectionSwipe.SetCenterCharacter(this);
        }
        lastBoolZoom = centred;

        var eased = Easing.Sine.EaseInOut(zoom);
        var bounce = character is { unlocked: true, plays: 0 } ? 0.25f * characterSelectionSwipe.jumpOffset : 0;
        var height = Maths.Lerp(-0.8f, -0.5f - charHeight, eased) + bounce;
        Transform.LocalPosition = new Vector3(Maths.Lerp(xPosition, middle, eased), height, -2 * (1 + eased));
        Turn();
        var squash = 0.3f * Easing.Power.EaseInOut(clickTimer.Tick(Time.Delta), 2);
        Transform.LocalScale = new Vector3((character?.selectScreenScale ?? 1) * fit * (1 + 2 * eased - squash));
    }

    /// <summary>
    /// Puts on everything the screen will show of the character, so that scrolling it into view or into the middle loads
    /// nothing: the mesh is made now and the name read now, not on the frame that first needs them.
    /// </summary>
    private Material Dress(Character shown)
    {
        qAnimator.PlayQAnimation(shown.GetUIAnimation().name);
        characterRenderer.Mesh?.Prepare();
        if (shown.id == UICharacterMeshFactory.GhostId)
        {
            Prepare(UICharacterMeshFactory.Attach(qAnimator.Transform, "Ghost Chains", "ghost_chains"));
        }
        else if (shown.id == UICharacterMeshFactory.AstronautId)
        {
            var helmet = UICharacterMeshFactory.Attach(qAnimator.Transform, "Helmet", "astronaut_helmet");
            helmet.Transform.LocalScale = new Vector3(1, 1, 1.1f);
            Prepare(helmet);
        }
        _ = shown.GetCharacterName();
        fit = Turntable.FitOf(qAnimator, SlotHeight / shown.selectScreenScale, SlotReach / shown.selectScreenScale);
        charHeight = Turntable.HeightOf(qAnimator) * qAnimator.Transform.LocalScale.Y * shown.selectScreenScale * fit;
        var material = characterRenderer.Material;
        shaderNormal = material.Shader;
        return material;
    }

    private static void Prepare(SceneObject attachment) => attachment.Require<MeshRenderer>().Mesh?.Prepare();

    private void Turn()
    {
        var sharedSpin = characterSelectionSwipe.GetRotation();
        var twirl = Easing.Sine.EaseIn(timerNewlyUnlocked.Tick(Time.Delta));
        if (!timerNewlyUnlocked.isFinished())
        {
            Transform.LocalRotation = sharedSpin * Rotations.AngleAxis(-720 * twirl, Vector3.UnitY);
        }
        else if (character?.unlocked ?? true)
        {
            Transform.LocalRotation = Rotations.Lerp(Transform.LocalRotation, sharedSpin, 0.2f);
        }
    }
}
