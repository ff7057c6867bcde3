/*
 * Counts one timer down in Advance and flips stampedeMoveDir between rest and run each time it
 * falls below zero; IsStampeding reads that field. StartStampede also restarts the shake envelope
 * and places the warning sign. On a slower beat, Advance shakes the camera while a herd runs and a
 * stampede lane is in range. The static instance gives other code the one shared clock.
 */
namespace Vembleton.Game.Themes.Stampede;

/// <summary>
/// The one clock that every stampede lane of the play scene shares: a long rest before the first herd, then short runs and
/// rests in turn. A sign races ahead of each herd, and the camera shakes while one passes near the avatar.
/// </summary>
public sealed class StampedeController : Component
{
    public const float stampedeWaitTime = 3;
    public const float stampedeRunTime = 1.5f;
    public const int stampedeWarningStartOffset = 15;

    private const float FirstStampedeDelay = 10;
    private const float ShakeCheckInterval = 0.5f;
    private const float ShakeRange = 5;
    private const float ShakeScale = 0.75f;
    private const float ShakeDuration = 0.75f;
    private const float WarningHeight = 0.25f;
    private const float WarningLaneOffset = 0.5f;

    public static StampedeController? instance;

    /// <summary>0 while resting, 1 while a herd runs towards +x.</summary>
    public int stampedeMoveDir;
    public float stampedeTimer;
    public float shakeTimer;
    public PasrTimer shakePasrTimer = NewShakeEnvelope();

    public bool IsStampeding => stampedeMoveDir != 0;

    private static PasrTimer NewShakeEnvelope() => new(0, 1, 2, 6);

    protected override void OnCreated()
    {
        // The first controller keeps the role; a later one destroys its own object and leaves
        // instance alone.
        if (instance.Exists() && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnDestroyed()
    {
        // A duplicate passes through here as well, and must not clear the reference to the
        // controller that is still running.
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnEnabled()
    {
        stampedeMoveDir = 0;
        // Each enabling begins again with the long rest of 10 seconds, whatever phase the clock
        // was in before.
        stampedeTimer = FirstStampedeDelay;
        shakePasrTimer = NewShakeEnvelope();
    }

    protected override void OnFrame() => Advance(Time.Delta);

    public void Advance(float deltaTime)
    {
        stampedeTimer -= deltaTime;
        // The timer is set anew and not added to, so the overshoot is dropped and one call changes
        // the phase at most once, however long the frame.
        if (stampedeTimer < 0)
        {
            if (IsStampeding)
            {
                stampedeMoveDir = 0;
                stampedeTimer = stampedeWaitTime;
            }
            else
            {
                StartStampede();
            }
        }

        shakePasrTimer.Tick(deltaTime);
        shakeTimer -= deltaTime;
        if (shakeTimer < 0)
        {
            shakeTimer = ShakeCheckInterval;
            if (IsStampeding && LaneContext.World.OrNull() is { } world && world.GetClosestStampedeLaneWithinRange(ShakeRange, out var distance))
            {
                // Nearness and envelope multiply: at distance 2 the strength is 0.5 * 0.75 = 0.375
                // of the envelope's value, and the clamp stops it growing further within distance
                // 1.
                var strength = Maths.Clamp01(1 / distance) * shakePasrTimer.GetValue() * ShakeScale;
                // Each shake lasts 0.75 s but is renewed every 0.5 s, so successive ones overlap
                // while the herd runs.
                GameController.instance.OrNull()?.ShakeCamera(strength, ShakeDuration);
            }
        }
    }

    private void StartStampede()
    {
        // The phase, timer and envelope are set before the early return, so the herd runs even
        // when there is no lane to warn of or no avatar.
        stampedeMoveDir = 1;
        stampedeTimer = stampedeRunTime;
        shakePasrTimer.Reset();
        if (LaneContext.World.OrNull() is not { } world || LaneContext.Avatar is not { } avatar || !world.GetWarningStampedeLane(out var laneZ))
        {
            return;
        }

        // The sign starts behind the avatar as seen along the run: with the avatar at X 2 and
        // direction 1, it is placed at -13.
        var position = new Vector3(avatar.Transform.Position.X - (stampedeWarningStartOffset * stampedeMoveDir), WarningHeight, laneZ - WarningLaneOffset);
        if (LaneContext.Pool.Place("Indoors-StampedeWarning", position) is { } sign)
        {
            sign.Get<StampedeWarning>()?.Setup(stampedeMoveDir);
        }
    }
}
