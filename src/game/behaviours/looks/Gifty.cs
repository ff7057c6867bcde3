/*
 * Plays the two jump animations in turn by flipping rightFootJump after each hop, beginning with
 * Jump while the flag is false.
 */
namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Waddles: each hop goes off the other foot.</summary>
public sealed class Gifty : Component
{
    public const string Jump = "char-gifty-jump", OtherFootJump = "char-gifty-jump-alt";

    [Required] public QAnimator animator = null!;
    public bool rightFootJump;

    public void DoHop()
    {
        animator.PlayAnimation(rightFootJump ? OtherFootJump : Jump);
        rightFootJump = !rightFootJump;
    }
}
