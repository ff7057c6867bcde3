namespace Vembleton.Platform.Text.Layout;

/// <summary>How a character takes part in line breaking and in writing direction.</summary>
internal enum Script
{
    LineBreak,
    Space,

    /// <summary>Punctuation and pictures, which follow the direction around them.</summary>
    Neutral,

    /// <summary>Letters and digits of the pixel font.</summary>
    Pixel,
    Arabic,

    /// <summary>Chinese and Japanese, where a line may break between any two characters.</summary>
    Ideograph,

    /// <summary>Any other script of the system's fonts; it breaks at spaces.</summary>
    Other,
}
