namespace Vembleton.Platform.Ui.Events;

/// <summary>Rebinds what moves, submits and cancels the canvas selection while it is enabled. Unset actions keep the usual keys.</summary>
public sealed class UiNavigation : Component
{
    /// <summary>True while held.</summary>
    public Func<bool>? Submit { get; set; }

    /// <summary>True while held.</summary>
    public Func<bool>? Cancel { get; set; }

    public Func<Vector2>? Move { get; set; }

    internal static UiNavigation? Current { get; private set; }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled() => Current = Current == this ? null : Current;
}
