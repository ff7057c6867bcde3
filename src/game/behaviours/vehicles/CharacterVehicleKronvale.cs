/*
 * Alternates between a cool-down counted in OnFrame and a Scan routine that looks for a target and
 * shoots. When the counter runs out, OnFrame sets shooting and starts Scan, which repeats its look
 * until it finds something. Candidates narrows the finds down to one, and Scan deals with a
 * player, a car or a tree in its own way. Fire clears shooting, which lets the cool-down run
 * again. The scan is stopped when the rider dies, the modifier is taken off or the component is
 * disabled.
 */
namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>
/// A gun on the rider's shoulder. A second after each cool-down it starts looking three cells along the rider's facing, once
/// a second, and fires at the nearest of a tree, a car or another player: the tree burns, the car and the player are blown up.
/// </summary>
public sealed class CharacterVehicleKronvale : CharacterVehicleModifier
{
    public const float Reach = 3;
    public const float SecondsBetweenShots = 2;
    public const float SecondsBetweenLooks = 1;
    public const float FlashSeconds = 0.4f;
    public const float BlastDelay = 0.15f;
    public const float ExplosionVolume = 0.9f;

    [Required] public Transform gunTipRoot = null!;
    [Required] public KronvaleGunTip muzzleFlashes = null!;
    public ParticleSystem? bulletParticles;
    public Material? deadMaterial;
    /// <summary>
    /// Seconds until the next scan may start. It runs down only while shooting is false, so time
    /// spent looking for a target doesn't count.
    /// </summary>
    public float nextshootCounter;
    /// <summary>
    /// True from the start of a scan until Fire, so it covers the search and not the shot itself.
    /// </summary>
    public bool shooting;
    public SoundClip? shootSound;
    public SoundClip[] explosionSound = [];
    public SceneObject? shootObject;
    public Transform? muzzleflashTransform;
    public PlayerController? playerController;
    public float shootDisplayTimer;

    /// <summary>
    /// Kept so that the routine can be stopped from outside, since Scan ends by itself only after a
    /// shot.
    /// </summary>
    private Routine? scan;

    /// <summary>True while a scan is still looking for something to hit.</summary>
    public bool IsScanning => scan is { IsDone: false };

    protected override void DoSetup(PlayerController player, WorldPiece.Variation? variation)
    {
        playerController = player;
        muzzleflashTransform = muzzleFlashes.Transform;
        Wear(gunTipRoot, player);
        muzzleFlashes.Owner.SetActive(false);
    }

    protected override void DoUnsetup()
    {
        playerController = null;
        StopRoutine(scan);
        gunTipRoot.Owner.Destroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsWorn || playerController is not { } player)
        {
            return;
        }

        // Handled before the death check, so a flash lit by the last shot still goes out after the
        // rider dies.
        if (shootDisplayTimer > 0 && (shootDisplayTimer -= Time.Delta) <= 0)
        {
            muzzleFlashes.Owner.SetActive(false);
        }

        if (player.isDead)
        {
            // The large value doubles as a mark that the death was dealt with, so the scan is
            // stopped once and not every frame.
            if (nextshootCounter < 9999)
            {
                nextshootCounter = 9999;
                StopRoutine(scan);
            }

            return;
        }

        // While a scan is running the first test fails and the counter isn't touched. After a shot
        // it runs down from 2 seconds, and Scan then waits 1 more, so looks resume about 3 seconds
        // after the shot.
        if (!shooting && (nextshootCounter -= Time.Delta) <= 0)
        {
            shooting = true;
            shootObject = null;
            scan = StartRoutine(Scan());
            nextshootCounter = SecondsBetweenShots;
        }
    }

    protected override void OnDisabled() => StopRoutine(scan);

    private IEnumerator<Wait> Scan()
    {
        yield return Wait.Seconds(SecondsBetweenLooks);
        while (true)
        {
            // Snapped to the middle of a cell, so the three checks in Candidates start from the
            // same grid point even in the middle of a hop.
            var origin = GridPosition(Transform.Position);
            var facing = Burners.Flat((muzzleflashTransform ?? Transform).Forward);
            // At most one of the three is set, so the order of the branches below doesn't decide
            // what gets hit.
            var (blocker, car, target) = Candidates(origin, facing);
            if (target is not null)
            {
                shootObject = target.Owner;
                Fire();
                target.qanimator.SetOverrideMaterial(deadMaterial);
                Blast(target.Transform.Position);
                // The target is already darkened and the blast heard before this short wait; the
                // explosion and the kill follow it. Fire has restarted the cool-down by now, but
                // the wait is far shorter, so no second scan overlaps this one.
                yield return Wait.Seconds(BlastDelay);
                ObjectPooler.instance.Place("SmallExplosion", target.Transform.Position);
                target.Kill(DeathTypes.Squash);
                yield break;
            }

            if (car is not null)
            {
                shootObject = car.Owner;
                Fire();
                Burners.Wreck(car, deadMaterial, shootSound, explosionSound, ExplosionVolume);
                yield return Wait.Seconds(BlastDelay);
                // The car may have gone back to the pool during the wait, in which case it must be
                // neither blown up nor destroyed again.
                if (!car.isPooled)
                {
                    ObjectPooler.instance.Place("SmallExplosion", car.Transform.Position);
                    car.SelfDestruct();
                }

                yield break;
            }

            // A blocker without a BlockingObject, or one that Burn turns down, costs no shot: the
            // scan waits a second and looks again.
            if (blocker?.Get<BlockingObject>() is { } tree && Burners.Burn(tree, Burners.BurntTree))
            {
                shootObject = blocker;
                ObjectPooler.instance.Place(Burners.TreeFire, tree.Transform.Position);
                Fire();
                SoundEmitter.instance.playClip(shootSound, 1);
                yield break;
            }

            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    /// <summary>The blocker, car and other player within reach, of which only the nearest is kept.</summary>
    private (SceneObject? Blocker, CarAI? Car, PlayerController? Player) Candidates(Vector3 origin, Vector3 facing)
    {
        var run = GameController.instance;
        var end = origin + Reach * facing;
        var blocker = run.worldManager.FindBlockingObjectInDirection(origin.X, origin.Z, end.X, end.Z);
        var car = CarAI.RaycastCars(origin, facing, Reach);
        PlayerController? player = null;
        foreach (var other in run.playersManager.players)
        {
            // The rider is left out, as the ray starts from the rider's own cell.
            if (other != playerController && other.IsAlive && run.playersManager.RaycastPlayer(other, origin, facing, Reach))
            {
                player = other;
            }
        }

        // Something not found counts as infinitely far for the comparisons below, so it can't beat
        // a real find.
        var toBlocker = blocker is null ? float.MaxValue : Vector3.Distance(origin, blocker.Transform.Position);
        var toCar = car is null ? float.MaxValue : Vector3.Distance(origin, car.Transform.Position);
        var toPlayer = player is null ? float.MaxValue : Vector3.Distance(origin, player.Transform.Position);
        if (player is not null && toPlayer < toCar && toPlayer < toBlocker)
        {
            return (null, null, player);
        }

        // With a car at 2 and a tree at 3 the car is returned alone. At equal distances the strict
        // test fails and the tree is taken.
        return car is not null && toCar < toBlocker && toCar < toPlayer ? (null, car, null) : (blocker, null, null);
    }

    /// <summary>The cell under a point, at gun height.</summary>
    public static Vector3 GridPosition(Vector3 position) => new(Maths.RoundToInt(position.X), 1, Maths.RoundToInt(position.Z));

    private void Fire()
    {
        // Lets OnFrame count down to the next scan, so each branch that hits something has to come
        // through here.
        shooting = false;
        bulletParticles?.Play();
        muzzleFlashes.Owner.SetActive(true);
        shootDisplayTimer = FlashSeconds;
        ObjectPooler.instance.Place("pickupflash", muzzleFlashes.Transform.Position);
    }

    private void Blast(Vector3 at)
    {
        if (ObjectPooler.instance.Place("pickupflash", at + new Vector3(0, 1, -1))?.Get<FlashDisappear>() is { } flash)
        {
            flash.extraScale = 4;
        }

        SoundEmitter.instance.playClip(shootSound, 1);
        if (explosionSound.Length > 0)
        {
            SoundSource.PlayAtPoint(explosionSound[Rng.Effects.Range(0, explosionSound.Length)], at, ExplosionVolume);
        }
    }
}
