namespace Vembleton.Game.Behaviours.Companions;

/// <summary>
/// A ball dribbled from the avatar's hand: it falls to the ground, bounces back up to the hand and is pushed down again. When the
/// avatar falls the ball rolls away, each bounce lower than the last, or sinks where the river took its player.
/// </summary>
public sealed class Basketball : Component
{
    /// <summary>A throw not yet made, when the ball has no speed of its own across the ground.</summary>
    private const float NotThrown = -9999;
    private const float BounceVolume = 0.2f;
    private const float BounceSoundGap = 0.2f;

    public bool startBallHeightFromTransformY;
    public float floorY;
    public float ticker;
    public float yBall = 1;
    public float ballVel;
    public float gravity = 5;
    public float zSpeed;
    public float xSpeed;
    public float soundTimer;
    public Transform thisTransform = null!;
    public SoundClip[] bounceSounds = [];
    public PlayerController? playerController;
    public Transform? playerTransform;
    [Required] public Transform hand = null!;
    public float maxHeight;
    public int bounces = 8;

    protected override void OnFirstFrame()
    {
        thisTransform = Transform;
        xSpeed = zSpeed = NotThrown;
        playerController = GameController.instance.playerController;
        playerTransform = playerController.characterMeshTransform;
        thisTransform.SetParent(null, keepWorldPose: true);
        if (startBallHeightFromTransformY)
        {
            yBall = thisTransform.Position.Y;
        }
    }

    /// <summary>Slams the ball harder the way it is going.</summary>
    public void AddSpeed() => ballVel *= 5;

    protected override void OnFrame()
    {
        if (playerController is not { } avatar || playerTransform is not { } mesh)
        {
            return;
        }
        var dt = Time.Delta;
        soundTimer -= dt;
        floorY = avatar.heightOffset;
        if (avatar.isDead)
        {
            thisTransform.Rotation = Quaternion.Identity;
            maxHeight = 99;
            if (xSpeed == NotThrown)
            {
                xSpeed = Rng.Effects.Range(-4f, 4f);
                zSpeed = Rng.Effects.Range(-4f, 4f);
            }
        }
        else
        {
            maxHeight = mesh.Position.Y + mesh.LocalScale.Y / 2.5f;
        }

        if (yBall < floorY)
        {
            Bounce(avatar);
        }
        else if (yBall > maxHeight)
        {
            yBall = maxHeight;
            ballVel = -0.3f;
        }

        yBall += ballVel * dt + 0.5f * gravity * dt * dt;
        ballVel += dt * gravity * -0.97f;

        var at = thisTransform.Position;
        thisTransform.Position = avatar.isDead
            ? new Vector3(at.X + xSpeed * dt, yBall, at.Z + zSpeed * dt)
            : new Vector3(hand.Position.X, yBall, hand.Position.Z);
    }

    private void Bounce(PlayerController avatar)
    {
        yBall = floorY;
        ballVel = MathF.Abs(ballVel * 0.95f);
        if (avatar.isDead)
        {
            if (avatar.deathType == DeathTypes.Water)
            {
                bounces = 0;
                floorY = -1;
            }
            xSpeed *= 0.6f;
            zSpeed *= 0.6f;
            ballVel = MathF.Min(ballVel * 0.5f, 5);
            bounces--;
        }
        if (bounceSounds.Length > 0 && soundTimer <= 0 && bounces > 3)
        {
            GameController.instance.soundEmitter.playClip(bounceSounds[Rng.Effects.Range(0, bounceSounds.Length)], BounceVolume);
            soundTimer = BounceSoundGap;
        }
        if (bounces <= 0)
        {
            yBall = floorY;
            ballVel = xSpeed = zSpeed = 0;
        }
    }
}
