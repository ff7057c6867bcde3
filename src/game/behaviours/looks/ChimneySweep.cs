namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Hops off one foot and then the other, shaking a puff of soot out of the brushes each time.</summary>
public sealed class ChimneySweep : Component
{
    public const string Jump = "char-chimney-sweep-jump", OtherFootJump = "char-chimney-sweep-jump-alt";

    [Required] public QAnimator animator = null!;
    [Required] public ParticleSystem smoke = null!;
    public bool rightFootJump;

    public void DoHop()
    {
        animator.PlayAnimation(rightFootJump ? Jump : OtherFootJump);
        rightFootJump = !rightFootJump;
        smoke.Emit(Rng.Effects.Range(3, 6));
    }
}
