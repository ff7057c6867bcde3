namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// Now and then a hop becomes a punch or a flying kick: a higher, hanging hop with a shout, never the same move twice running
/// and never two within a fifth of a second.
/// </summary>
public sealed class Taekwondo : Component
{
    public const float AttackGap = 0.2f;

    [Required] public QAnimator animator = null!;
    public SoundClip[] attackSounds = [];
    public string[] animationsToPlay = ["char-taekwondo-punch-right", "char-taekwondo-punch-left", "char-taekwondo-flykick"];
    public string? lastAnimation;
    public float countdown;
    public PlayerController? player;

    private readonly PasrTimer attackHop = new(0, 0.1f, 0.01f, 0.08f);
    private readonly PasrTimer plainHop = new(0, 0.07f, 0, 0.12f);

    protected override void OnFirstFrame() => player = GameController.instance.playerController;

    protected override void OnFrame() => countdown = countdown > 0 ? countdown - Time.Delta : 0;

    public void DoHop()
    {
        if (player is not { } avatar)
        {
            return;
        }
        if (Rng.Effects.Value > 0.4f && countdown <= 0 && animationsToPlay.Length > 1)
        {
            var count = animationsToPlay.Length;
            var index = Rng.Effects.Range(0, count);
            if (animationsToPlay[index] == lastAnimation)
            {
                // Steps to a neighbour; with three moves the last one falls back to the middle.
                index = (index + 1) % (count - 1);
            }
            lastAnimation = animationsToPlay[index];
            animator.PlayAnimation(lastAnimation);
            attackHop.Reset();
            avatar.SetHop(attackHop, 0.7f);
            if (attackSounds.Length > 0)
            {
                Get<SoundSource>()?.PlayOneShot(attackSounds[Rng.Effects.Range(0, attackSounds.Length)], 0.4f);
            }
            countdown = AttackGap;
            return;
        }
        plainHop.Reset();
        avatar.SetHop(plainHop, 0.5f);
    }
}
