/*
 * Flies a pooled snowball along its own simple arc and ends the flight at the first thing it
 * touches. Throw sets the start, direction and gravity and clears exploded, which is what lets
 * OnFrame run. Each frame then moves the ball and tests ground, player, blocker and car in that
 * order, returning after a hit so that one flight bursts once. Explode sets exploded again and
 * books the return to the pool, leaving time for the burst and its sound.
 */
namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>A snowball in flight: it bursts on the first player, blocker or car it meets, or on the ground.</summary>
public sealed class YetiSnowball : PoolableObject
{
    public const string PoolKey = "Christmas-Snowball";
    public const string SnowedUnderCharacterId = "137";
    private const float GroundHeight = 0.3f;
    private const float RestHeight = 0.35f;
    private const float BackToPoolDelay = 6;

    public ParticleSystem? explodeParticles;
    public Material? snowHitMaterial;
    [Required] public Renderer ball = null!;
    public ParticleSystem? trail;
    public SoundSource? hit;
    public float throwSpeed = 10;
    public float dropSpeed = -2;
    public float gravity = 7;
    public Vector3 pos;
    public Vector3 direction;
    public bool exploded = true;
    public bool hitPlayers;

    private readonly List<Renderer> playerRenderers = [];

    public void Throw(Vector3 from, Vector3 towards, bool hitsPlayers)
    {
        hitPlayers = hitsPlayers;
        ball.Owner.SetActive(true);
        if (trail is not null)
        {
            trail.EmissionEnabled = true;
            trail.Play();
        }

        explodeParticles?.Stop();
        explodeParticles?.Clear();
        // dropSpeed counts downward, so -1 starts the ball rising and gravity turns it: at gravity
        // 5 it peaks after 0.2 seconds, at 12 after about 0.08.
        dropSpeed = -1;
        gravity = Rng.Effects.Range(5f, 12f);
        exploded = false;
        pos = from;
        direction = towards.Normalized();
        // A return still booked by an earlier burst would take the ball away in mid-flight.
        CancelCalls(nameof(ReturnToPool));
        Transform.Position = pos;
    }

    public override void OnPooledEnable() => exploded = true;

    protected override void OnFrame()
    {
        if (exploded)
        {
            return;
        }

        var dt = Time.Delta;
        var before = pos;
        pos += direction * throwSpeed * dt;
        pos.Y -= dropSpeed * dt;
        dropSpeed += gravity * dt;
        var moved = pos - before;
        Transform.Position = pos;
        // Normalizing a step of no length, as when Delta is 0, would give NaN, so the ball keeps
        // its last rotation.
        if (moved.LengthSquared() > 1e-8f)
        {
            ball.Transform.Rotation = Rotations.Look(Vector3.Normalize(moved)) * Rotations.Euler(-90, 0, 0);
        }

        if (pos.Y < GroundHeight)
        {
            pos.Y = RestHeight;
            Transform.Position = pos;
            Explode();
            return;
        }

        if (hitPlayers && LaneContext.Run?.playersManager.GetPlayerAtWorldPosition(pos, 1, 1) is { } player)
        {
            HitPlayer(player);
            return;
        }

        var world = LaneContext.World;
        // Blockers are looked up by whole cell: a ball at X 2.6, Z 7.4 asks for cell 3, 7.
        if (world.GetBlockingObjectAtWorldPosition(MathF.Round(pos.X), MathF.Round(pos.Z)) is { } blocker)
        {
            Whiten(blocker.GetInChildren<Renderer>());
            Explode();
        }
        else if (CarAI.GetCarAtWorldPosition(pos) is { } car)
        {
            car.qAnimator.SetOverrideMaterial(snowHitMaterial);
            Explode();
        }
    }

    private void HitPlayer(PlayerController player)
    {
        if (GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            GlobalController.instance.UnlockSecretCharacter(SnowedUnderCharacterId, false);
        }

        player.Kill(DeathTypes.Squash);
        playerRenderers.Clear();
        player.Owner.CollectInChildren(playerRenderers);
        foreach (var renderer in playerRenderers)
        {
            Whiten(renderer);
        }

        Explode();
    }

    /// <summary>An animated model takes the snow through its animator, which would otherwise put its frames' own material back.</summary>
    private void Whiten(Renderer? renderer)
    {
        if (renderer is null || snowHitMaterial is null)
        {
            return;
        }
        // An animator that drives some other renderer does not count, so this renderer's material
        // is then set directly.
        if (renderer.Get<QAnimator>() is { } animator && animator.Renderer == renderer)
        {
            animator.SetOverrideMaterial(snowHitMaterial);
        }
        else
        {
            renderer.Material = snowHitMaterial;
        }
    }

    private void Explode()
    {
        ball.Owner.SetActive(false);
        if (trail is not null)
        {
            // Emission stops without clearing, so trail particles already out can fade.
            trail.EmissionEnabled = false;
        }

        exploded = true;
        explodeParticles?.Play();
        LaneContext.Pool.Place("pickupflash", pos);
        hit?.Play();
        CallAfter(BackToPoolDelay, nameof(ReturnToPool));
    }
}
