namespace Vembleton.Game.Behaviours;

/// <summary>
/// Every few seconds calls down a bolt from its wand on a tree up to five cells away, ahead or to the sides, and burns it. The
/// bolt shows for a blink, stretched from the wand to the tree; the orb on the wand goes dark when its bearer dies.
/// </summary>
public sealed class Wizard : Component
{
    public const float Reach = 5;
    public const float BoltSeconds = 0.2f;

    public float nextZapCounter = 2;
    public bool zapping;
    public SoundClip[] zapSound = [];
    public SceneObject? zapObject;
    public SceneObject? lightningBolt;
    public Transform? lightningTransform;
    public Transform? lightningMeshTransform;
    public SceneObject? orb;
    public PlayerController? playerController;
    public float zapDisplayTimer;

    private Routine? search;

    /// <summary>True while the latest search is still looking.</summary>
    public bool IsSearching => search is { IsDone: false };

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        lightningTransform ??= lightningBolt?.Transform;
        lightningBolt?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (playerController is not { } avatar)
        {
            return;
        }

        if (!zapping && !avatar.isDead && (nextZapCounter -= Time.Delta) <= 0)
        {
            zapping = true;
            zapObject = null;
            search = StartRoutine(Search());
            nextZapCounter = 9999; // Set afresh by the strike.
        }

        if (zapDisplayTimer > 0 && (zapDisplayTimer -= Time.Delta) <= 0)
        {
            lightningBolt?.SetActive(false);
        }

        if (avatar.isDead && orb is { ActiveSelf: true } shown)
        {
            nextZapCounter = 9999;
            StopRoutine(search);
            shown.SetActive(false);
        }
    }

    protected override void OnDisabled() => StopRoutine(search);

    private IEnumerator<Wait> Search()
    {
        do
        {
            yield return Wait.Seconds(Rng.Effects.Range(1.5f, 2.5f));
            SearchOnce();
            yield return Wait.Frame;
        }
        while (zapObject is null);
    }

    /// <summary>One look along a random line ahead or to the sides.</summary>
    public void SearchOnce()
    {
        if (Burners.StrikeAround(Transform.Position, Reach) is not { } tree)
        {
            return;
        }

        zapping = false;
        zapObject = tree.Owner;
        nextZapCounter = Rng.Effects.Range(2f, 5f);
        if (zapSound.Length > 0)
        {
            SoundEmitter.instance.playSetPitch(zapSound[Rng.Effects.Range(0, zapSound.Length)], 0.8f, Rng.Effects.Range(0.95f, 1.05f));
        }

        var target = tree.Transform.Position;
        ObjectPooler.instance.Place(Burners.TreeFire, target);
        ShowBolt(target + new Vector3(0, 0.3f, 0));
    }

    private void ShowBolt(Vector3 target)
    {
        if (lightningBolt is null || lightningTransform is null)
        {
            return;
        }

        lightningBolt.SetActive(true);
        zapDisplayTimer = BoltSeconds;
        lightningTransform.LookAt(target);
        if (lightningMeshTransform is { } mesh)
        {
            var distance = Vector3.Distance(lightningTransform.Position, target);
            mesh.LocalScale = new Vector3(distance, 1, 1);
            mesh.LocalPosition = new Vector3(0, 0, distance / 2);
        }

        ObjectPooler.instance.Place("pickupflash", lightningTransform.Position);
    }
}
