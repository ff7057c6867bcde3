/*
 * Turns a finger's drag into an offset, scrollDelta, which OnFrame applies to the area's local
 * position within the bounds for the present orientation. The drag handlers only record the offset
 * and do not move anything themselves. OnEnabled must have run first, since it stores the origin
 * that OnFrame relies on.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Layout;

/// <summary>An area that a finger drags about, within bounds that depend on the orientation.</summary>
public sealed class ScrollArea : InputReceiver
{
    [Required] public Camera scrollCamera = null!;
    public bool resetPositionOnEnable = true;
    public ScrollBounds portraitBounds = new();
    public ScrollBounds landscapeBounds = new();

    private Vector3? origin;
    private Vector2 scrollDelta;
    private Vector2 dragStartPosition;
    private Vector2 startScrollDelta;

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        dragStartPosition = InWorld(position);
        // The offset is kept along with the finger's position, so a new drag carries on from where
        // the last one left the area.
        startScrollDelta = scrollDelta;
        return true;
    }

    public override bool OnDragContinue(int dragId, Vector2 position) => OnDragEnd(dragId, position, cancelled: false);

    public override bool OnDragEnd(int dragId, Vector2 position, bool cancelled)
    {
        // Measured from the start of the drag rather than the last event, so no error builds up,
        // and a cancelled drag returns to its starting offset.
        scrollDelta = startScrollDelta + (cancelled ? Vector2.Zero : InWorld(position) - dragStartPosition);
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Taken on the first enabling only; later ones would find the area already scrolled.
        origin ??= Transform.LocalPosition;
        if (resetPositionOnEnable)
        {
            Transform.LocalPosition = origin.Value;
            scrollDelta = Vector2.Zero;
        }
    }

    protected override void OnFrame()
    {
        // Chosen every frame, so turning the device applies the other bounds at once.
        var bounds = ScreenEx.IsLandscape ? landscapeBounds : portraitBounds;
        var home = origin!.Value.AsVector2();
        scrollDelta = bounds.Clamp(scrollDelta - home) + home;
        Transform.LocalPosition = new Vector3(bounds.Clamp(home + scrollDelta), origin.Value.Z);
    }

    private Vector2 InWorld(Vector2 screenPoint) => scrollCamera.ScreenToWorld(new Vector3(screenPoint, 0)).AsVector2();

    public sealed class ScrollBounds
    {
        public float minX;
        public float maxX;
        public float minY;
        public float maxY;

        /// <summary>
        /// Each minimum must not exceed its maximum, and bounds left at zero allow no movement.
        /// </summary>
        public Vector2 Clamp(Vector2 point) => new(Maths.Clamp(point.X, minX, maxX), Maths.Clamp(point.Y, minY, maxY));
    }
}
