namespace Vembleton.Game.Frontend.Text;

/// <summary>One font size for portrait and another for landscape.</summary>
public sealed class DynamicFontSize : OrientationFollower
{
    [Required] public UiText text = null!;
    public int portrait;
    public int landscape;

    protected override void Apply(bool isPortrait) => text.FontSize = isPortrait ? portrait : landscape;
}
