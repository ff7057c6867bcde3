namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// A dancing partner on a lily pad beside the floor: it sways and squashes where it stands until the dancer lights its floor,
/// then hops and spins for good.
/// </summary>
public sealed class DazoDancingPartner : PoolablePlayerTriggerable
{
    private const float HopWait = 0.3f;

    public Mesh?[] meshOptions = [];
    public MeshRenderer? meshFilter;
    [Required] public Transform meshTransform = null!;
    public int meshIndex;
    public bool dead;
    public Vector3 raycastOrigin;

    public readonly DanceMotion motion = new();

    private readonly Wait hopWait = Wait.Seconds(HopWait);

    public bool IsDancing => motion.doesJump && motion.doesSpin;

    protected override void OnCreated() => motion.meshTransform = meshTransform;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        if (meshOptions.Length > 0 && meshFilter is not null)
        {
            meshIndex = Rng.Effects.Range(0, meshOptions.Length);
            meshFilter.Mesh = meshOptions[meshIndex];
        }
        motion.doesJump = false;
        motion.doesSpin = false;
        motion.doesButt = Rng.Effects.Value > 0.9f;
        motion.initLocalMeshPosition = Vector3.Zero;
        motion.Refresh();
        dead = false;
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        StopAllRoutines();
    }

    public void StartDancing()
    {
        motion.doesJump = true;
        motion.doesSpin = true;
    }

    /// <summary>Sends the partner hopping off the floor, one cell at a time, until it lands in the water.</summary>
    public void StartJump() => StartRoutine(HopOff());

    private IEnumerator<Wait> HopOff()
    {
        var direction = DanceFloorDrowning.HopDirection(Transform.Position.X);
        while (!dead)
        {
            yield return hopWait;
            if (dead)
            {
                yield break;
            }
            Transform.Position += new Vector3(direction, 0, 0);
            raycastOrigin = Transform.Position;
            if (DanceFloorDrowning.IsOverWater(raycastOrigin))
            {
                Kill(DeathTypes.Water, null);
            }
        }
    }

    public void Kill(string deathType, SceneObject? killer)
    {
        _ = killer;
        if (deathType != DeathTypes.Water || dead)
        {
            return;
        }
        dead = true;
        Send("DoKill");
        DanceFloorDrowning.Splash(Transform.Position);
        CallAfter(0.2f, ReturnToPool);
    }

    protected override void OnFrame()
    {
        if (!isPooled)
        {
            motion.Step(Time.Delta);
        }
    }
}
