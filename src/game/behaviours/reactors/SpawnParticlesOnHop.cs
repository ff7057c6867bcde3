namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Puffs a few particles at a hop, now and then or every time, with a sound; and a bigger puff at death.</summary>
public sealed class SpawnParticlesOnHop : Component
{
    [Required] public ParticleSystem particles = null!;
    public bool spawnParticlesOnHop = true;
    public float chanceToSpawnOnHop = 1;
    public float delayBeforeSpawn;
    public int minPerHop = 1;
    public int maxPerHop = 3;
    public bool spawnParticlesOnDeath = true;
    public int minPerDeath = 1;
    public int maxPerDeath = 5;
    public SoundClip[] soundsOnEmit = [];
    /// <summary>A message sent to this object's components after each burst.</summary>
    public string particleEvent = "";

    private int pendingBursts;
    private float nextBurstIn;

    public void DoHop()
    {
        if (!spawnParticlesOnHop || Rng.Effects.Value >= chanceToSpawnOnHop)
        {
            return;
        }
        if (delayBeforeSpawn <= 0)
        {
            Burst();
            return;
        }
        // Bursts that wait share one timer: a hop is longer than any delay worth setting.
        nextBurstIn = pendingBursts == 0 ? delayBeforeSpawn : nextBurstIn;
        pendingBursts++;
    }

    public void DoKill()
    {
        if (spawnParticlesOnDeath)
        {
            particles.Emit(Rng.Effects.Range(minPerDeath, maxPerDeath));
        }
    }

    protected override void OnFrame()
    {
        if (pendingBursts == 0 || (nextBurstIn -= Time.Delta) > 0)
        {
            return;
        }
        pendingBursts--;
        nextBurstIn = delayBeforeSpawn;
        Burst();
    }

    private void Burst()
    {
        var count = Rng.Effects.Range(minPerHop, maxPerHop);
        particles.Emit(count);
        if (count > 0 && soundsOnEmit.Length > 0)
        {
            Get<SoundSource>()?.PlayOneShot(soundsOnEmit[Rng.Effects.Range(0, soundsOnEmit.Length)]);
        }
        if (particleEvent.Length > 0)
        {
            Send(particleEvent);
        }
    }
}
