namespace Vembleton.Game.Behaviours.Sensing;

/// <summary>
/// Sniffs the ground in front of it every second or so; an ant hill right ahead gets a long tongue, and its ants are gone by
/// the time the tongue is fully out.
/// </summary>
public sealed class Echidna : Component
{
    public const string SearchRoutine = nameof(UpdateInfrequently);
    public const string AntsTag = "Ants";
    public const float SniffDistance = 2;

    public SceneObject? antHill;
    [Required] public Transform meshTransform = null!;
    [Required] public Transform tongueTransform = null!;
    public Renderer? tongueMeshRenderer;
    public PlayerController? playerController;
    public SoundClip? echidnaLickClip;
    public readonly PasrTimer lickPasr = new(0, 0.3f, 0.3f, 0.3f);
    public bool isLicking;
    public bool started;

    protected override void OnCreated()
    {
        tongueMeshRenderer = tongueTransform.Get<Renderer>();
        tongueMeshRenderer?.Enabled = false;
    }

    protected override void OnFrame()
    {
        playerController ??= GameController.instance.playerController;
        if (!started)
        {
            started = true;
            StartRoutine(UpdateInfrequently());
        }
        if (playerController.isDead)
        {
            StopRoutines(SearchRoutine);
        }
        if (isLicking)
        {
            LickStep();
        }
    }

    protected override void OnDisabled() => StopRoutines(SearchRoutine);

    private IEnumerator<Wait> UpdateInfrequently()
    {
        if (playerController is not { isDead: false })
        {
            yield break;
        }
        while (true)
        {
            yield return Wait.Seconds(Rng.Effects.Range(0.5f, 1f));
            Sniff();
        }
    }

    /// <summary>One look along its nose.</summary>
    public void Sniff()
    {
        var origin = new Vector3(Maths.RoundToInt(Transform.Position.X), 1, Maths.RoundToInt(Transform.Position.Z));
        if (Physics.Raycast(origin, meshTransform.Forward * 3, SniffDistance, out var hit) && hit.Collider.Owner.Tag == AntsTag)
        {
            antHill = hit.Collider.Owner;
            Lick();
        }
    }

    public void Lick()
    {
        if (isLicking)
        {
            return;
        }
        tongueMeshRenderer?.Enabled = true;
        lickPasr.Reset();
        isLicking = true;
    }

    // The lick runs in the frame hook: an echidna near ants licks often, and a routine each time would cost memory.
    private void LickStep()
    {
        if (lickPasr.isFinished())
        {
            tongueMeshRenderer?.Enabled = false;
            isLicking = false;
            return;
        }

        var x = Easing.EaseInOut(lickPasr.Tick(Time.Delta), EasingType.Quintic);
        tongueTransform.LocalPosition = new Vector3(0, 0.16f, 0.75f * x);
        if (lickPasr.reachedSustain() && antHill is { } hill)
        {
            hill.GetInChildren<ParticleSystem>()?.Stop();
            antHill = null;
            SoundEmitter.instance.playRandomPitch(echidnaLickClip, 1);
        }
    }
}
