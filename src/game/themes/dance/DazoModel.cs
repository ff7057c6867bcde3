namespace Vembleton.Game.Themes.Dance;

/// <summary>One look of the dancer: its first hop frame, its standing frame and its second hop frame, in that order.</summary>
public sealed class DazoModel
{
    public Mesh?[] meshOptions = [];
    public Material?[] materialOptions = [];
}
