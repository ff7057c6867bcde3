namespace Vembleton.Game.Core.Animation;

/// <summary>Plays one of several animations whenever it is enabled.</summary>
public sealed class PlayRandomQAnimationOnEnable : Component
{
    [Required] public QAnimatable qAnimator = null!;
    public string[] animationNames = [];

    protected override void OnEnabled()
    {
        if (animationNames.PickRandom() is { } name)
        {
            qAnimator.PlayQAnimation(name);
        }
    }
}
