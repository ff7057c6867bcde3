namespace Vembleton.Game.Themes.Beaver;

/// <summary>
/// What the chopping characters share: an energy that paces their chopping and is topped up by the "Energy" pickups of their
/// lanes, the bar that shows it, the marker of the line that the camera's chase kills at, and the chop itself.
/// </summary>
public abstract class BeaverChopper : Component
{
    public const string EnergyPickupName = "Energy";
    public const string BashAnimation = "beaver-bash";
    public const string EatAnimation = "beaver-eat";

    public PlayerController? playerController;
    public SoundSource? chopAudioSource;
    public SoundClip[] chopAudioClips = [];
    public ParticleSystem? chopParticles;
    public QAnimator? qAnimator;
    public SceneObject? energyBar;
    public Transform? energyBarScaler;
    public Transform? killPlayerLine;
    public MiscObjectSpawner? miscObjectSpawner;

    /// <summary>The seconds over which the chase and the trees reach their final pace.</summary>
    public const float RampTime = 60;

    public float energy = 5;
    public float minEnergy = 2;
    public float maxEnergy = 10;
    public float energyPerPickup = 2;
    public float energyPerChop = 0.25f;

    /// <summary>The spawner's entry of the choppable trees, whose chance grows over the first minute.</summary>
    public MiscObjectSpawner.ObjectToSpawn? treeSpawner;
    public float startTreespawnChance;
    public float endTreeSpawnChance = 0.4f;
    public float endTreeSpawnChanceTime = RampTime;
    public float levelTime;

    protected PlayerController Avatar => playerController!;

    protected static GameController Run => GameController.instance;

    /// <summary>The run has begun and is not over.</summary>
    protected static bool IsRunOn => Run is { isGameStarted: true, isGameOver: false };

    /// <summary>The cell offset of a move: 1 forward, 2 back, 3 left, 4 right, anything else forward.</summary>
    public static Vector3 DirectionVector(int direction) => direction switch
    {
        TouchController.Down => new Vector3(0, 0, -1),
        TouchController.Left => new Vector3(-1, 0, 0),
        TouchController.Right => new Vector3(1, 0, 0),
        _ => new Vector3(0, 0, 1),
    };

    /// <summary>Takes a chop's energy and keeps what is left within the bounds, so a pickup's surplus goes at the next chop.</summary>
    public void SpendEnergy(float amount) => energy = Math.Clamp(energy - amount, minEnergy, maxEnergy);

    protected override void OnEnabled()
    {
        playerController ??= Run.playerController;
        miscObjectSpawner ??= Get<MiscObjectSpawner>();
    }

    protected void ListenForPickups(bool listen)
    {
        PickupItem.PickupItemCollected -= OnPickupItemCollected;
        if (listen)
        {
            PickupItem.PickupItemCollected += OnPickupItemCollected;
        }
    }

    protected virtual void OnPickupItemCollected(string pickupName)
    {
        if (pickupName == EnergyPickupName)
        {
            energy += energyPerPickup;
        }
    }

    /// <summary>What blocks the cell one step from where the avatar is heading.</summary>
    protected SceneObject? BlockerTowards(int direction)
    {
        var at = Avatar.TargetPosition + DirectionVector(direction);
        return Run.worldManager.GetBlockingObjectAtWorldPosition(MathF.Round(at.X), MathF.Round(at.Z));
    }

    protected void PlayAnimation(string name) => qAnimator?.PlayAnimation(name);

    protected void ChopEffects(int particles)
    {
        if (chopAudioSource is not null && chopAudioClips.Length > 0)
        {
            chopAudioSource.PlayOneShot(chopAudioClips[Rng.Effects.Range(0, chopAudioClips.Length)]);
        }
        chopParticles?.Emit(particles);
    }

    protected int SomeChopParticles() => Rng.Effects.Range(3, 5);

    protected void UpdateEnergyBar()
    {
        if (energyBarScaler is not null)
        {
            var scale = energyBarScaler.LocalScale;
            energyBarScaler.LocalScale = scale with { Y = Math.Clamp(energy / maxEnergy, 0, 1) };
        }
    }

    /// <summary>The marker leaves the avatar to lie across the lanes, out of sight behind the start until it is moved.</summary>
    protected void DetachKillLine()
    {
        if (killPlayerLine is not null)
        {
            killPlayerLine.SetParent(null, true);
            killPlayerLine.Position = new Vector3(0, 0, -30);
        }
    }

    protected void KillLineToKillZ()
    {
        if (killPlayerLine is not null)
        {
            killPlayerLine.Position = killPlayerLine.Position with { Z = Run.playersManager.GetKillPlayerZ() };
        }
    }

    protected static void SetChaseSpeed(float from, float to, float levelTime) =>
        Run.playersManager.cameraChaseSpeed = Maths.Lerp(from, to, levelTime / RampTime);

    protected void FindTreeSpawner(string entryName)
    {
        treeSpawner = miscObjectSpawner?.GetObjectSpawnData(entryName);
        startTreespawnChance = treeSpawner?.chanceToSpawn ?? 0;
    }

    /// <summary>A frame of the run: the clock, the trees' chance and the chase move on together.</summary>
    protected void RampUp(float chaseFrom, float chaseTo)
    {
        levelTime += Time.Delta;
        if (treeSpawner is not null)
        {
            treeSpawner.chanceToSpawn = Maths.Lerp(startTreespawnChance, endTreeSpawnChance, levelTime / endTreeSpawnChanceTime);
        }
        SetChaseSpeed(chaseFrom, chaseTo, levelTime);
    }
}
