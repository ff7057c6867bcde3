namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Snaps one claw or the other on every hop.</summary>
public sealed class Crab : Component
{
    public const string LeftSnap = "char-crab-claw0", RightSnap = "char-crab-claw1";

    [Required] public QAnimator animator = null!;

    public void DoHop() => animator.PlayAnimation(Rng.Effects.Value > 0.5f ? LeftSnap : RightSnap);
}
