namespace Vembleton.Platform.Ui.Sprites;

/// <summary>The colour that each symbol stands for in a sprite's rows.</summary>
[AssetKind("sprite-palettes")]
public sealed class SpritePalette : Asset
{
    public Dictionary<string, Color> symbols = [];

    public static SpritePalette Standard => Content.Load<SpritePalette>("standard") ?? new SpritePalette();
}
