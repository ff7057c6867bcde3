namespace Vembleton.Platform;

/// <summary>A colour of the shared palette, usable by name wherever content gives a colour.</summary>
[AssetKind("colors")]
public sealed class NamedColor : Asset
{
    public Color Color { get; private set; }

    protected override void Read(ContentNode node) => Color = node.As<Color>();
}
