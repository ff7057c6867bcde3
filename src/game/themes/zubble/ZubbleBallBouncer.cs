namespace Vembleton.Game.Themes.Zubble;

/// <summary>
/// Keeps a body bouncing on the spot, squashing as it lands and stretching as it leaves; the hops come higher and quicker
/// while the avatar is on the move, and stop when it dies.
/// </summary>
public sealed class ZubbleBallBouncer : Component
{
    public const float StillSlowdown = 0.7f;
    public const float MovingLift = 1.5f;

    [Required] public PlayerController playerController = null!;
    [Required] public Transform bounceTarget = null!;
    [Required] public Transform squishTarget = null!;
    [Required] public Transform squishTargetOffset = null!;
    [Required] public MeshRenderer qAnim = null!;
    public SoundClip[] bounceClips = [];
    public SoundSource? bounceAudioPlayer;

    public readonly PasrTimer hopPasr = new(0, 0.07f, 0.12f, 0.12f);
    public EasingType hopPasrEasing = EasingType.Quadratic;
    public float hopMin = 0.4f;
    public float hopMax = 0.8f;
    public float nextHop = 0.5f;
    public float nextSpeed = 1;
    public bool wasMoving;

    /// <summary>How far the body is squashed at a point of its hop: fully on the ground, not at all in the air.</summary>
    public static float SquashAt(float a) => a < 0.2f ? 1 - a / 0.2f : a > 0.8f ? (a - 0.8f) / 0.2f : 0;

    protected override void OnFrame()
    {
        if (playerController.isDead)
        {
            bounceTarget.LocalPosition = Vector3.Zero;
            return;
        }
        var still = !playerController.IsMoving;
        float step;
        if (hopPasr.isFinished())
        {
            nextHop = Rng.Effects.Range(hopMin, hopMax);
            hopPasr.Reset();
            wasMoving = false;
            PlayBounce();
            step = 0;
        }
        else
        {
            step = hopPasr.Tick(Time.Delta * nextSpeed * (still ? StillSlowdown : 1));
        }
        wasMoving |= !still;

        var a = Easing.EaseOut(step, hopPasrEasing);
        var s = SquashAt(a);
        bounceTarget.LocalPosition = new Vector3(0, (still ? 1 : MovingLift) * nextHop * a, 0);
        squishTarget.LocalScale = new Vector3(1 + 0.1f * s, 1 - 0.4f * s, 1);

        // High in the hop the body squashes from its top, as it stretches up off the ground; low down, from its feet.
        var h = qAnim.Mesh?.Bounds.Size.Y ?? 0;
        var pivotOnTop = a > 0.5f;
        squishTargetOffset.LocalPosition = pivotOnTop ? new Vector3(0, -h, 0) : Vector3.Zero;
        squishTarget.LocalPosition = pivotOnTop ? new Vector3(0, h, 0) : Vector3.Zero;
    }

    private void PlayBounce()
    {
        if (bounceAudioPlayer is not null && bounceClips.Length > 0)
        {
            bounceAudioPlayer.PlayOneShot(bounceClips[Rng.Effects.Range(0, bounceClips.Length)], 0.6f);
        }
    }
}
