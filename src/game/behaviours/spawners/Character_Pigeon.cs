namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>
/// A pigeon that cannot help itself: once it has settled after a hop, it drops something where it stands now and then, on the
/// ground or on the log it rides. Nothing comes before its first hop, or within a moment of any hop.
/// </summary>
public sealed class Character_Pigeon : Component
{
    public const float SettleSeconds = 0.3f;

    /// <summary>The squat of a drop, which the avatar springs back from by itself.</summary>
    private static readonly Vector3 Squat = new(1.1f, 0.8f, 1.1f);

    public PlayerController? playerController;
    public float poopTimer;
    public float hopTimer = float.PositiveInfinity;
    public Transform? thisTransform;
    public QAnimator? qAnimator;
    public SoundClip[] fartSounds = [];
    [Names(WorldContentRule.PoolKeys)] public string poopObjectPoolKey = "birdpoop";
    public string customAnimation = "";

    protected override void OnFirstFrame()
    {
        playerController ??= GameController.instance.playerController;
        thisTransform ??= Transform;
        qAnimator ??= GetInChildren<QAnimator>();
        poopTimer = Rng.Effects.Range(1f, 5f);
        hopTimer = float.PositiveInfinity;
    }

    public void DoHop() => hopTimer = SettleSeconds;

    protected override void OnFrame()
    {
        if (playerController is not { } avatar)
        {
            return;
        }

        if (hopTimer > 5000)
        {
            hopTimer = float.PositiveInfinity;
        }
        if (!avatar.isDead)
        {
            poopTimer -= Time.Delta;
        }
        hopTimer -= Time.Delta;
        if (poopTimer <= 0 && hopTimer <= 0)
        {
            poopTimer = Rng.Effects.Range(1f, 8f);
            Poop();
        }
    }

    public void Poop()
    {
        if (playerController is not { } avatar || thisTransform is null)
        {
            return;
        }

        var at = thisTransform.Position;
        if (ObjectPooler.instance.Place(poopObjectPoolKey, new Vector3(at.X, avatar.heightOffset, at.Z)) is { } dropping
            && avatar.currentLog is { } platform)
        {
            dropping.Transform.SetParent(platform.Transform, keepWorldPose: true);
        }

        if (fartSounds.Length > 0)
        {
            avatar.Get<SoundSource>()?.PlayOneShot(fartSounds[Rng.Effects.Range(0, fartSounds.Length)], 0.7f);
        }
        avatar.lerpingMeshScale = Squat;
        if (customAnimation.Length > 0)
        {
            qAnimator?.PlayAnimation(customAnimation);
        }
    }
}
