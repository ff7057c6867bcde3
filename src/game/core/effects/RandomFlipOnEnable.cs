namespace Vembleton.Game.Core.Effects;

/// <summary>Is mirrored or not, by the toss of a coin, each time it is switched on.</summary>
public sealed class RandomFlipOnEnable : Component
{
    public bool flipHorizontal;
    public bool flipVertical;
    public bool flipDeep;

    protected override void OnEnabled() => Transform.LocalScale *= new Vector3(Toss(flipHorizontal), Toss(flipVertical), Toss(flipDeep));

    private static float Toss(bool mayFlip) => mayFlip && Rng.Value >= 0.5f ? -1 : 1;
}
