namespace Vembleton.Platform.Ui.Controls;

/// <summary>A canvas control that can hold the selection. Directions without a link go to the nearest control that way.</summary>
public class UiSelectable : Component
{
    /// <summary>How much more a sideways distance counts than one straight ahead.</summary>
    private const float SidewaysCost = 2.5f;

    private protected static readonly List<UiSelectable> Running = [];

    public UiSelectable? up, down, left, right;
    public bool selectOnEnable;

    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no group that forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            var node = Transform;
            while (node is not null && node.Get<UiGroup>() is not { Interactable: false })
            {
                node = node.Parent;
            }
            return Interactable && node is null;
        }
    }

    public bool IsSelected => UiEvents.Selected == Owner;

    /// <summary>Usable, and not off the screen or under another panel.</summary>
    internal bool IsReachable
    {
        get
        {
            var shown = GetInParents<UiScrollView>()?.Transform ?? Transform;
            var centre = shown.Require<UiRect>().ScreenRect.Center;
            return IsRunning && IsInteractable && new Rect(Vector2.Zero, Screen.Size).Contains(centre)
                && (Canvas.Pick(centre)?.Transform.IsWithin(shown) ?? true);
        }
    }

    private Vector2 Centre => Require<UiRect>().ScreenRect.Center;

    public void Select() => UiEvents.Select(Owner);

    /// <summary>Answers a step in one of the four directions.</summary>
    internal virtual void Move(Vector2 direction)
    {
        var link = direction.X < 0 ? left : direction.X > 0 ? right : direction.Y > 0 ? up : down;
        var next = link is { IsRunning: true, IsInteractable: true } ? link : Nearest(direction);
        if (next is not null)
        {
            next.Select();
        }
        else
        {
            Scroller()?.OnWheel(direction.Y);
        }
    }

    protected override void OnEnabled()
    {
        Running.Add(this);
        if (selectOnEnable)
        {
            Select();
        }
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        if (IsSelected)
        {
            UiEvents.Select(null);
        }
    }

    /// <summary>The closest scroll view on this control's panel, so that keys can read a list that has no controls in it.</summary>
    private UiScrollView? Scroller()
    {
        for (var node = Transform; node is not null && node.Get<Canvas>() is null; node = node.Parent)
        {
            if (node.GetInChildren<UiScrollView>() is { } view)
            {
                return view;
            }
        }
        return null;
    }

    private UiSelectable? Nearest(Vector2 direction)
    {
        (UiSelectable? Control, float Cost) best = (null, float.MaxValue);
        foreach (var other in Running)
        {
            var offset = other.Centre - Centre;
            var ahead = Vector2.Dot(offset, direction);
            var cost = ahead + SidewaysCost * (offset - ahead * direction).Length();
            if (ahead > 1 && cost < best.Cost && other.IsReachable)
            {
                best = (other, cost);
            }
        }
        return best.Control;
    }
}
