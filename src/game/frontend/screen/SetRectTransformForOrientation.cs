namespace Vembleton.Game.Frontend;

/// <summary>One size for portrait and another for landscape.</summary>
public sealed class SetRectTransformForOrientation : OrientationFollower
{
    [Required] public UiRect rectTransform = null!;
    public Vector2 portraitSize;
    public Vector2 landscapeSize;

    protected override void Apply(bool isPortrait) => rectTransform.SizeDelta = isPortrait ? portraitSize : landscapeSize;
}
