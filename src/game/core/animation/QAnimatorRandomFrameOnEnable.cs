namespace Vembleton.Game.Core.Animation;

/// <summary>Shows one of several stills whenever it is enabled.</summary>
public sealed class QAnimatorRandomFrameOnEnable : Component
{
    public string[] animations = [];
    public bool ignoreQAnimOverrides;

    protected override void OnEnabled()
    {
        if (animations.PickRandom() is { } name)
        {
            Require<QAnimatorFrame>().PlayAnimation(name, ignoreQAnimOverrides);
        }
    }
}
