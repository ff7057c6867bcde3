/*
 * Waits for the given delay after each enabling, then has the animator play the named animation
 * through the callback handed to AnimationHelper.
 */
namespace Vembleton.Game.Core.Animation;

/// <summary>Plays an animation whenever it is enabled.</summary>
public sealed class QAnimatorAutoplay : Component
{
    [Required] public QAnimator qanimator = null!;
    public string AnimationToPlay = "";
    public float delay;

    protected override void OnEnabled() => AnimationHelper.playAfterDelay(this, delay, Play);

    private void Play() => qanimator.PlayAnimation(AnimationToPlay);
}
