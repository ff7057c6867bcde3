namespace Vembleton.Game;

/// <summary>Turns the view while the mouse is dragged from the panel's backdrop.</summary>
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
