/*
 * Watches for the player and then keeps facing them. OnFrame has two stages split by seenPlayer:
 * until it is set, only the sight test runs, and afterwards the body turns and the alert mark
 * shrinks to normal size and faces the camera. Enabling the cop returns it to the first stage.
 * HoppingMad and PerformHop are routines for a caller to run, and they share alertScale with
 * OnFrame.
 */
namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>A cop of the comic strip's streets, who turns and raises a startled mark when the character walks into its sight.</summary>
public sealed class SkettleCop : Component
{
    /// <summary>
    /// Compared with a squared distance, so the cop sees 4 units far.
    /// </summary>
    private const float SightSquared = 16;
    /// <summary>
    /// The offset it is tested against is not normalised, so this is a distance in front of the
    /// mark, 0.3 units, and not an angle.
    /// </summary>
    private const float SightCone = 0.3f;
    private const float TurnRate = 6;
    private const float MarkSettle = 5;
    private const float MadMarkScale = 1.8f;

    private static readonly Vector3 HopSquash = new(1, 0.85f, 1);

    [Required] public Transform moveTarget = null!;
    [Required] public Renderer alert = null!;
    public float hopHeight = 0.5f;
    public bool seenPlayer;
    public float alertScale = 1;

    private readonly PasrTimer hopPasr = new(0, 0.13f, 0, 0.18f);
    private Quaternion bodyRotation;
    private Quaternion alertRotation;

    public float HopPasrEased { get; private set; }

    /// <summary>Hops on the spot in a temper, in twos and threes.</summary>
    public IEnumerator<Wait> HoppingMad()
    {
        while (true)
        {
            // One round in five has three hops, the rest two.
            var hops = Rng.Effects.Value < 0.2f ? 3 : 2;
            for (var i = 0; i < hops; i++)
            {
                var hop = PerformHop();
                while (hop.MoveNext())
                {
                    yield return hop.Current;
                }

                yield return Wait.Seconds(Rng.Effects.Range(0.15f, 0.2f));
            }

            yield return Wait.Seconds(Rng.Effects.Range(0.4f, 1f));
        }
    }

    public IEnumerator<Wait> PerformHop()
    {
        // Each hop swells the mark again, and OnFrame brings it back at 5 per second, so 1.8
        // settles to 1 in about 0.16 seconds.
        alertScale = MadMarkScale;
        hopPasr.Reset();
        while (!hopPasr.isFinished())
        {
            hopPasr.Tick(Time.Delta);
            var value = hopPasr.Tick(Time.Delta);
            HopPasrEased = Easing.EaseInOut(value, EasingType.Cubic);
            moveTarget.LocalPosition = new Vector3(0, HopPasrEased * hopHeight, 0);
            // Full size at the middle value and squashed at both ends: 0.5 gives a blend of 1,
            // while 0 and 1 both give 0, which is HopSquash.
            moveTarget.LocalScale = Vector3.Lerp(HopSquash, Vector3.One, 1 - MathF.Abs(value - 0.5f) * 2);
            yield return Wait.Frame;
        }

        // The last tick need not land on the resting pose, so it is restored outright.
        moveTarget.LocalPosition = Vector3.Zero;
        moveTarget.LocalScale = Vector3.One;
    }

    protected override void OnCreated()
    {
        // Kept because OnFrame turns both the body and the mark. The sight test uses the mark's
        // forward axis, so OnEnabled must put it back before the cop watches again.
        bodyRotation = Transform.LocalRotation;
        alertRotation = alert.Transform.LocalRotation;
    }

    protected override void OnEnabled()
    {
        seenPlayer = false;
        alert.Owner.SetActive(false);
        Transform.LocalRotation = bodyRotation;
        alert.Transform.LocalRotation = alertRotation;
    }

    protected override void OnDisabled() => Transform.LocalRotation = bodyRotation;

    protected override void OnFrame()
    {
        if (LaneContext.Avatar is not { } avatar)
        {
            return;
        }

        var d = avatar.Transform.Position - Transform.Position;
        if (!seenPlayer)
        {
            if (d.LengthSquared() < SightSquared && Vector3.Dot(alert.Transform.Forward, d) > SightCone)
            {
                seenPlayer = true;
                alert.Owner.SetActive(true);
                avatar.Get<Skettle>()?.Spotted(this);
            }

            return;
        }

        // Height is dropped so the cop turns without tilting, and a player directly overhead
        // leaves the rotation alone.
        var level = d with { Y = 0 };
        if (level.LengthSquared() > 1e-6f)
        {
            // Covers a share of the remaining angle each frame, so the turn starts fast and eases
            // off.
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Look(Vector3.Normalize(level)), TurnRate * Time.Delta);
        }

        alertScale = Maths.MoveTowards(alertScale, 1, MarkSettle * Time.Delta);
        alert.Transform.LocalScale = new Vector3(alertScale);
        alert.Transform.Rotation = Rotations.Look(-GameController.instance.cameraPlayer.Forward);
    }
}
