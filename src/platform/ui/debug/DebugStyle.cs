namespace Vembleton.Platform.Ui.Debug;

/// <summary>The looks of a debug label.</summary>
public enum DebugStyle
{
    Normal,
    Bold,
    H1,
    H2,
}
