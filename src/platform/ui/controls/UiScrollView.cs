/*
 * Moves the content through Shift, which holds it within its ends when clamped. Dragging only adds
 * to dragged between frames; OnLateFrame then applies that, or lets the content glide on at its
 * remaining Velocity, before it follows a new selection and sets the thumb. The wheel and the
 * position setters call Shift at once. Positions come from Hidden, which goes from 0 at the bottom
 * left to Slack at the top right when the content is larger than the view.
 */
namespace Vembleton.Platform.Ui.Controls;

/// <summary>A window onto a larger child, moved by dragging, the wheel and the selection.</summary>
public sealed class UiScrollView : UiClip, IDragHandler
{
    private const float SpeedLeftAfterOneSecond = 0.135f;
    private const float RestingSpeed = 1;
    private const float WheelStep = 70;

    [Required] public UiRect content = null!;
    public bool horizontal;
    public bool vertical = true;

    /// <summary>Stops the content at its ends.</summary>
    public bool clamped = true;

    /// <summary>A scroll bar's thumb, which this spans over its parent.</summary>
    public UiRect? thumb;

    private Vector2 dragged;
    private bool isDragging;
    private SceneObject? followed;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Fraction(1);
        set => ScrollTo(1, value);
    }

    /// <summary>0 shows the left of the content, 1 its right.</summary>
    public float HorizontalPosition
    {
        get => Fraction(0);
        set => ScrollTo(0, value);
    }

    private Vector2 Axes => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    private UiRect View => Require<UiRect>();

    private Vector2 Slack => Vector2.Max(Vector2.Zero, content.Size - View.Size);

    /// <summary>How far the content's lowest corner lies beyond the view's.</summary>
    private Vector2 Hidden
    {
        get
        {
            // A resized parent moves the anchors, so the transform is settled before it is
            // measured.
            content.Place();
            var corner = content.Transform.TransformPoint(new Vector3(content.Rect.Min, 0));
            return View.Rect.Min - View.ScreenToLocal(corner.AsVector2());
        }
    }

    public void OnDragBegin(UiPointer pointer) => (isDragging, Velocity) = (true, Vector2.Zero);

    /// <summary>
    /// ScreenToLocal maps points, so subtracting the mapped origin leaves only the distance.
    /// </summary>
    public void OnDrag(UiPointer pointer) => dragged += (View.ScreenToLocal(pointer.Delta) - View.ScreenToLocal(Vector2.Zero)) * Axes;

    public void OnDragEnd(UiPointer pointer) => isDragging = false;

    public void OnWheel(float notches)
    {
        if (IsRunning)
        {
            Shift(Axes * new Vector2(notches, -notches) * WheelStep);
        }
    }

    protected override void OnDisabled() => (isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (isDragging && seconds > 0)
        {
            // Blended over frames so that one jerky frame does not decide the throw; the test
            // above keeps a frame of no length out of the division.
            Velocity = Vector2.Lerp(Velocity, dragged / seconds, 0.4f);
        }
        else
        {
            // The power makes the slowing independent of the frame rate: 1000 falls to 135 in a
            // second.
            Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedLeftAfterOneSecond, seconds);
        }
        Shift(isDragging ? dragged : Velocity * seconds);
        dragged = Vector2.Zero;
        FollowSelection();
        PlaceThumb();
    }

    /// <summary>
    /// With nothing to scroll, the axis number is itself the answer: 1, the top, for Y and 0, the
    /// left, for X.
    /// </summary>
    private float Fraction(int axis) => Slack[axis] > 0 ? Hidden[axis] / Slack[axis] : axis;

    private void ScrollTo(int axis, float fraction)
    {
        // Children may have changed since the last layout, and Slack needs the content's new size.
        content.Get<UiLayout>()?.Arrange();
        var move = Vector2.Zero;
        move[axis] = Hidden[axis] - Slack[axis] * fraction;
        Velocity = Vector2.Zero;
        Shift(move);
    }

    private void Shift(Vector2 move)
    {
        if (clamped)
        {
            // Content smaller than the view rests at its top left.
            var spare = Vector2.Max(Vector2.Zero, View.Size - content.Size) * -Vector2.UnitY;
            // Moving the content up lowers Hidden by as much, so the limits apply to the result:
            // at the top with a slack of 300, a move of 500 is cut to 300.
            move = (Hidden - Vector2.Clamp(Hidden - move, spare, Slack + spare)) * Axes;
        }
        content.AnchoredPosition += move;
    }

    private void FollowSelection()
    {
        // Acts only on a change, so the player can scroll away from the selected item.
        if (followed == UiEvents.Selected)
        {
            return;
        }
        followed = UiEvents.Selected;
        if (followed?.Get<UiRect>() is { } item && item.Transform.IsWithin(content.Transform))
        {
            var below = Vector2.Max(Vector2.Zero, View.Rect.Min - View.ScreenToLocal(item.ScreenRect.Min));
            var above = Vector2.Max(Vector2.Zero, View.ScreenToLocal(item.ScreenRect.Max) - View.Rect.Max);
            Shift((below - above) * Axes);
        }
    }

    private void PlaceThumb()
    {
        if (thumb is not null && content.Size.Y > 0)
        {
            var share = Math.Clamp(View.Size.Y / content.Size.Y, 0.1f, 1);
            // A view of 400 on content of 1600 gives a share of 0.25, so at the top the thumb
            // spans 0.75 to 1.
            var bottom = Maths.Clamp01(VerticalPosition) * (1 - share);
            (thumb.AnchorMin, thumb.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, bottom + share));
        }
    }
}
