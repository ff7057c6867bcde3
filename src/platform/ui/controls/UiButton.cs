namespace Vembleton.Platform.Ui.Controls;

/// <summary>A canvas button. The slab image beside it shows its state, and its face sinks while it is held.</summary>
public sealed class UiButton : UiSelectable, IPointerHandler, ISelectionHandler
{
    private const float Sink = 2 * Canvas.UnitsPerPixel;

    public SceneEvent onClick = new();

    /// <summary>The label or icon.</summary>
    public UiRect? face;

    /// <summary>Cancel clicks this button whenever a pointer could.</summary>
    public bool answersCancel;

    [Authored] private bool isSunk;

    public void OnPointerClick(UiPointer pointer) => Click();

    public void OnSubmit() => Click();

    public void Click()
    {
        if (IsRunning && IsInteractable)
        {
            onClick.Invoke();
        }
    }

    internal static UiButton? AnsweringCancel() =>
        (UiButton?)Running.FindLast(static control => control is UiButton { answersCancel: true, IsReachable: true });

    protected override void OnLateFrame()
    {
        var isHeld = IsInteractable && UiEvents.IsHeld(Owner);
        if (Get<UiImage>() is { } slab)
        {
            slab.State = (Get<StateAnimator>()?.Slab ?? SlabState.Rest)
                | (IsSelected ? SlabState.Hi : SlabState.Rest)
                | (isHeld ? SlabState.Pressed : SlabState.Rest)
                | (Interactable ? SlabState.Rest : SlabState.Grey);
        }
        if (face is not null && isHeld != isSunk)
        {
            isSunk = isHeld;
            face.AnchoredPosition += new Vector2(0, isHeld ? -Sink : Sink);
        }
    }
}
