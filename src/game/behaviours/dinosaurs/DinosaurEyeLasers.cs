namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>
/// Every few seconds the eyes look three cells ahead and burn the first tree there, or else the first car: a tree turns to
/// a burnt stump, a car drives on blackened and on fire. One hit ends the look; the next starts two seconds later.
/// </summary>
public sealed class DinosaurEyeLasers : Component
{
    public const float Reach = 3;
    public const float ShootInterval = 2;

    public ParticleSystem[] lasers = [];
    public Material? deadMaterial;
    public Transform? muzzle;
    public SoundClip[] shootSounds = [];
    public SoundClip[] explosionSound = [];

    public float nextshootCounter = ShootInterval;
    public bool shooting;
    public SceneObject? shootObject;
    public PlayerController? playerController;

    /// <summary>True while a look is under way, from its start to its hit.</summary>
    public bool IsScanning { get; private set; }

    protected override void OnFirstFrame() => playerController = GetInParents<PlayerController>() ?? GameController.instance.playerController;

    protected override void OnFrame()
    {
        if (playerController is null)
        {
            return;
        }
        if (playerController.isDead)
        {
            nextshootCounter = 9999;
            StopScan();
            return;
        }
        if (shooting)
        {
            return;
        }
        nextshootCounter -= Time.Delta;
        if (nextshootCounter <= 0)
        {
            shooting = true;
            shootObject = null;
            StopScan();
            IsScanning = true;
            StartRoutine(UpdateInfrequently());
            nextshootCounter = ShootInterval;
        }
    }

    protected override void OnDisabled() => StopScan();

    private void StopScan()
    {
        StopRoutines(nameof(UpdateInfrequently));
        IsScanning = false;
    }

    /// <summary>The look: one try every 1.5 to 2 seconds until something is struck.</summary>
    public IEnumerator<Wait> UpdateInfrequently()
    {
        while (shootObject is null)
        {
            yield return Wait.Seconds(Rng.Effects.Range(1.5f, 2f));
            TryToShoot();
            yield return Wait.Frame;
        }
        IsScanning = false;
    }

    /// <summary>One look ahead: the first tree within reach, and only when there is none in the way, a car.</summary>
    public void TryToShoot()
    {
        var run = GameController.instance;
        var position = Transform.Position;
        var x0 = Maths.RoundToInt(position.X);
        var z0 = Maths.RoundToInt(position.Z);
        var forward = (muzzle ?? Transform).Forward;
        var direction = new Vector3(forward.X, 0, forward.Z);
        if (direction.LengthSquared() < 1e-6f)
        {
            return;
        }
        direction = Vector3.Normalize(direction);

        var blocker = run.worldManager.FindBlockingObjectInDirection(x0, z0, x0 + Reach * direction.X, z0 + Reach * direction.Z);
        if (blocker is not null)
        {
            if (blocker.Get<BlockingObject>() is { } tree && tree.ObjectType != "rock" && !tree.IsWizardHit)
            {
                tree.SetObjectType(ExplodeSomething.BurntTree);
                tree.IsWizardHit = true;
                shooting = false;
                shootObject = tree.Owner;
                ShootLasers();
                ObjectPooler.instance.OrNull()?.Place(Burners.TreeFire, tree.Transform.Position);
            }
            return;
        }

        if (CarAI.RaycastCars(new Vector3(x0, 1, z0), direction, Reach) is { } car)
        {
            shooting = false;
            shootObject = car.Owner;
            car.qAnimator.SetOverrideMaterial(deadMaterial);
            // The fire rides on the car and goes back to its pool with it.
            ObjectPooler.instance.OrNull()?.Attach(Burners.CarFire, car.Transform, Vector3.Zero);
            // A scale set on the pooled flash itself would grow with every reuse.
            if (ObjectPooler.instance.OrNull()?.Place("pickupflash", car.Transform.Position + new Vector3(0, 1, -1))?.Get<FlashDisappear>() is { } flash)
            {
                flash.extraScale = 4;
            }
            if (explosionSound.Length > 0 && SoundEmitter.instance.OrNull() is { } emitter)
            {
                emitter.playClip(explosionSound[Rng.Effects.Range(0, explosionSound.Length)], 0.9f);
            }
            ShootLasers();
        }
    }

    public void ShootLasers()
    {
        foreach (var laser in lasers)
        {
            laser.Play();
        }
        if (shootSounds.Length > 0 && SoundEmitter.instance.OrNull() is { } emitter)
        {
            emitter.playRandomPitch(shootSounds[Rng.Effects.Range(0, shootSounds.Length)], 1);
        }
    }
}
