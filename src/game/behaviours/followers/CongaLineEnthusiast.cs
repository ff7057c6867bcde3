/*
 * Dances a pooled figure's mesh from three looping timers and a handful of random traits.
 * OnPooledEnable draws the traits anew for each appearance. While there is a leader to face,
 * OnFrame ticks the timers and writes rotation, scale and height to meshTransform, with Sway
 * supplying the scale goal and the beat, and ChooseWhereToLook the angle that the facing eases
 * towards.
 */
namespace Vembleton.Game.Behaviours.Followers;

/// <summary>
/// A party-goer by the roadside who dances as the conga goes by: it sways to the beat, keeps turning to face the leader, and
/// each one has its own moves (some hop, some spin, a few turn their backs and wiggle).
/// </summary>
public sealed class CongaLineEnthusiast : PoolablePlayerTriggerable
{
    private const float JumpHeight = 0.4f;
    private const float EaseRate = 15;
    private static readonly Vector3 SwayScale = new(1.1f, 0.9f, 1.1f);

    public Mesh[] meshOptions = [];
    [Required] public MeshRenderer meshFilter = null!;
    [Required] public Transform meshTransform = null!;

    private readonly PasrTimer dancePasr = new(0, 0.2f, 0, 0.2f);
    private readonly PasrTimer jumpPasr = new(0, 0.2f, 0, 0.2f);
    private readonly PasrTimer spinPasr = new(0, 1, 0, 0);
    private int meshIndex;
    private bool doesJump;
    private bool doesSpin;
    private bool doesButt;
    private bool scalesMesh;
    private int danceStage;
    private Vector3 initLocalMeshPosition;
    private float extraDanceTimer;
    private float danceEnergy;
    private float extraAngleOffset;
    private float angleToLookAt;
    private float changeAngleTime;
    private Vector3 desiredMeshScale = Vector3.One;

    public int MeshIndex => meshIndex;

    public bool DoesJump => doesJump;

    public bool DoesSpin => doesSpin;

    public bool DoesButt => doesButt;

    public float DanceEnergy => danceEnergy;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        if (meshOptions.Length > 0)
        {
            meshIndex = Rng.Effects.Range(0, meshOptions.Length);
            meshFilter.Mesh = meshOptions[meshIndex];
        }
        desiredMeshScale = Vector3.One;
        spinPasr.Init(0, Rng.Effects.Range(0.7f, 3f), 0, 0);
        initLocalMeshPosition = meshTransform.LocalPosition;
        // The traits are drawn separately, so one dancer may have several: about seven in ten
        // jump, four in ten spin and one in ten turn their backs.
        doesJump = Rng.Effects.Value > 0.3f;
        doesSpin = Rng.Effects.Value > 0.6f;
        doesButt = Rng.Effects.Value > 0.9f;
        danceEnergy = Rng.Effects.Range(15f, 45f);
        scalesMesh = FakePlayerController.DeviceScalesMeshes;
    }

    protected override void OnFrame()
    {
        if (isPooled || GameController.instance.OrNull()?.playerController is not { } leader)
        {
            return;
        }
        var dt = Time.Delta;
        RestartWhenFinished(jumpPasr);
        RestartWhenFinished(spinPasr);
        Sway(dt);
        ChooseWhereToLook();
        extraAngleOffset = Maths.Lerp(extraAngleOffset, angleToLookAt, dt * 10);

        var toLeader = leader.Transform.Position - meshTransform.Position;
        // With X before Z, yaw 0 looks along +Z and a leader straight along +X gives 90.
        var lookYaw = MathF.Atan2(toLeader.X, toLeader.Z) * Maths.RadToDeg;
        var jump = jumpPasr.Tick(dt);
        var spin = spinPasr.Tick(dt);
        if (scalesMesh)
        {
            meshTransform.LocalScale = Vector3.Lerp(meshTransform.LocalScale, desiredMeshScale, Maths.Clamp01(dt * EaseRate));
            // The beat runs between 0 and 1, and taking off half the energy centres it: an energy
            // of 30 swings the dancer from 15 degrees on one side to 15 on the other.
            var yaw = lookYaw + dancePasr.GetValue() * danceEnergy + extraAngleOffset - danceEnergy / 2;
            if (doesSpin)
            {
                // The spin ends on a full 360, which looks the same as 0, so restarting the timer
                // shows no jump.
                yaw += 360 * Easing.EaseOut(spin, EasingType.Quintic);
            }
            meshTransform.Rotation = Rotations.Euler(0, yaw, 0);
        }
        else
        {
            // Without mesh scaling the sway, spin and angle offset are left out too; the hop below
            // still plays.
            meshTransform.Rotation = Rotations.Euler(0, lookYaw, 0);
        }
        var lift = doesJump ? JumpHeight * Easing.EaseInOut(jump, EasingType.Quadratic) : 0;
        // The lift is added to the stored rest position, not the current one, so hops do not pile
        // up from frame to frame.
        meshTransform.LocalPosition = initLocalMeshPosition + new Vector3(0, lift, 0);
    }

    private static void RestartWhenFinished(PasrTimer timer)
    {
        if (timer.isFinished())
        {
            timer.Reset();
        }
    }

    /// <summary>The beat: a squat and stretch that comes back round, a little unevenly.</summary>
    private void Sway(float dt)
    {
        extraDanceTimer = Rng.Effects.Value;
        if (extraDanceTimer <= 0)
        {
            return;
        }
        dancePasr.Tick(dt);
        extraDanceTimer -= dt;
        if (dancePasr.isFinished())
        {
            desiredMeshScale = Vector3.One;
            dancePasr.Reset();
        }
        var stage = dancePasr.GetStage();
        // Comparing with the last stage sets the goal once, as the beat enters Sustain; it then
        // holds until the timer finishes.
        if (stage != danceStage && stage == (int)PasrTimer.Stage.Sustain)
        {
            desiredMeshScale = SwayScale;
        }
        danceStage = stage;
    }

    private void ChooseWhereToLook()
    {
        if (Time.Now < changeAngleTime)
        {
            return;
        }
        changeAngleTime = Time.Now + Rng.Effects.Range(0.5f, 3f);
        // A dancer with its back turned gets 165 to 195 degrees, the others -15 to 15.
        angleToLookAt = Rng.Effects.Range(-15f, 15f) + (doesButt ? 180 : 0);
    }
}
