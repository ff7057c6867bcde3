/*
 * Turns a position and a button state into presses, drags, clicks and wheel turns for canvas
 * objects. Update first picks the object under the pointer, then calls at most one of Press, Drag
 * and Release, and last passes on the wheel. The targets are fixed at the press, so a drag keeps
 * its object even when the pointer leaves it. A press that becomes a drag gives up its click.
 */
namespace Vembleton.Platform.Ui.Events;

/// <summary>The mouse or a finger, as the canvases see it.</summary>
public sealed class UiPointer
{
    private const float DragThreshold = 10;

    private SceneObject? dragTarget;
    private Vector2 pressedAt;
    private bool isDragging;

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    /// <summary>The topmost canvas object under the pointer.</summary>
    public SceneObject? Hit { get; private set; }

    /// <summary>The object that took the press, until it ends.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>
    /// Cancel leaves this true during a drag, so that the next Update with the button up still
    /// sends OnDragEnd.
    /// </summary>
    internal bool IsDown { get; private set; }

    internal void Update(Vector2 position, bool isDown, float wheel)
    {
        (Delta, Position) = (position - Position, position);
        Hit = Canvas.Pick(position);
        var wasDown = IsDown;
        IsDown = isDown;
        if (isDown && !wasDown)
        {
            Press();
        }
        else if (isDown && Delta != Vector2.Zero)
        {
            Drag();
        }
        else if (!isDown && wasDown)
        {
            Release();
        }
        if (wheel != 0)
        {
            UiEvents.Tell<IDragHandler, float>(HandlerOver<IDragHandler>(), wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    /// <summary>Forgets a press without ending it, when the window loses the player's attention.</summary>
    internal void Cancel() => (Pressed, IsDown) = (null, IsDown && isDragging);

    private void Press()
    {
        (pressedAt, isDragging) = (Position, false);
        (Pressed, dragTarget) = (HandlerOver<IPointerHandler>(), HandlerOver<IDragHandler>());
        Tell<IPointerHandler>(Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // Measured straight from the press, not summed along the way: a move of (6, 8) is exactly
        // 10 and starts nothing yet, (7, 8) does. Pressed is then dropped, so its object hears
        // neither an up nor a click.
        if (!isDragging && dragTarget is not null && Vector2.Distance(Position, pressedAt) > DragThreshold)
        {
            (isDragging, Pressed) = (true, null);
            Tell<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDragBegin(pointer));
        }
        if (isDragging)
        {
            Tell<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    private void Release()
    {
        var released = Pressed;
        Pressed = null;
        Tell<IPointerHandler>(released, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Compares handlers, not hits, so a press on a button's label and a release on its edge
        // still click. When both are null, Tell does nothing.
        if (released == HandlerOver<IPointerHandler>())
        {
            Tell<IPointerHandler>(released, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
        if (isDragging)
        {
            isDragging = false;
            Tell<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDragEnd(pointer));
        }
    }

    private SceneObject? HandlerOver<T>() where T : class => (Hit.OrNull()?.GetInParents<T>() as Component)?.Owner;

    private void Tell<T>(SceneObject? target, Action<T, UiPointer> call) where T : class => UiEvents.Tell(target, this, call);
}
