/*
 * Runs a lane's shower as a routine, started by Setup and stopped by OnPooledDisable: it polls
 * until the player is near, waits, then alternates a warning meteor with a shower. Apart from
 * that, OnFrame raises and lowers the shield from the avatar's row and side. The two meet in the
 * meteors, which are handed this spawner and ask IsShieldActive as they fly. The enabled state of
 * shieldLight is the shield's only flag, and the lane's blocking entry set in Setup gives meteors
 * the cell to be stopped at.
 */
namespace Vembleton.Game.Themes.Space;

/// <summary>
/// Watches over a shower lane: once the player comes near it warns of a shower with one high, fast meteor, then sends rows of
/// meteors across the lanes around it, again and again until the player is past or dead. Standing on the lane on the side away
/// from the meteors raises a shield that stops the meteors of this row.
/// </summary>
public sealed class MeteorShowerSpawner : PoolableObject
{
    private const string MeteorKey = "meteorshower-meteor";
    private const float ApproachRowsPerRange = 6.5f;
    private const float ApproachPoll = 0.125f;
    private const float SoundDelay = 0.2f;
    private const float ThirdMeteorChance = 0.8f;
    private const float ThirdMeteorDelay = 0.75f;
    private const float StreakStopDelay = 2;
    private const float ShieldGrowTime = 0.125f;

    public int zRange = 1;
    public int xSpawnOffset = 7;
    public float ySpawnOffset = 1;
    public float ySpawnOffsetWarning = 4;
    public float initialWaitBeforeSpawnLoop = 3;
    public float warningDuration = 3;
    public float minTimeBetweenSpawn = 5;
    public float maxTimeBetweenSpawn = 10;
    public ParticleSystem? warningParticles;
    public float warningParticleSpeed = 15;
    [Required] public Transform meshTransform = null!;
    [Required] public Light shieldLight = null!;
    public SoundSource? meteorWarningAudio;
    public List<SoundSource> meteorAudio = [];
    public SoundSource? shieldButtonOnAudio;
    public SoundSource? shieldButtonOffAudio;

    private Vector3 baseMeshScale = Vector3.One;
    private Vector3 hiddenMeshScale = Vector3.One;
    private float direction = 1;
    private float shieldGrowth = 1;
    private PlayerController? player;

    private float Z0 => Transform.Position.Z;

    public override void OnPooledEnable()
    {
        player = GameController.instance.playerController;
        warningParticles?.Stop();
    }

    /// <summary>
    /// Undoes what Setup and the routines left behind, so that no later meteor or delayed sound
    /// comes from a lane that is back in the pool.
    /// </summary>
    public override void OnPooledDisable()
    {
        // Setup reads its base scale from the mesh, so without this the next use would take a
        // hidden or half-grown scale as the full one.
        meshTransform.LocalScale = baseMeshScale;
        // The cell is freed only while it still holds this object, so an entry that something else
        // has since put there survives.
        if (LaneContext.World.GetBlockingObjectAtWorldPosition(Transform.Position.X, Z0) == Owner)
        {
            LaneContext.World.SetBlockingAtWorldPosition(Transform.Position, null);
        }
        StopAllRoutines();
        CancelCalls();
    }

    /// <summary>Prepares the lane's shower. <paramref name="direction"/> is the side the meteors start from.</summary>
    public void Setup(string laneName, float direction)
    {
        // Switched off before HideProtectionShield, which plays the off sound only when it finds
        // the light on; a new lane therefore starts silently.
        shieldLight.Enabled = false;
        // Must be read before the mesh is shrunk below, because both ends of the growth are built
        // from it.
        baseMeshScale = meshTransform.LocalScale;
        hiddenMeshScale = new Vector3(baseMeshScale.X, 0.1f, baseMeshScale.Z);
        this.direction = direction;
        meshTransform.LocalScale = hiddenMeshScale;
        HideProtectionShield();
        if (laneName.Contains('5', StringComparison.Ordinal))
        {
            // The range counts rows on each side of the lane: 2 gives 2 + 1 + 2 = 5 rows, and 3
            // gives 7.
            zRange = 2;
        }
        else if (laneName.Contains('7', StringComparison.Ordinal))
        {
            zRange = 3;
        }
        LaneContext.World.SetBlockingAtWorldPosition(Transform.Position, Owner);
        StartRoutine(SpawnLoop());
    }

    public bool IsShieldActive() => shieldLight.Enabled;

    /// <summary>
    /// With zRange 2 the player counts as outside until 13 rows before the lane. Without a player
    /// this is false, which is what lets SpawnLoop read player!.IsAlive after it.
    /// </summary>
    public bool IsOutsideSpawnArea() => player is not null && player.Transform.Position.Z < Z0 - ApproachRowsPerRange * zRange;

    /// <summary>
    /// The player may stand as far as the last row the shower covers, Z0 + zRange, and still bring
    /// on another one.
    /// </summary>
    public bool CanSpawnAnotherShower() => player is not null && player.Transform.Position.Z <= Z0 + zRange && player.IsAlive;

    /// <summary>
    /// Passes this spawner along so that the meteor can ask about the shield; if the pool yields
    /// nothing, no meteor flies.
    /// </summary>
    public void SpawnMeteor(Vector3 spawnPosition, float direction, bool isWarning) =>
        LaneContext.Pool.GetPooledGameObject(MeteorKey, spawnPosition, Quaternion.Identity)?.Get<Meteor>()?.Setup(direction, this, isWarning);

    protected override void OnFrame()
    {
        if (player is null)
        {
            return;
        }
        var avatar = player.Transform.Position;
        // An exact match, so an avatar between two rows is not on the lane and the shield drops as
        // it leaves.
        var onRow = avatar.Z == Z0;
        // An X of exactly 0 counts as the negative side.
        var side = avatar.X > 0 ? 1f : -1f;
        // The side matters only for raising the shield. Once up, it stays until the avatar leaves
        // the row, even if the avatar crosses to the other side.
        if (!IsShieldActive() && onRow && side != direction)
        {
            ShowProtectionShield();
        }
        else if (IsShieldActive() && !onRow)
        {
            HideProtectionShield();
        }
        if (shieldGrowth < 1)
        {
            shieldGrowth = MathF.Min(1, shieldGrowth + Time.Delta / ShieldGrowTime);
            // Squaring makes the growth start slowly: halfway through its 0.125 s the mesh has
            // covered only a quarter of the way.
            meshTransform.LocalScale = Vector3.Lerp(hiddenMeshScale, baseMeshScale, Maths.Clamp01(shieldGrowth * shieldGrowth));
        }
    }

    private void ShowProtectionShield()
    {
        if (!IsShieldActive())
        {
            shieldButtonOnAudio?.Play();
            shieldLight.Enabled = true;
        }
        var rightOfMe = player!.Transform.Position.X > Transform.Position.X;
        // The mesh shifts to the side away from the avatar, while the light below goes to the
        // avatar's side.
        meshTransform.LocalPosition = new Vector3(rightOfMe ? -0.3f : 0.3f, 0.5f, 0);
        shieldLight.Transform.LocalPosition = new Vector3(rightOfMe ? 1 : -1, 0.5f, 0);
        meshTransform.Owner.SetActive(true);
        meshTransform.LocalScale = hiddenMeshScale;
        // Zero starts the growth in OnFrame; 1 means there is none to do, which is why hiding sets
        // it to 1.
        shieldGrowth = 0;
    }

    private void HideProtectionShield()
    {
        if (IsShieldActive())
        {
            shieldButtonOffAudio?.Play();
            shieldLight.Enabled = false;
        }
        meshTransform.Owner.SetActive(false);
        shieldGrowth = 1;
    }

    private IEnumerator<Wait> SpawnLoop()
    {
        // A player who dies on the way also ends this wait; the check before the first warning
        // then decides whether anything falls.
        while (IsOutsideSpawnArea() && player!.IsAlive)
        {
            yield return Wait.Seconds(ApproachPoll);
        }
        yield return Wait.Seconds(initialWaitBeforeSpawnLoop);
        // Added to the fixed wait, this brings the first warning 8 to 13 seconds after the
        // approach with the default times.
        yield return Wait.Seconds(Rng.Effects.Range(minTimeBetweenSpawn, maxTimeBetweenSpawn));
        // Checked only before a warning, so a shower that has been announced comes even if the
        // player dies or passes in the meantime.
        while (CanSpawnAnotherShower())
        {
            SpawnWarning();
            yield return Wait.Seconds(warningDuration);
            SpawnMeteorShower();
            yield return Wait.Seconds(Rng.Effects.Range(minTimeBetweenSpawn, maxTimeBetweenSpawn));
        }
    }

    private void SpawnWarning()
    {
        CallAfter(SoundDelay, nameof(PlayWarningSound));
        // Starts at 7 or -7 by default; Meteor.Setup mirrors X to get the target, so the sign of
        // direction alone decides which way it flies.
        var at = new Vector3(direction * xSpawnOffset, Transform.Position.Y + ySpawnOffsetWarning, Z0);
        SpawnMeteor(at, direction, isWarning: true);
        if (warningParticles is not null)
        {
            warningParticles.Transform.Position = at;
            warningParticles.speed = warningParticleSpeed * direction;
            warningParticles.Play();
        }
    }

    private void SpawnMeteorShower()
    {
        CallAfter(SoundDelay, nameof(PlayShowerSounds));
        for (var i = -zRange; i <= zRange; i++)
        {
            var at = new Vector3(direction * xSpawnOffset, Transform.Position.Y + ySpawnOffset, Z0 + i);
            // Both meteors start from the same point and part because Meteor.Setup draws a
            // separate wait and speed for each.
            SpawnMeteor(at, direction, isWarning: false);
            SpawnMeteor(at, direction, isWarning: false);
            // A draw above 0.8 adds a third meteor, about one time in five for each row.
            if (Rng.Effects.Value > ThirdMeteorChance)
            {
                StartRoutine(SpawnLater(at));
            }
        }
        // Counted from the shower, so the streak ends about 5 seconds after the warning began with
        // the default warningDuration.
        CallAfter(StreakStopDelay, nameof(StopWarningStreak));
    }

    private IEnumerator<Wait> SpawnLater(Vector3 at)
    {
        yield return Wait.Seconds(ThirdMeteorDelay);
        SpawnMeteor(at, direction, isWarning: false);
    }

    /// <summary>
    /// Reached by name through CallAfter, as are PlayShowerSounds and StopWarningStreak, so a
    /// search for direct calls finds none.
    /// </summary>
    private void PlayWarningSound() => meteorWarningAudio?.Play();

    private void PlayShowerSounds()
    {
        foreach (var source in meteorAudio)
        {
            source.Play();
        }
    }

    private void StopWarningStreak() => warningParticles?.Stop();
}
