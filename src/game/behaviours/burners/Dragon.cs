namespace Vembleton.Game.Behaviours;

/// <summary>
/// Every few seconds breathes fire three cells ahead: a tree or stump in the way burns, else a car there is wrecked and set
/// alight, else now and then a puff of flame for show. A search ends once it has struck something; after a puff for show it
/// goes on looking while the next one starts.
/// </summary>
public sealed class Dragon : Component
{
    public const float Reach = 3;
    public const float SecondsBetweenCycles = 2;
    public const float MuzzleFlashSeconds = 0.4f;

    public KronvaleGunTip? muzzleFlashes;
    public ParticleSystem? flamebreath;
    public Material? deadMaterial;
    public float nextshootCounter = SecondsBetweenCycles;
    public bool shooting;
    public SoundClip? shootSound;
    public SoundClip[] explosionSound = [];
    public float explosionVolume = 0.8f;

    /// <summary>What the current search struck, or null while it is still looking.</summary>
    public SceneObject? shootObject;
    public Transform? muzzleflashTransform;
    public PlayerController? playerController;
    public float shootDisplayTimer;

    private Routine? search;

    /// <summary>True while the latest search is still looking.</summary>
    public bool IsSearching => search is { IsDone: false };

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
            // A rock or a burnt tree in the way shields what lies behind it.
            if (found.Get<BlockingObject>() is { } tree && Burners.Burn(tree, tree.ObjectType == "stump" ? Burners.BurntStump : Burners.BurntTree))
            {
                shooting = false;
                shootObject = found;
                SoundEmitter.instance.playRandomPitch(shootSound, 1);
                ObjectPooler.instance.Place("treefire", tree.Transform.Position);
                Breathe();
            }

            return;
        }

        if (CarAI.RaycastCars(new Vector3(x, 1, z), facing, Reach) is { } car)
        {
            shooting = false;
            shootObject = car.Owner;
            Burners.Wreck(car, deadMaterial, shootSound, explosionSound, explosionVolume);
            Breathe();
            return;
        }

        if (Rng.Effects.Value > 0.75f)
        {
            shooting = false;
            SoundEmitter.instance.playRandomPitch(shootSound, 1);
            Breathe();
        }
    }

    private void Breathe()
    {
        flamebreath?.Play();
        muzzleFlashes?.Owner.SetActive(true);
        shootDisplayTimer = MuzzleFlashSeconds;
    }
}
