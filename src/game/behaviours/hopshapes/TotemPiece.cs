/*
 * Moves one loose block by hand-written physics, from its first frame until it comes to rest. The
 * first frame detaches the block and primes its height and upward speed; after that, each frame
 * reads the floor from the avatar, lets Land handle a block below it, then advances height, drift
 * and spin. Land changes the shared speed, floor and bounce fields, and OnFrame reads them
 * straight afterwards to decide whether to stop.
 */
namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// One block of a fallen totem: thrown up and out, it tumbles about its upright, bounces lower each time it lands (in water it
/// sinks instead), and comes to rest.
/// </summary>
public sealed class TotemPiece : Component
{
    /// <summary>
    /// Marks sideways speeds not yet drawn; it lies far outside the -4 to 4 range they are drawn
    /// from, so the exact comparison in OnFrame is reliable.
    /// </summary>
    private const float Undrawn = -9999;

    public float startVelocity = 3;
    public SoundClip[] bounceSounds = [];
    public Transform? thisTransform;
    public PlayerController? playerController;
    public float floorY;
    public float pieceY = 1;
    public float pieceVelocity;
    public float pieceRotation;
    public float pieceRotationSpeed;
    public float gravity = 9;
    public float speedZ = Undrawn;
    public float speedX = Undrawn;
    public float soundTimer;
    public float maxHeight = 99;
    public int bounces = 4;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        thisTransform = Transform;
        speedX = speedZ = Undrawn;
        thisTransform.SetParent(null);
        pieceY = thisTransform.Position.Y;
        pieceVelocity = startVelocity;
    }

    protected override void OnFrame()
    {
        if (thisTransform is not { } piece || playerController is not { } avatar)
        {
            return;
        }
        var dt = Time.Delta;
        soundTimer -= dt;
        floorY = avatar.heightOffset;
        var tilt = piece.EulerAngles;
        maxHeight = 99;
        if (speedX == Undrawn)
        {
            speedX = Rng.Effects.Range(-4f, 4f);
            speedZ = Rng.Effects.Range(-4f, 4f);
            pieceRotationSpeed = Rng.Effects.Range(-40f, 40f);
        }

        if (floorY > pieceY)
        {
            Land(avatar);
            // With the default 4 bounces the block rebounds three times and rests on the fourth
            // landing; the return keeps this frame's movement from shifting it off floorY.
            if (bounces <= 0)
            {
                pieceY = floorY;
                pieceVelocity = speedX = speedZ = 0;
                piece.Position = piece.Position with { Y = pieceY };
                Enabled = false;
                return;
            }
        }
        else if (pieceY > maxHeight)
        {
            pieceY = maxHeight;
            pieceVelocity = -0.3f;
        }

        pieceY += (pieceVelocity * dt) + (0.5f * gravity * dt * dt);
        pieceVelocity -= 0.97f * gravity * dt;
        pieceRotation += pieceRotationSpeed * dt;
        var at = piece.Position;
        piece.Position = new Vector3(at.X + (speedX * dt), pieceY, at.Z + (speedZ * dt));
        piece.EulerAngles = tilt with { Y = pieceRotation };
    }

    /// <summary>Bounces back up, lower and slower, with a knock for the first hard landings.</summary>
    private void Land(PlayerController avatar)
    {
        pieceY = floorY;
        pieceVelocity = MathF.Abs(pieceVelocity * 0.95f);
        if (avatar.deathType == DeathTypes.Water)
        {
            // Overrides the floor for this frame only, which suffices because the negative bounce
            // count makes OnFrame rest the block at -1 at once.
            floorY = -1;
            bounces = -1;
        }
        else
        {
            bounces--;
        }
        speedX *= 0.6f;
        speedZ *= 0.6f;
        // Hitting at -4 gives 3.8 above and 1.9 here, so it leaves upwards at under half its
        // speed, never above 5.
        pieceVelocity = MathF.Min(pieceVelocity * 0.5f, 5);
        if (bounceSounds.Length > 0 && soundTimer <= 0 && bounces > 3)
        {
            SoundEmitter.instance.Source.PlayOneShot(bounceSounds[Rng.Effects.Range(0, bounceSounds.Length)], 0.2f);
            soundTimer = 0.2f;
        }
    }
}
