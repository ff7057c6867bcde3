/*
 * Runs one search for a tree at a time while the modifier is worn. OnFrame counts down and starts
 * Zap, which waits and looks until Burners offers a tree, then hands it to Strike for the fire,
 * sound and bolt. Strike clears zapping, and only then does the countdown to the next search run
 * on. Undoing the modifier, disabling it and the avatar's death each stop the routine.
 */
namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>
/// A wand for the rider: every few seconds a bolt leaps from it to a tree up to five cells ahead or aside, and the tree burns.
/// </summary>
public sealed class CharacterVehicleWizard : CharacterVehicleModifier
{
    public const float Reach = 5;
    public const float BoltSeconds = 0.2f;
    public const float ZapVolume = 0.8f;

    public float nextZapCounter;
    public bool zapping;
    public SoundClip[] zapSound = [];
    public SceneObject? zapObject;
    [Required] public SceneObject lightningBolt = null!;
    public Transform? lightningTransform;
    public Transform? lightningMeshTransform;
    public SceneObject? orb;
    public PlayerController? playerController;
    public float zapDisplayTimer;
    [Required] public Transform wizardFireRoot = null!;

    private Routine? zap;

    /// <summary>True while a zap is still looking for a tree.</summary>
    public bool IsZapping => zap is { IsDone: false };

    protected override void DoSetup(PlayerController player, WorldPiece.Variation? variation)
    {
        playerController = player;
        Wear(wizardFireRoot, player);
        lightningTransform = lightningBolt.Transform;
        lightningBolt.SetActive(false);
    }

    protected override void DoUnsetup()
    {
        playerController = null;
        StopRoutine(zap);
        // Wear moved this prop under the avatar's model, so destroying the modifier's own object
        // would not take it along.
        wizardFireRoot.Owner.Destroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The base frame may have just run out the time and undone the modifier, so this check
        // comes after it.
        if (!IsWorn || playerController is not { } player)
        {
            return;
        }

        // Ahead of the death check, so a bolt already showing still goes out after a fall.
        if (zapDisplayTimer > 0 && (zapDisplayTimer -= Time.Delta) <= 0)
        {
            lightningBolt.SetActive(false);
        }

        if (player.isDead)
        {
            // 9999 also marks the stop as done, so it runs on the first dead frame alone.
            if (nextZapCounter < 9999)
            {
                nextZapCounter = 9999;
                StopRoutine(zap);
                orb?.SetActive(false);
            }

            return;
        }

        // The 2 to 5 seconds drawn below stand still until Strike, and Zap then waits 1.5 to 2.5
        // more, so bolts come at least 3.5 seconds apart.
        if (!zapping && (nextZapCounter -= Time.Delta) <= 0)
        {
            zapping = true;
            zapObject = null;
            zap = StartRoutine(Zap());
            nextZapCounter = Rng.Effects.Range(2f, 5f);
        }
    }

    protected override void OnDisabled() => StopRoutine(zap);

    private IEnumerator<Wait> Zap()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Effects.Range(1.5f, 2.5f));
            if (Burners.StrikeAround(Transform.Position, Reach) is { } tree)
            {
                Strike(tree.Owner, tree.Transform.Position);
                yield break;
            }
        }
    }

    private void Strike(SceneObject tree, Vector3 at)
    {
        zapping = false;
        zapObject = tree;
        ObjectPooler.instance.Place(Burners.TreeFire, at);
        if (zapSound.Length > 0)
        {
            SoundEmitter.instance.playClip(zapSound[Rng.Effects.Range(0, zapSound.Length)], ZapVolume);
        }

        var bolt = lightningTransform!;
        var target = at + new Vector3(0, 0.3f, 0);
        bolt.LookAt(target);
        lightningBolt.SetActive(true);
        zapDisplayTimer = BoltSeconds;
        ObjectPooler.instance.Place("pickupflash", bolt.Position);
        if (lightningMeshTransform is { } mesh)
        {
            var distance = Vector3.Distance(bolt.Position, at);
            // At a distance of 4 the mesh is stretched to 4 and moved 2 forward, halfway to the
            // tree.
            mesh.LocalScale = new Vector3(distance, 1, 1);
            mesh.LocalPosition = new Vector3(0, 0, distance / 2);
        }
    }
}
