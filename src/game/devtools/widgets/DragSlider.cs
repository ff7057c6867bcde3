/*
 * Turns a pointer's position along the bar into a value; a press counts as a drag, so the knob
 * jumps there. Setting Value clamps it, moves the knob and reports a change, even an unchanged
 * one.
 */
namespace Vembleton.Game.Devtools.Widgets;

/// <summary>A number chosen by dragging along a bar.</summary>
public sealed class DragSlider : Component, IPointerHandler, IDragHandler
{
    public float min;
    public float max = 1;
    [Required] public UiRect knob = null!;
    public SceneEvent onChanged = new();

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, min, max);
            knob.AnchorMin = knob.AnchorMax = new Vector2(Maths.InverseLerp(min, max, field), 0.5f);
            onChanged.Invoke();
        }
    }

    public void OnPointerDown(UiPointer pointer) => OnDrag(pointer);

    public void OnDrag(UiPointer pointer)
    {
        var bar = Require<UiRect>().ScreenRect;
        // On a bar from 100 to 300, a pointer at 150 is a quarter along: 1.5 for a range of 1 to
        // 3.
        Value = Maths.Lerp(min, max, Maths.InverseLerp(bar.X, bar.Max.X, pointer.Position.X));
    }
}
