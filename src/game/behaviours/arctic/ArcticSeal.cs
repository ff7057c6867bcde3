/*
 * Runs the ball that the seal carries, loses and finds again. DoHop starts a bounce and may call
 * DropBall. OnFrame advances spin and bounce, picks the animation, drops the ball when the player
 * has died and rolls a dropped one away. OnLateFrame then sets a carried ball on the nose and
 * applies the bounce to the mesh. hasBall and ballDropped hold the state: both are false before
 * the first find, and PickupBall and DropBall switch between them.
 */
namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>
/// The seal balances a ball on its nose, which spins and bounces with every hop. Now and then the ball gets away; the seal finds
/// it again on a lane ahead, unless it was lost in a death.
/// </summary>
public sealed class ArcticSeal : Component
{
    private const float DropChance = 0.075f;
    private const float DroppedBallHeight = 0.375f;
    private const float DroppedBallFall = 3;
    private const float DroppedBounceDecay = 0.7f;
    private const float RespawnDelay = 5;

    [Required] public ArcticSealBallPickup ballPickup = null!;
    [Required] public Transform ballAttachment = null!;
    [Required] public Transform ballRoot = null!;
    [Required] public Transform ballMesh = null!;
    public SoundClip[] bounceClips = [];
    public SoundClip[] pickupBallClips = [];
    public SoundSource? bounceAudioSource;
    [Required] public QAnimator qanim = null!;
    public float bounceHeight = 1;
    public Vector3 ballPos;
    public string animHasBall = "arctic-seal-has-ball";
    public string animNoBall = "arctic-seal-no-ball";
    /// <summary>The seal starts without its ball, and finds it on the grass ahead.</summary>
    public bool hasBall;
    public float ballMinSpinSpeed = 300;
    public float ballMaxSpinSpeed = 2000;
    public float ballSpinDecay = 2;
    public float ballSpinImpulse = 150;

    private readonly PasrTimer bouncePasr = new(0, 0.014f, 0, 0.24f);
    private PlayerController playerController = null!;
    private bool playingHasBallAnim;
    /// <summary>
    /// False until an animation has been played, so the first frame chooses one even if
    /// playingHasBallAnim already equals hasBall.
    /// </summary>
    private bool animChosen;
    private float ballBounce;
    private float ballSpinSpeed;
    /// <summary>
    /// Scales both the height and the length of a bounce: at 1.5 the ball goes 1.5 times as high
    /// and takes 1.5 times as long.
    /// </summary>
    private float bounceFactor;
    private Vector3 originalBallRootPos;
    private Vector3 droppedBallSpeed;
    private bool ballDropped;

    public bool BallDropped => ballDropped;

    public float BounceFactor => bounceFactor;

    public float BallSpinSpeed => ballSpinSpeed;

    public void PickupBall()
    {
        hasBall = true;
        ballDropped = false;
        ballRoot.LocalPosition = originalBallRootPos;
        ballRoot.Owner.SetActive(true);
        if (pickupBallClips.Length > 0)
        {
            SoundEmitter.instance.playSetPitch(pickupBallClips[Rng.Effects.Range(0, pickupBallClips.Length)], 1, Rng.Effects.Range(0.9f, 1.1f));
        }
    }

    public void DropBall(bool died)
    {
        hasBall = false;
        droppedBallSpeed = new Vector3(RandomSideways(), 0, Rng.Effects.Range(4f, 8f));
        if (died)
        {
            droppedBallSpeed.X = RandomSideways();
        }
        else
        {
            // Slower than after a death: X lies between -4.2 and 4.2, and Z between 2.8 and 5.6.
            // Only this kind of loss brings the pickup back.
            droppedBallSpeed = new Vector3(Rng.Effects.Range(-6f, 6f) * 0.7f, droppedBallSpeed.Y * 0.7f, droppedBallSpeed.Z * 0.7f);
            CallAfter(RespawnDelay, ballPickup.Respawn);
        }

        ballDropped = true;
    }

    protected override void OnEnabled()
    {
        playerController = GameController.instance.playerController;
        originalBallRootPos = ballRoot.LocalPosition;
        ballSpinSpeed = ballMinSpinSpeed;
        // Without a parent the ball no longer follows the seal, so OnLateFrame copies the nose's
        // pose to it and OnDisabled has to hide it.
        ballRoot.SetParent(null);
        ballRoot.Owner.SetActive(hasBall);
        animChosen = false;
    }

    protected override void OnDisabled()
    {
        // Being outside the seal's hierarchy, the ball may be gone before the seal is disabled.
        if (ballRoot.Exists())
        {
            ballRoot.Owner.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        // DropBall clears hasBall, so a death drops the ball once and not on each frame after it.
        if (hasBall && !playerController.IsAlive && !ballDropped)
        {
            DropBall(true);
        }

        // Closes part of the gap to the slowest spin: with dt at 0.02 and a decay of 2, one
        // hundredth of it per frame.
        ballSpinSpeed = Maths.Lerp(ballSpinSpeed, ballMinSpinSpeed, dt / ballSpinDecay);
        ballMesh.Rotate(new Vector3(0, ballSpinSpeed * dt, 0));

        // Until the first hop there is no bounce to time.
        if (bounceFactor > 0)
        {
            ballBounce = bouncePasr.Tick(dt / bounceFactor);
        }

        if (bouncePasr.reachedFinished())
        {
            PlayBounce();
            // A carried ball bounces once and waits for the next hop. A dropped one goes on by
            // itself, each bounce lower and shorter: a factor of 2 becomes 1.4, then 0.98.
            if (ballDropped)
            {
                bounceFactor *= DroppedBounceDecay;
                bouncePasr.Reset();
            }
        }

        if (bouncePasr.isFinished())
        {
            ballBounce = 0;
        }

        if (!animChosen || playingHasBallAnim != hasBall)
        {
            animChosen = true;
            playingHasBallAnim = hasBall;
            qanim.PlayAnimation(hasBall ? animHasBall : animNoBall);
        }

        if (ballDropped)
        {
            var position = ballRoot.Position;
            position.X += droppedBallSpeed.X * dt;
            position.Z += droppedBallSpeed.Z * dt;
            // The root sinks at a steady 3 units a second and stops at 0.375, while the bounce is
            // added separately on the mesh.
            position.Y = Maths.MoveTowards(position.Y, DroppedBallHeight, DroppedBallFall * dt);
            ballRoot.Position = position;
        }
    }

    protected override void OnLateFrame()
    {
        if (hasBall)
        {
            var anchor = ballAttachment.Position;
            // X and Z stick to the nose, but the height keeps a trace of the last frame: with a
            // delta of 0.02 it is 94% nose and 6% old height.
            ballPos = new Vector3(anchor.X, Maths.Lerp(anchor.Y, ballRoot.Position.Y, 3 * Time.Delta), anchor.Z);
            ballRoot.Position = ballPos;
            ballRoot.Rotation = ballAttachment.Rotation;
        }

        ballMesh.LocalPosition = ballMesh.LocalPosition with
        {
            Y = Maths.Lerp(0, bounceHeight * bounceFactor, Easing.EaseInOut(ballBounce, EasingType.Cubic)),
        };
    }

    private static float RandomSideways() => Rng.Effects.Range(4f, 8f) * (Rng.Effects.Value < 0.5f ? -1 : 1);

    private void DoHop()
    {
        // A hop made while the last bounce is still running is ignored, so it adds no spin and
        // cannot lose the ball.
        if (!hasBall || !bouncePasr.isFinished())
        {
            return;
        }

        bounceFactor = Rng.Effects.Range(0.8f, 1.9f);
        // A factor of 1.2 adds 180 to the spin, up to the maximum.
        ballSpinSpeed = MathF.Min(ballSpinSpeed + bounceFactor * ballSpinImpulse, ballMaxSpinSpeed);
        bouncePasr.Reset();
        if (Rng.Value < DropChance)
        {
            DropBall(false);
            // Raises the factor to between 2.8 and 4.9, so the lost ball's first bounce is its
            // highest.
            bounceFactor += Rng.Effects.Range(2f, 3f);
        }
    }

    private void PlayBounce()
    {
        // A clip still playing is left to finish, so quick bounces neither overlap nor change its
        // pitch midway.
        if (bounceAudioSource is null || bounceAudioSource.IsPlaying || bounceClips.Length == 0)
        {
            return;
        }

        bounceAudioSource.Pitch = Rng.Effects.Range(0.9f, 1.1f);
        bounceAudioSource.PlayOneShot(bounceClips[Rng.Effects.Range(0, bounceClips.Length)]);
    }
}
