namespace Vembleton.Game.Themes.Brazil;

/// <summary>
/// A football lying on the beach. Walking into it kicks it away in the direction of the hop; it bounces a few times and
/// stops, or splashes into the water. The first ball a player sends into the water brings the striker.
/// </summary>
public sealed class BrazilSoccerBall : PoolablePlayerTriggerable
{
    public const string StrikerId = "149";
    public const string KickAnimation = "brazil-football-kick";
    public const string SplashKey = "small-splash";
    public const float GroundY = 0.325f;
    public const float SplashY = 0.11f;

    public SoundSource? kickAudio;
    public SoundSource? bounceAudio;
    public bool kicked;
    public Vector3 kickDir;
    public float kickSpeed;
    public int bounceCount;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        kicked = false;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (!kicked)
        {
            Kick(player);
        }
    }

    public void Kick(PlayerController player)
    {
        kickAudio?.Play();
        bounceCount = Rng.Range(3, 5);
        if (player.playerCharacter?.id == StrikerId)
        {
            player.qanimator.PlayAnimation(KickAnimation);
        }
        kickSpeed = Rng.Range(7f, 15f);
        kickDir = Direction(player.targetPosition - player.previousPosition);
        kicked = true;
    }

    /// <summary>The way a hop sends the ball: diagonally forward to the side of a sideways hop, else along the hop.</summary>
    public static Vector3 Direction(Vector3 hop)
    {
        float x, z;
        if (hop.X < -0.5f)
        {
            x = -1 - Rng.Range(0f, 0.3f);
            z = 1;
        }
        else if (hop.X > 0.5f)
        {
            x = 1 + Rng.Range(0f, 0.3f);
            z = 1;
        }
        else
        {
            z = hop.Z < -0.5f ? -1 : 1;
            x = Rng.Range(-0.3f, 0.3f);
        }
        var dir = Vector3.Normalize(new Vector3(x, 0, z));
        dir.Y = 0.5f;
        return dir;
    }

    protected override void OnFrame()
    {
        if (kicked)
        {
            Fly(Time.Delta);
        }
    }

    public void Fly(float dt)
    {
        var step = kickDir * kickSpeed * dt;
        kickDir.Y = Maths.MoveTowards(kickDir.Y, -1, 2 * dt);
        kickSpeed = Maths.MoveTowards(kickSpeed, 0, 5 * dt);
        if (kickSpeed < 1e-4f)
        {
            kicked = false;
        }
        var c = Transform.Position + step;
        if (c.Y < GroundY)
        {
            bounceCount -= 1;
            if (bounceCount <= 0)
            {
                kickDir = Vector3.Zero;
                kicked = false;
            }
            else
            {
                kickDir.Y *= -0.5f;
            }
            c.Y = GroundY;
            if (OverWater(c))
            {
                LaneContext.Pool.GetPooledGameObject(SplashKey, new Vector3(c.X, SplashY, c.Z), Quaternion.Identity);
                kicked = false;
                c.Y = SplashY;
                Transform.Position = c;
                BringStriker();
                ReturnToPool();
                return;
            }
            if (bounceCount > 0)
            {
                bounceAudio?.Play();
            }
        }
        Transform.Position = c;
    }

    private static bool OverWater(Vector3 c)
    {
        foreach (var water in LaneContext.World.allWater.AsSpan())
        {
            var at = water.Transform.Position;
            if (MathF.Abs(c.X - at.X) < (0.1f + 100) / 2 && MathF.Abs(c.Z - at.Z) < (0.1f + 1) / 2)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The striker comes to the one who first kicks a ball into the water, outside the daily level.</summary>
    public static void BringStriker()
    {
        var global = GlobalController.instance;
        if (global is null || global.GetCharacterById(StrikerId) is not { unlocked: false } || !global.CanUnlockSecretCharacters())
        {
            return;
        }
        global.UnlockSecretCharacter(StrikerId);
    }
}
