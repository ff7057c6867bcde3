namespace Vembleton.Game.Frontend.Layout;

/// <summary>Brings one row of a vertical scroll view into sight, at once or over a time that grows with the distance.</summary>
public sealed class ScrollRectControl : Component
{
    /// <summary>Durations are reckoned for a list this long, whatever its real length.</summary>
    private const int NominalRows = 100;

    public UiGroup? scrollBarCanvasGroup;
    public float minDurationForPositionMove = 1;
    public float maxDurationForPositionMove = 2.5f;
    public Curve movementTimeRamp = Curve.Linear(0, 0, 1, 1);
    public Curve scrollMovementCurve = Curve.Linear(0, 0, 1, 1);

    private UiScrollView scrollRect => Require<UiScrollView>();

    public void ScrollToPosition(float childIndex, bool scrollToIndexPositionOverTime, int childCount)
    {
        var start = scrollRect.VerticalPosition;
        var end = PositionOf(childIndex, childCount);
        if (scrollToIndexPositionOverTime)
        {
            SetScrollState(false);
            AnimationHelper.lerpMe(this, GetMoveDuration(childIndex), Step, Arrive);
        }
        else
        {
            Arrive();
        }

        void Step(float fraction) => scrollRect.VerticalPosition = Maths.Lerp(start, end, scrollMovementCurve.Evaluate(fraction));

        void Arrive()
        {
            scrollRect.VerticalPosition = end;
            SetScrollState(true);
        }
    }

    public float GetMoveDuration(float childIndex)
    {
        var distance = MathF.Abs(scrollRect.VerticalPosition - PositionOf(childIndex, NominalRows));
        return Maths.Lerp(minDurationForPositionMove, maxDurationForPositionMove, movementTimeRamp.Evaluate(distance));
    }

    public void SetScrollState(bool isEnabled)
    {
        if (isEnabled)
        {
            scrollBarCanvasGroup?.Show();
        }
        else
        {
            scrollBarCanvasGroup?.Hide();
        }
    }

    /// <summary>1 is the top, which is also where a list of one row stays.</summary>
    private static float PositionOf(float index, int count) => count > 1 ? 1 - Maths.Clamp01(index / (count - 1)) : 1;
}
