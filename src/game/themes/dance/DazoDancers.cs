/*
 * Each time it leaves the pool, a dancer draws a new look and new dance habits, and OnFrame then
 * hands the dancing to its DanceMotion. StartJump runs HopOff, which moves the whole object a cell
 * at a time and calls Kill once no dance tile lies beneath. Kill splashes and returns the dancer
 * to the pool. The motion moves only the mesh, so dance and sideways travel do not disturb each
 * other.
 */
namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// A dancer out on the lanes of the dance world, one of the three family looks at random, turned to the avatar as it dances;
/// most hop, some spin, a few dance with their backs to it.
/// </summary>
public sealed class DazoDancers : PoolablePlayerTriggerable
{
    private const float HopWait = 0.5f;

    public Mesh?[] meshOptions = [];
    public Material?[] materialOptions = [];
    public MeshRenderer? meshFilter;
    public MeshRenderer? meshRenderer;
    [Required] public Transform meshTransform = null!;
    public int meshIndex;
    public DazoDancersKinds dazoDancersKind = DazoDancersKinds.DazoMid;
    public bool dead;
    public Vector3 raycastOrigin;

    public readonly DanceMotion motion = new();

    private readonly Wait hopWait = Wait.Seconds(HopWait);

    protected override void OnCreated() => motion.meshTransform = meshTransform;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        if (meshOptions.Length > 0)
        {
            meshIndex = Rng.Effects.Range(0, meshOptions.Length);
            Show(meshIndex);
            // A mesh beyond the three family looks is shown but leaves the kind as it was.
            if (meshIndex <= (int)DazoDancersKinds.DazoOlder)
            {
                dazoDancersKind = (DazoDancersKinds)meshIndex;
            }
        }
        // Roughly 70% hop, 40% spin and 10% turn their backs, each rolled separately.
        motion.doesJump = Rng.Effects.Value > 0.3f;
        motion.doesSpin = Rng.Effects.Value > 0.6f;
        motion.doesButt = Rng.Effects.Value > 0.9f;
        // The motion sets the mesh to this position plus the hop's lift every frame.
        motion.initLocalMeshPosition = meshTransform.LocalPosition;
        motion.Refresh();
        dead = false;
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        StopAllRoutines();
        // Without this, a dancer pooled in mid-hop would record the raised height as its rest
        // position at the next enable and float.
        meshTransform.LocalPosition = motion.initLocalMeshPosition;
    }

    /// <summary>Dresses the dancer as one of the family.</summary>
    public void SwapState(DazoDancersKinds kind)
    {
        dazoDancersKind = kind;
        Show((int)kind);
    }

    /// <summary>Sends the dancer hopping off sideways, one cell each half second, until it lands in the water.</summary>
    public void StartJump() => StartRoutine(HopOff());

    private IEnumerator<Wait> HopOff()
    {
        // Chosen once from the starting side: from x = 2 it goes to 3, then 4, while x = 0 goes
        // left.
        var direction = DanceFloorDrowning.HopDirection(Transform.Position.X);
        while (!dead)
        {
            yield return hopWait;
            // It may have been killed during the wait, and must not move again before it is
            // pooled.
            if (dead)
            {
                yield break;
            }
            Transform.Position += new Vector3(direction, 0, 0);
            motion.doesJump = true;
            motion.doesSpin = true;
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
        // Other kinds of death are ignored, and the dead flag stops a second splash and a second
        // return to the pool.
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

    private void Show(int option)
    {
        if (option < meshOptions.Length && meshFilter is not null)
        {
            meshFilter.Mesh = meshOptions[option];
        }
        // A missing material keeps the one already worn; without a separate renderer, the mesh's
        // own takes it.
        if (option < materialOptions.Length && materialOptions[option] is { } material && (meshRenderer ?? meshFilter) is { } renderer)
        {
            renderer.SharedMaterial = material;
        }
    }
}
