namespace Vembleton.Platform.Ui.Sprites;

/// <summary>Another sprite stamped onto a sprite.</summary>
public sealed class SpriteLayer
{
    [Required] public Sprite sprite = null!;

    /// <summary>Pixels from centre to centre.</summary>
    public Vector2 at;
}
