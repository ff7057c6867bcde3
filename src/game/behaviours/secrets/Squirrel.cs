namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>
/// Carries the acorns it gathers in a run, one more on show for each; at the fifth, rugby trees start to grow beside the lanes.
/// Its mesh has a bounce of its own on every hop, and its acorns scatter when it dies.
/// </summary>
public sealed class Squirrel : Component
{
    public const int AcornsForTree = 5;

    private const float Gravity = 23;

    public SceneObject[] acorns = [];
    public ParticleSystem? acornExplosion;
    public SoundClip? deathSound;
    public MiscObjectSpawner? miscObjSpawner;
    public bool hasEnabledTree;
    public int acornsPickedUp;
    public bool hopping;
    public float hopY;
    public float hopVel;
    [Required] public Transform meshTransform = null!;

    private float bounceShown;
    private Vector3 bouncedPosition;

    public void AddAcorn()
    {
        acornsPickedUp = Math.Clamp(acornsPickedUp + 1, 0, Math.Max(0, acorns.Length - 1));
        if (acornsPickedUp == AcornsForTree && !hasEnabledTree && miscObjSpawner is not null)
        {
            miscObjSpawner.AddObjectToSpawn(new MiscObjectSpawner.ObjectToSpawn
            {
                poolObjectToSpawn = RugbyTree.PoolKey,
                chanceToSpawn = 0.5f,
                minZGapPerSpawn = 8,
                isBlocking = true,
                positions = [-4, 4],
            });
            hasEnabledTree = true;
        }
        if (acornsPickedUp < acorns.Length)
        {
            acorns[acornsPickedUp].SetActive(true);
        }
    }

    public void DoHop()
    {
        if (!hopping)
        {
            hopping = true;
            hopVel = Rng.Effects.Range(2f, 3.3f);
        }
    }

    public void DoKill()
    {
        acornExplosion?.Emit(acornsPickedUp);
        if (acornsPickedUp > 0)
        {
            SoundEmitter.instance.OrNull()?.playRandomPitch(deathSound, 1);
        }
        HideAcorns();
    }

    protected override void OnCreated()
    {
        miscObjSpawner ??= Get<MiscObjectSpawner>();
        HideAcorns();
    }

    /// <summary>
    /// After the avatar has placed its mesh for the frame, so that the bounce rides on top of the hop's own arc; a frame in
    /// which the avatar left the mesh alone takes the last bounce off before putting on the new one.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!hopping && bounceShown == 0)
        {
            return;
        }
        var dt = Time.Delta;
        if (hopping)
        {
            hopY += hopVel * dt + Gravity / 2 * dt * dt;
            hopVel -= Gravity * 0.98f * dt;
            if (hopY < 0)
            {
                hopping = false;
                hopY = 0;
            }
        }
        var placed = meshTransform.LocalPosition;
        var under = placed == bouncedPosition ? placed - new Vector3(0, bounceShown, 0) : placed;
        bounceShown = hopY;
        bouncedPosition = under + new Vector3(0, hopY, 0);
        meshTransform.LocalPosition = bouncedPosition;
    }

    private void HideAcorns()
    {
        foreach (var acorn in acorns)
        {
            acorn.SetActive(false);
        }
    }
}
