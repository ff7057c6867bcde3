namespace Vembleton.Game.Behaviours;

/// <summary>
/// Every few seconds looks three cells along the muzzle's facing: a tree in the way burns, else a car there is wrecked and set
/// alight. A search ends once it has struck something, and the next starts two seconds later. A rock or a burnt tree in the
/// way shields what lies behind it.
/// </summary>
public abstract class AheadBurner : Component
{
    public const float Reach = 3;
    public const float SecondsBetweenCycles = 2;
    public const float MuzzleFlashSeconds = 0.4f;

    public KronvaleGunTip? muzzleFlashes;
    public Material? deadMaterial;
    public float nextshootCounter = SecondsBetweenCycles;
    public bool shooting;
    public SoundClip? shootSound;
    public SoundClip[] explosionSound = [];
    public float explosionVolume;

    /// <summary>What the current search struck, or null while it is still looking.</summary>
    public SceneObject? shootObject;
    public Transform? muzzleflashTransform;
    public PlayerController? playerController;
    public float shootDisplayTimer;

    private Routine? search;

    /// <summary>True while the latest search is still looking.</summary>
    public bool IsSearching => search is { IsDone: false };

    /// <summary>The chance that a search finding nothing still shoots, for show.</summary>
    protected virtual float IdleShotChance => 0;

    /// <summary>What a struck tree turns into.</summary>
    protected virtual string BurntLook(BlockingObject tree) => Burners.BurntTree;

    /// <summary>Every shot, struck or for show.</summary>
    protected virtual void OnShot()
    {
    }

    protected override void OnFirstFrame()
    {
        muzzleflashTransform = muzzleFlashes?.Transform;
        playerController = GameController.instance.playerController;
    }

    protected override void OnFrame()
    {
        if (playerController is not { } avatar)
        {
            return;
        }

        if (!shooting && !avatar.isDead && (nextshootCounter -= Time.Delta) <= 0)
        {
            shooting = true;
            shootObject = null;
            search = StartRoutine(Search());
            nextshootCounter = SecondsBetweenCycles;
        }

        if (shootDisplayTimer > 0 && (shootDisplayTimer -= Time.Delta) <= 0)
        {
            muzzleFlashes?.Owner.SetActive(false);
        }

        if (avatar.isDead && nextshootCounter < 9999)
        {
            nextshootCounter = 9999;
            StopRoutine(search);
        }
    }

    protected override void OnDisabled() => StopRoutine(search);

    private IEnumerator<Wait> Search()
    {
        do
        {
            yield return Wait.Seconds(Rng.Effects.Range(1.5f, 2f));
            SearchOnce();
            yield return Wait.Frame;
        }
        while (shootObject is null);
    }

    /// <summary>One look ahead along the muzzle's facing.</summary>
    public void SearchOnce()
    {
        var run = GameController.instance;
        var x = Maths.RoundToInt(Transform.Position.X);
        var z = Maths.RoundToInt(Transform.Position.Z);
        var facing = Burners.Flat((muzzleflashTransform ?? Transform).Forward);

        var found = run.worldManager.FindBlockingObjectInDirection(x, z, x + Reach * facing.X, z + Reach * facing.Z);
        if (found is not null)
        {
            if (found.Get<BlockingObject>() is { } tree && Burners.Burn(tree, BurntLook(tree)))
            {
                shootObject = found;
                SoundEmitter.instance.playRandomPitch(shootSound, 1);
                ObjectPooler.instance.Place(Burners.TreeFire, tree.Transform.Position);
                Shoot();
            }

            return;
        }

        if (CarAI.RaycastCars(new Vector3(x, 1, z), facing, Reach) is { } car)
        {
            shootObject = car.Owner;
            Burners.Wreck(car, deadMaterial, shootSound, explosionSound, explosionVolume);
            Shoot();
            return;
        }

        if (IdleShotChance > 0 && Rng.Effects.Value > 1 - IdleShotChance)
        {
            SoundEmitter.instance.playRandomPitch(shootSound, 1);
            Shoot();
        }
    }

    private void Shoot()
    {
        shooting = false;
        OnShot();
        muzzleFlashes?.Owner.SetActive(true);
        shootDisplayTimer = MuzzleFlashSeconds;
    }
}
