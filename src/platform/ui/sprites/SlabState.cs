namespace Vembleton.Platform.Ui.Sprites;

/// <summary>The looks of a button slab, which combine.</summary>
[Flags]
public enum SlabState
{
    Rest = 0,
    Hi = 1,
    Pressed = 2,
    Grey = 4,
    Toggle = 8,
    Flash = 16,
}
