namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>
/// A carton that slops a little milk at every hop and bursts at death, everywhere but in water. Splashes land around the cell
/// the avatar is headed for; the small ones ride along on a log. The splashes come from a frame hook rather than a routine,
/// as a routine a hop would cost memory.
/// </summary>
public sealed class Spilt : Component
{
    public const string SplashKey = "milk-splash";
    public const int DeathSplashes = 50;

    public PlayerController? pc;

    private readonly Batch[] batches = new Batch[4];

    protected override void OnFirstFrame() => pc ??= Get<PlayerController>();

    public void DoHop() => Queue(minRadius: 0, maxRadius: 0.25f, delay: 0.2f, Rng.Effects.Range(1, 3), staggered: false);

    public void DoKill()
    {
        if (pc is { deathType: not DeathTypes.Water })
        {
            Queue(minRadius: 0.6f, maxRadius: 2, delay: 0.1f, Rng.Effects.Range(DeathSplashes, DeathSplashes), staggered: true);
        }
    }

    private void Queue(float minRadius, float maxRadius, float delay, int count, bool staggered)
    {
        for (var i = 0; i < batches.Length; i++)
        {
            if (batches[i].remaining <= 0)
            {
                batches[i] = new Batch { minRadius = minRadius, maxRadius = maxRadius, wait = delay, remaining = count, staggered = staggered };
                return;
            }
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < batches.Length; i++)
        {
            ref var batch = ref batches[i];
            if (batch.remaining > 0 && (batch.wait -= Time.Delta) <= 0)
            {
                Pour(ref batch);
            }
        }
    }

    /// <summary>Splashes until the batch is done or a stagger makes it wait for a later frame.</summary>
    private void Pour(ref Batch batch)
    {
        if (pc is not { } avatar)
        {
            batch.remaining = 0;
            return;
        }

        var centre = avatar.targetPosition;
        while (batch.remaining > 0)
        {
            batch.remaining--;
            var angle = Rng.Effects.Range(0, MathF.Tau);
            var r = Rng.Effects.Range(batch.minRadius, batch.maxRadius);
            var at = new Vector3(centre.X + r * MathF.Cos(angle), avatar.heightOffset + 0.001f, centre.Z + r * MathF.Sin(angle));
            var splash = ObjectPooler.instance.Place(SplashKey, at);
            if (splash is not null && avatar.currentLog is { } platform && r <= 0.25f)
            {
                splash.Transform.SetParent(platform.Transform, keepWorldPose: true);
                splash.Transform.LocalPosition = splash.Transform.LocalPosition with { Y = 0.51f };
            }
            if (batch.staggered && Rng.Effects.Value > 0.6f)
            {
                batch.wait = Rng.Effects.Range(0, 0.01f);
                return;
            }
        }
    }

    private struct Batch
    {
        public float minRadius, maxRadius, wait;
        public int remaining;
        public bool staggered;
    }
}
