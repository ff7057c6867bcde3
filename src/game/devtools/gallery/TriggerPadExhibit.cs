/*
 * Keeps a count of entries less exits and repaints the pad at each change, so with two boxes on it
 * the pad stays lit when one leaves (2 to 1) and goes idle at 0.
 */
namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Glows while something its trigger counts stands on it.</summary>
public sealed class TriggerPadExhibit : Component
{
    public Color idle = Color.Grey;
    public Color lit = Color.White;
    [Required] public Renderer pad = null!;

    private int inside;

    public void OnTriggerEnter(BoxCollider other) => Show(++inside);

    public void OnTriggerExit(BoxCollider other) => Show(--inside);

    protected override void OnFirstFrame() => Show(inside);

    private void Show(int count) => pad.Material.Color = count > 0 ? lit : idle;
}
