namespace Vembleton.Game.Frontend.Platforms;

/// <summary>Retired: texts now shrink to their boxes.</summary>
public sealed class iPhoneXTextSize : RetiredComponent
{
    public TextMesh? textMesh;
    public float characterSize;
}
