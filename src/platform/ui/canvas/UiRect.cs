namespace Vembleton.Platform.Ui;

/// <summary>A rectangle on a canvas, anchored to its parent's. Moving its transform moves it too.</summary>
[RunOrder(Order)]
[Shorthand("rect", nameof(size))]
public sealed class UiRect : Component
{
    internal const int Order = -190;

    [Authored] private Vector2 anchorMin = new(0.5f);
    [Authored] private Vector2 anchorMax = new(0.5f);
    [Authored] private Vector2 pivot = new(0.5f);
    [Authored] private Vector2 at;
    [Authored] private Vector2 size;

    /// <summary>Where this last put the transform; any difference is somebody else's move.</summary>
    [Authored] private Vector2 placedAt;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Place();
            return at;
        }
        set => Change(ref at, value);
    }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => size;
        set => size = value;
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - size * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + size;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => ParentRect.Size * (anchorMax - anchorMin) + size;

    /// <summary>In the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var full = Size;
            return new Rect(-full * pivot, full);
        }
    }

    public Rect ScreenRect
    {
        get
        {
            var own = Rect;
            var bounds = new Bounds(new Vector3(own.Center, 0), new Vector3(own.Size, 0)).Transformed(Transform.WorldMatrix);
            return Rect.FromCorners(bounds.Min.AsVector2(), bounds.Max.AsVector2());
        }
    }

    /// <summary>For content: puts both anchors and the pivot on one point.</summary>
    [Authored]
    private Anchor? Pin
    {
        get => null;
        set
        {
            if (value is { } point)
            {
                anchorMin = anchorMax = pivot = point.Fraction();
            }
        }
    }

    /// <summary>For content: fills the parent but for a margin.</summary>
    [Authored]
    private Padding? Fill
    {
        get => null;
        set
        {
            if (value is { } margin)
            {
                (anchorMin, anchorMax, pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
                (at, size) = ((margin.Low - margin.High) / 2, -margin.Low - margin.High);
            }
        }
    }

    private Rect ParentRect => Transform.Parent?.Get<UiRect>()?.Rect ?? default;

    public void SetHeight(float height) => size.Y += height - Size.Y;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        size = max - min;
        AnchoredPosition = min + size * pivot;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Transform.InverseTransformPoint(new Vector3(screenPoint, 0)).AsVector2();

    /// <summary>Brings the transform and the anchored position into agreement.</summary>
    internal void Place()
    {
        var parent = ParentRect;
        var reference = parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        var local = Transform.LocalPosition;
        if (local.AsVector2() != placedAt)
        {
            at = local.AsVector2() - reference;
        }
        placedAt = reference + at;
        if (local.AsVector2() != placedAt)
        {
            Transform.LocalPosition = new Vector3(placedAt, local.Z);
        }
    }

    protected override void OnEnabled() => Place();

    private void Change(ref Vector2 member, Vector2 value)
    {
        Place();
        member = value;
        Place();
    }
}
