/*
 * Animates a penguin that turns to the player and hops while the player is inside its trigger, on
 * ice that spins all the time. OnPooledEnable resets the motion and draws a new size, angle, spin
 * and first hop delay. Entering and leaving the trigger switch facingPlayer, which gates the
 * turning, the hop timer and the hop itself in OnFrame. When the timer runs out, hop sets the
 * launch values and Bounce carries them on frame by frame.
 */
namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>A penguin on a slowly turning block of ice, which watches the player go by and bounces with excitement.</summary>
public sealed class DecorativePenguin : PoolablePlayerTriggerable
{
    private const float StandHeight = 0.125f;
    private const float TurnRate = 7;
    private const float Gravity = 22 * 0.98f;
    private const float Lift = 11;

    [Required] public Transform penguinMesh = null!;
    [Required] public Transform iceBlockMesh = null!;
    public bool facingPlayer;
    public Transform? playerTransform;
    public float rotSpeed;
    public float hopY;
    public float hopVel;
    public bool hopping;
    public int bounces;
    public float nextHop;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        hopping = false;
        hopY = hopVel = 0;
        nextHop = Rng.Effects.Range(0f, 6f);
        penguinMesh.LocalPosition = new Vector3(0, StandHeight, 0);
        penguinMesh.LocalScale = new Vector3(Rng.Effects.Range(0.8f, 1.2f));
        penguinMesh.LocalRotation = Rotations.Euler(0, Rng.Effects.Range(-180f, 180f), 0);
        rotSpeed = Rng.Effects.Range(-20f, 20f);
        facingPlayer = false;
        playerTransform = LaneContext.Avatar?.Transform;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        facingPlayer = true;
    }

    public override void OnPlayerExited(PlayerController player)
    {
        base.OnPlayerExited(player);
        facingPlayer = false;
    }

    public void hop()
    {
        hopVel = Rng.Effects.Range(1f, 3f);
        hopping = true;
        hopY = 0;
        bounces = Rng.Effects.Range(2, 4);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        iceBlockMesh.Rotate(new Vector3(0, rotSpeed * dt, 0));
        if (!facingPlayer)
        {
            // Leaving early keeps nextHop, hopY and hopVel as they are, so timer and hop go on
            // from there when the player returns.
            return;
        }

        if (playerTransform.Exists())
        {
            var towards = playerTransform.Position - penguinMesh.Position;
            // Dropping the height difference keeps the penguin upright while it turns.
            towards.Y = 0;
            // A direction of almost no length cannot be normalised, so the penguin keeps its angle
            // when the player is right on top of it.
            if (towards.LengthSquared() > 1e-6f)
            {
                var look = Rotations.Look(Vector3.Normalize(towards));
                penguinMesh.Rotation = Quaternion.Slerp(penguinMesh.Rotation, look, Maths.Clamp01(TurnRate * dt));
            }
        }

        nextHop -= dt;
        if (nextHop <= 0)
        {
            nextHop = Rng.Effects.Range(3f, 8f);
            hop();
        }

        if (hopping)
        {
            Bounce(dt);
        }

        penguinMesh.LocalPosition = new Vector3(0, hopY + StandHeight, 0);
    }

    private void Bounce(float dt)
    {
        hopY += hopVel * dt + Lift * dt * dt;
        hopVel -= Gravity * dt;
        if (hopY >= 0)
        {
            return;
        }

        // The count is tested before it is lowered, so a hop with bounces at 2 rebounds twice and
        // ends on its third landing.
        if (bounces <= 0)
        {
            hopping = false;
            hopY = 0;
            return;
        }

        // The fall speed is halved and turned upwards, so landing at -2 gives 1. The height
        // restarts from the ground with that speed, which at dt 0.02 is 0.02 + 0.0044 = 0.0244.
        hopVel = MathF.Abs(hopVel * 0.5f);
        hopY = hopVel * dt + Lift * dt * dt;
        bounces--;
    }
}
