/*
 * Turns a character id into the mesh on show, through a cascade: character, animation group,
 * animation, frame. Each step refreshes its own labels and then selects entry 0 of the next, so a
 * change higher up resets what lies below. SelectFrame ends the cascade: it plays the frame when
 * there is one, and then raises SelectionChanged, on which the label rows redraw. PlayAnimation
 * also sets the bounds that UpdateScene uses to aim the camera.
 */
using System.Globalization;

namespace Vembleton.Game.Devtools.Viewer;

public sealed partial class CharacterViewerController
{
    /// <summary>
    /// Fixes the length of A and F, and so the number of buttons that are built for them.
    /// </summary>
    private const int MostEntries = 13;
    private const string NoEntry = "---";
    private const string NoGroup = "-----";
    private const string Nothing = "----------";
    private const string AstronautId = "232";
    private const float ShadowMargin = 0.05f;

    /// <summary>
    /// The order is shared with animGroups in DisplayCharacter and with the indices passed by
    /// Select to Dead; change all three together.
    /// </summary>
    private static readonly string[] GroupNames = [nameof(Select), nameof(Idle), nameof(Ready), nameof(Jump), nameof(AltJump), nameof(Dead)];

    private Character? selectedCharacter;
    private QAnimation[][]? animGroups;
    private QAnimation[]? selectedAnimGroup;
    private QAnimation? selectedAnim;
    private int selectedAnimIndex;
    private int selectedFrame;
    private SceneObject? helmet;

    /// <summary>Raised once the labels describe a new selection.</summary>
    public event Action? SelectionChanged;

    /// <summary>The labels of the groups, and below of the selected group's animations and that animation's frames.</summary>
    public string[] G { get; private set; } = GroupNames;

    public string[] A { get; private set; } = Numbered(MostEntries);

    public string[] F { get; private set; } = Numbered(MostEntries);

    public string CurrentAnimationGroup { get; private set; } = nameof(Select);

    public string CurrentAnimation { get; private set; } = "0";

    public string CurrentFrame { get; private set; } = "0";

    public string SummaryChar { get; private set; } = Nothing;

    public string SummaryMesh { get; private set; } = Nothing;

    public void DisplayCharacter(string characterId)
    {
        if (CharacterManager.Instance.GetCharacterById(characterId, true) is not { } character)
        {
            // An unknown id leaves the previous character and its labels in place.
            return;
        }
        selectedCharacter = character;
        character.LoadResources();
        animGroups =
        [
            character.selectAnimations, character.idleAnimations, character.readyAnimations,
            character.jumpAnimations, character.altJumpAnimations, character.deadAnimations,
        ];
        // A group without animations gets dashes for a label, and the leading dash is what
        // disables its button.
        G = [.. GroupNames.Zip(animGroups, (name, group) => group.Length > 0 ? name : NoGroup)];
        Select();
    }

    public void Select() => SelectAnimGroup(0, nameof(Select));

    public void Idle() => SelectAnimGroup(1, nameof(Idle));

    public void Ready() => SelectAnimGroup(2, nameof(Ready));

    public void Jump() => SelectAnimGroup(3, nameof(Jump));

    public void AltJump() => SelectAnimGroup(4, nameof(AltJump));

    public void Dead() => SelectAnimGroup(5, nameof(Dead));

    public void SelectAnimGroup(int index) => SelectAnimGroup(index, GroupNames[index]);

    /// <summary>
    /// Before a character has been displayed there are no groups, so the labels fall back to
    /// dashes. An empty group keeps its name but has no animation to select.
    /// </summary>
    public void SelectAnimGroup(int index, string name)
    {
        selectedAnimGroup = animGroups?[index];
        A = Numbered(selectedAnimGroup?.Length ?? 0);
        CurrentAnimationGroup = selectedAnimGroup is null ? Nothing : name;
        SelectAnim(0);
    }

    /// <summary>
    /// An index outside the group selects nothing, and the frame labels are then all dashes.
    /// </summary>
    public void SelectAnim(int index)
    {
        selectedAnim = selectedAnimGroup?.ElementAtOrDefault(index);
        selectedAnimIndex = selectedAnim is null ? 0 : index;
        F = Numbered(selectedAnim?.frames.Count ?? 0);
        CurrentAnimation = selectedAnim is null ? Nothing : $"{index}    {selectedAnim.name}";
        SelectFrame(0);
    }

    public void SelectFrame(int index)
    {
        (selectedFrame, CurrentFrame, SummaryChar, SummaryMesh) = (0, Nothing, Nothing, Nothing);
        // The labels were cleared just above, so a frame that doesn't exist shows dashes while the
        // last mesh stays on screen. With 3 frames, index 3 fails and index 2 plays.
        if (selectedAnim is not null && index < selectedAnim.frames.Count)
        {
            (selectedFrame, CurrentFrame) = (index, index.ToString(CultureInfo.InvariantCulture));
            PlayAnimation(selectedAnim.name, index);
            SummaryChar = $"{selectedCharacter!.id} {selectedCharacter.GetCharacterName()}";
            SummaryMesh = qanimator.GetMeshName() ?? Nothing;
        }
        SelectionChanged?.Invoke();
    }

    public void PlayAnimation(string animationName, int frame)
    {
        qanimator.PlayCharacterViewerAnimation(animationName, frame);
        // The helmet is a separate object, so the old one must go before another frame or
        // character is shown, or the two would pile up.
        helmet.OrNull()?.DestroyNow();
        helmet = selectedCharacter?.id == AstronautId ? BuildHelmet() : null;

        var material = qanimator.Renderer.Material;
        material.Shader = material.Name.Contains("vertcolor", StringComparison.OrdinalIgnoreCase) ? shaderDiffuseVertexColor : shaderDiffuse;
        bounds = qanimator.Renderer.Mesh?.Bounds ?? default;
        // The shadow is scaled in its own X and Y by the mesh's width and depth: 1 by 0.6 gives
        // 1.05 by 0.65.
        gameObjectShadow.Transform.LocalScale = new Vector3(bounds.Size.X + ShadowMargin, bounds.Size.Z + ShadowMargin, 1);
    }

    /// <summary>
    /// Pads to a fixed length: a count of 3 gives "0", "1", "2" and ten dashes. Entries past the
    /// thirteenth get no label.
    /// </summary>
    private static string[] Numbered(int count) =>
        [.. Enumerable.Range(0, MostEntries).Select(n => n < count ? n.ToString(CultureInfo.InvariantCulture) : NoEntry)];

    private SceneObject? BuildHelmet()
    {
        if (QAnimationManager.instance.GetAnimation("astronaut_helmet")?.frames[0] is not { } look)
        {
            return null;
        }
        // As a child of scaleObject it follows the zoom, and it takes the viewer's layer because a
        // camera draws only the layers in its mask.
        var built = new SceneObject("Helmet", scaleObject) { Layer = Owner.Layer };
        built.Transform.LocalScale = new Vector3(1, 1, 1.1f);
        var renderer = built.Add<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial) = (look.mesh, look.material ?? Material.Default);
        return built;
    }
}
