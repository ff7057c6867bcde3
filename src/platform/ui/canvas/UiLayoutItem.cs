namespace Vembleton.Platform.Ui;

/// <summary>The size that a layout gives this child; 0 leaves its own.</summary>
public sealed class UiLayoutItem : Component
{
    public float minWidth;
    public float minHeight;

    /// <summary>Leaves the child out of the line.</summary>
    public bool ignore;
}
