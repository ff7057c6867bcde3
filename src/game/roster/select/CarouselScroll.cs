namespace Vembleton.Game.Roster.Select;

/// <summary>The feel shared by the carousel's two rows: drags that stretch past the ends, coasting, and snapping to slots.</summary>
public sealed class CarouselScroll(float spacing, float snapRate)
{
    /// <summary>The row scrolls from here down to <see cref="clampr"/>.</summary>
    public const float clampl = 0;

    private const float SpringBackRate = 0.2f;
    private const float OverscrollGive = 0.5f;
    private const float CoastingSpeed = 5;
    private const float BrakeRate = 0.25f;

    /// <summary>Zero centres the first slot; each later one lies a spacing further below zero.</summary>
    public float xscroll;

    /// <summary>Units a second.</summary>
    public float inertia;

    private readonly PasrTimer dampenInertia = new(0, 0, 0, 1);
    private float lastxscroll;

    public float clampr { get; private set; }

    public bool dragging { get; private set; }

    public float dragInitialScrollPosition { get; private set; }

    public void SetSlotCount(int count) => clampr = (1 - count) * spacing;

    public void JumpTo(int slot)
    {
        xscroll = lastxscroll = -slot * spacing;
        inertia = 0;
    }

    public void StartDrag()
    {
        dragInitialScrollPosition = lastxscroll = xscroll;
        inertia = 0;
        dragging = true;
    }

    /// <summary>Follows the finger; the blend says how quickly the release speed forgets earlier frames.</summary>
    public void Drag(float offset, float speedBlend = 0.5f)
    {
        xscroll = dragInitialScrollPosition + offset;
        xscroll = Maths.Lerp(xscroll, Maths.Clamp(xscroll, clampr, clampl), OverscrollGive);
        if (Time.Delta > 0)
        {
            inertia = Maths.Lerp(inertia, (xscroll - lastxscroll) / Time.Delta, speedBlend);
        }
        lastxscroll = xscroll;
    }

    public void EndDrag(bool cancelled)
    {
        if (cancelled)
        {
            xscroll = dragInitialScrollPosition;
        }
        else if (dragging)
        {
            StartCoasting();
        }
        dragging = false;
    }

    public void AbandonDrag() => dragging = false;

    public void StartCoasting() => dampenInertia.Reset();

    /// <summary>One frame of the row left to itself.</summary>
    public void Settle()
    {
        if (dragging)
        {
            return;
        }
        if (xscroll > clampl || xscroll < clampr)
        {
            xscroll = Maths.Lerp(xscroll, xscroll > clampl ? clampl : clampr, SpringBackRate);
            return;
        }
        xscroll = Maths.Lerp(xscroll, spacing * MathF.Round(xscroll / spacing), snapRate);
        xscroll += Coast() * Time.Delta;
    }

    private float Coast()
    {
        var speed = Easing.EaseIn(dampenInertia.Tick(Time.Delta), EasingType.Cubic) * inertia;
        if (MathF.Abs(speed) >= CoastingSpeed)
        {
            return speed;
        }
        if (!dampenInertia.isFinished())
        {
            dampenInertia.Stop();
            inertia = speed;
        }
        return inertia = Maths.Lerp(inertia, 0, BrakeRate);
    }
}
