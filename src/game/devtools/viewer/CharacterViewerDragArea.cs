/*
 * Starts a drag on a press over the backdrop and feeds the viewer's mouse travel to UpdateRot
 * until the left button is up. The viewer itself ignores drags over the interface.
 */
namespace Vembleton.Game.Devtools.Viewer;

/// <summary>The panel's backdrop, which orbits the view when dragged.</summary>
public sealed class CharacterViewerDragArea : Component, IPointerHandler
{
    [Required] public CharacterViewerController viewer = null!;

    private bool dragging;

    public void StartDragging() => dragging = true;

    public void OnPointerDown(UiPointer pointer) => StartDragging();

    protected override void OnFrame()
    {
        dragging &= Input.IsDown(MouseButton.Left);
        if (dragging)
        {
            viewer.UpdateRot(viewer.MouseAxes.X, viewer.MouseAxes.Y);
        }
    }
}
