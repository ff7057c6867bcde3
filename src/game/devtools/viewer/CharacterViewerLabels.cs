/*
 * Builds three rows of buttons once, from the lengths of the viewer's label arrays, and afterwards
 * only relabels them. A click selects through the viewer, whose SelectionChanged event then brings
 * control back to Refresh.
 */
namespace Vembleton.Game.Devtools.Viewer;

/// <summary>Shows the viewer's labels as rows of buttons that select a group, an animation and a frame.</summary>
public sealed class CharacterViewerLabels : Component
{
    [Required] public CharacterViewerController viewer = null!;
    [Required] public Transform groups = null!;
    [Required] public Transform animations = null!;
    [Required] public Transform frames = null!;
    [Required] public UiButton wideButton = null!;
    [Required] public UiButton narrowButton = null!;
    [Required] public UiText summary = null!;

    protected override void OnCreated()
    {
        AddButtons(groups, wideButton, viewer.G.Length, viewer.SelectAnimGroup);
        // Sent by name, so each index needs a matching AnimN method on the viewer, as the next row
        // needs FrameN.
        AddButtons(animations, narrowButton, viewer.A.Length, index => viewer.Send($"Anim{index}", required: true));
        AddButtons(frames, narrowButton, viewer.F.Length, index => viewer.Send($"Frame{index}", required: true));
        // Refresh looks buttons up by index, so they must exist before it can be called.
        viewer.SelectionChanged += Refresh;
    }

    private static void AddButtons(Transform row, UiButton template, int count, Action<int> select)
    {
        // Each pass has its own index for the lambda to capture; a for loop's variable would be
        // shared by all the buttons.
        foreach (var index in Enumerable.Range(0, count))
        {
            template.Instantiate(row).onClick.AddListener(() => select(index));
        }
    }

    private static void Label(Transform row, string[] labels)
    {
        foreach (var (index, label) in labels.Index())
        {
            row.Children[index].GetInChildren<UiText>()!.Text = label;
            // Placeholders start with a dash, which marks an entry that can't be chosen.
            row.Children[index].Require<UiButton>().Interactable = !label.StartsWith('-');
        }
    }

    private void Refresh()
    {
        Label(groups, viewer.G);
        Label(animations, viewer.A);
        Label(frames, viewer.F);
        summary.Text = $"{viewer.CurrentAnimationGroup} / {viewer.CurrentAnimation} / {viewer.CurrentFrame}    {viewer.SummaryMesh}";
    }
}
