/*
 * Keeps three things in step for one player: the chosen character, the material that shows whether
 * it is locked, and the ready state. Enabling loads the stored character and reports it; after
 * that the line-up screen calls SetCharacter while the player scrolls and SetReady on
 * confirmation. Those calls only reset timers, and OnFrame turns the timers into rotation and
 * scale.
 */
namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>One player's figure in the multiplayer line-up, with its name, or "ready" once confirmed.</summary>
public sealed class MultiplayerDisplayCharacter : Component
{
    private const float Size = 2;
    private const float SwitchPop = 0.26f;

    [Required] public QAnimatorFrame qAnimator = null!;
    [Required] public CharacterSelectionSwipe characterSelectionSwipe = null!;
    [Required] public Shader shaderDesaturate = null!;
    [Required] public Shader shaderBlack = null!;
    [Required] public Shader shaderDesaturateVertColor = null!;
    [Required] public Shader shaderBlackVertColor = null!;
    [Required] public TextMesh textCharacterName = null!;
    [Required] public TextMesh statusText = null!;
    /// <summary>
    /// Counts from 0. OnEnabled uses it to fetch the character, so it must be set before the object
    /// is enabled.
    /// </summary>
    public int playerIndex;

    private readonly PasrTimer timerNewlyUnlocked = new(0, 0, 0, 2);
    private readonly PasrTimer readyTextPasr = new(0, 0, 0, 0.25f);
    private readonly PasrTimer switchAnimationPasr = new(0, 0.07f, 0, 0.07f);
    private Material? characterMaterial;
    private Shader? shaderNormal;
    private float selectScreenScale = 1;
    private bool hasStarted;

    public Character? character { get; private set; }

    public bool IsReady { get; private set; }

    private Transform thisTransform => qAnimator.Transform;

    public void SetCharacter(Character? c)
    {
        // The first character appears without a pop; only later changes restart the switch
        // animation.
        if (hasStarted)
        {
            switchAnimationPasr.Reset();
        }
        hasStarted = true;
        character = c;
        // With no character, the name and figure stay as they were.
        if (c is null)
        {
            return;
        }
        textCharacterName.Text = c.IsSecret() && !c.IsUnlockedForMultiplayer() ? "???" : c.GetCharacterName();
        selectScreenScale = c.selectScreenScale;
        // UpdateMaterial may have put a locked look on this material. The normal shader goes back
        // first, or the read below could take the locked shader for the normal one if the same
        // material is used again.
        characterMaterial?.Shader = shaderNormal!;
        qAnimator.PlayQAnimation(c.GetSelectAnimation().name);
        characterMaterial = qAnimator.Require<MeshRenderer>().Material;
        shaderNormal = characterMaterial.Shader;
        UpdateMaterial();
    }

    public void UpdateMaterial()
    {
        if (character is null || characterMaterial is null)
        {
            return;
        }
        var vertexColoured = character.IsVertexColored();
        // Unlocked characters keep their own shader, locked secret ones turn black to match the
        // "???" name, and other locked ones lose their colour but keep their name.
        characterMaterial.Shader = character.IsUnlockedForMultiplayer() ? shaderNormal!
            : character.IsSecret() ? (vertexColoured ? shaderBlackVertColor : shaderBlack)
            : (vertexColoured ? shaderDesaturateVertColor : shaderDesaturate);
    }

    public void SetReady()
    {
        timerNewlyUnlocked.Reset();
        readyTextPasr.Reset();
        switchAnimationPasr.Reset();
        statusText.Text = Texts.Fill("PLAYER XXX READY", playerIndex + 1);
        ShowReady(true);
    }

    /// <summary>Tells the remotes which character this player has.</summary>
    public void ReportCharacter() => GlobalController.instance.gameState.CharacterSelected(character?.id, playerIndex);

    protected override void OnCreated()
    {
        thisTransform.LocalRotation = Rotations.Euler(20, 180, 0) * Rotations.AngleAxis(-45, Vector3.UnitY);
        thisTransform.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnabled()
    {
        ShowReady(false);
        SetCharacter(GlobalController.instance.GetMultiplayerCharacter(playerIndex));
        ReportCharacter();
    }

    protected override void OnFrame()
    {
        var sharedSpin = characterSelectionSwipe.GetRotation();
        var twirl = Easing.Sine.EaseIn(timerNewlyUnlocked.Tick(Time.Delta));
        if (twirl > 0)
        {
            // A twirl of 1 is two whole turns and so looks the same as 0, which lets the spin meet
            // the shared rotation without a jump at either value.
            thisTransform.LocalRotation = sharedSpin * Rotations.AngleAxis(-720 * twirl, Vector3.UnitY);
            statusText.Transform.LocalScale = new Vector3(Easing.EaseInOut(1 - readyTextPasr.Tick(Time.Delta), EasingType.Cubic));
        }
        else if (!IsReady && character?.IsUnlockedForMultiplayer() != false)
        {
            thisTransform.LocalRotation = Rotations.Lerp(thisTransform.LocalRotation, sharedSpin, 0.2f);
        }
        var pop = Easing.EaseIn(switchAnimationPasr.Tick(Time.Delta), EasingType.Cubic);
        // For a selectScreenScale of 1 the size runs between 2 and 2.26 as the pop goes from 0 to
        // 1.
        thisTransform.LocalScale = new Vector3(selectScreenScale * (Size + SwitchPop * pop));
    }

    private void ShowReady(bool ready)
    {
        IsReady = ready;
        statusText.Owner.SetActive(ready);
        textCharacterName.Owner.SetActive(!ready);
    }
}
