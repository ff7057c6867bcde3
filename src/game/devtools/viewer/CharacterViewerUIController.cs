/*
 * Connects the panel's widgets and keys to the viewer. The cast is listed a frame after the first
 * one, which fills the drop-down and picks the starting character; later choices go through
 * OnCharacterSelected to DisplayCharacter. Zoom and switches are passed on by the change handlers,
 * while OnFrame copies the viewer's switches back into the tick boxes, so that a key the viewer
 * reads itself shows up here too.
 */
namespace Vembleton.Game.Devtools.Viewer;

/// <summary>The viewer's panel: the cast, the zoom, two switches, the help and their keys.</summary>
public sealed class CharacterViewerUIController : Component
{
    [Required] public Canvas canvas = null!;
    [Required] public SceneObject helpRoot = null!;
    [Required] public UiText helpText = null!;
    [Required] public DropDown selectCharacter = null!;
    [Required] public DragSlider zoomSlider = null!;
    [Required] public TickBox shadowToggle = null!;
    [Required] public TickBox clearBgToggle = null!;
    [Required] public CharacterViewerController viewer = null!;

    private List<string> characterIds = [];
    private string displayedCharacterId = "";

    public void ShowHelp()
    {
        // The placeholder is gone after the first call, so later calls leave the text as it is.
        helpText.Text = helpText.Text.Replace("SAVE_PATH", Application.DataFolder);
        helpRoot.SetActive(true);
    }

    public void HideHelp() => helpRoot.SetActive(false);

    public void OnCharacterSelected()
    {
        // The drop-down's position is an index into characterIds, so both lists must keep the same
        // order.
        displayedCharacterId = characterIds[selectCharacter.Value];
        RefreshDisplayCharacter();
    }

    public void RefreshDisplayCharacter() => viewer.DisplayCharacter(displayedCharacterId);

    /// <summary>
    /// Steps through the characters, not the animations, and wraps at the ends.
    /// </summary>
    public void NextAnimation() => selectCharacter.Next();

    public void PreviousAnimation() => selectCharacter.Previous();

    public void OnZoomChanged() => viewer.SetZoomLevel(zoomSlider.Value);

    public void OnShadowChanged() => viewer.SetShadowEnabled(shadowToggle.IsOn);

    public void OnClearBgChanged() => viewer.SetClearBackground(clearBgToggle.IsOn);

    public void SetZoomA() => SetZoom(CharacterViewerController.ZoomPresets.A);

    public void SetZoomB() => SetZoom(CharacterViewerController.ZoomPresets.B);

    public void SetZoomC() => SetZoom(CharacterViewerController.ZoomPresets.C);

    public void SetZoomD() => SetZoom(CharacterViewerController.ZoomPresets.D);

    public void SetZoomE() => SetZoom(CharacterViewerController.ZoomPresets.E);

    public string GetExportName() => viewer.GetExportName();

    public void Export() => viewer.ExportImage();

    protected override void OnFirstFrame() => AnimationHelper.playOnNextFrame(this, ListCharacters);

    protected override void OnFrame()
    {
        // The viewer exports on Space itself while it reads its own keys.
        if (Input.WasPressed(Key.Space) && !viewer.enableTouchInput)
        {
            Export();
        }
        if (Input.WasPressed(Key.Right))
        {
            NextAnimation();
        }
        if (Input.WasPressed(Key.Left))
        {
            PreviousAnimation();
        }
        for (var preset = CharacterViewerController.ZoomPresets.A; preset <= CharacterViewerController.ZoomPresets.E; preset++)
        {
            // Presets count from 0 and the keys from 1: A is on 1 and E on 5.
            if (Input.WasPressed(Key.Digit1 + (int)preset))
            {
                SetZoom(preset);
            }
        }
        if (Input.WasPressed(Key.T))
        {
            canvas.Owner.SetActive(!canvas.Owner.ActiveSelf);
        }
        (shadowToggle.IsOn, clearBgToggle.IsOn) = (viewer.showShadow, viewer.clearBg);
    }

    /// <summary>
    /// The viewer takes the preset first and returns its scale. The slider then clamps that to its
    /// own range and reports a change.
    /// </summary>
    private void SetZoom(CharacterViewerController.ZoomPresets preset) => zoomSlider.Value = viewer.SetZoomLevel(preset);

    private void ListCharacters()
    {
        // Ordinal order compares ids as text, so "10" comes before "2".
        var cast = CharacterManager.Instance.characterList.OrderBy(character => character.id, StringComparer.Ordinal).ToList();
        // Must be filled before the drop-down's value is set below, because setting it reports a
        // change and OnCharacterSelected reads this list.
        characterIds = cast.ConvertAll(character => character.id);
        selectCharacter.Fill(cast.Select(character => $"{character.id} - {character.GetCharacterName().ReplaceLineEndings(" ")}"));
        // IndexOf gives -1 when the starting character isn't in the cast; the first one is then
        // chosen.
        selectCharacter.Value = Math.Max(characterIds.IndexOf(Character.StartingId), 0);
        zoomSlider.Value = viewer.scaleTo;
    }
}
