/*
 * Listens to the coin events only while enabled: a spawned coin gets a sparkle attached to it, and
 * a picked-up coin plays a random clip on this object's own sound source.
 */
namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>Every coin in the world glitters while this one plays, and every coin picked up jingles its own way.</summary>
public sealed class Leprechaun : Component
{
    public const string SparkleKey = "leprehcaun-sparkle";

    public SoundClip[] PickupSounds = [];
    public SoundSource? thisAudioSource;

    protected override void OnEnabled()
    {
        thisAudioSource ??= Get<SoundSource>();
        CoinPickup.OnSpawn += CoinSpawned;
        CoinPickup.OnPickup += CoinPickedup;
    }

    protected override void OnDisabled()
    {
        // The events belong to CoinPickup and not to this object, so a handler left behind would
        // go on firing while disabled, and twice over after the next enabling.
        CoinPickup.OnSpawn -= CoinSpawned;
        CoinPickup.OnPickup -= CoinPickedup;
    }

    public void CoinSpawned(SceneObject coin) => ObjectPooler.instance.Attach(SparkleKey, coin.Transform, Vector3.Zero);

    public void CoinPickedup(SceneObject coin)
    {
        if (thisAudioSource is { } source && PickupSounds.Length > 0)
        {
            source.Clip = PickupSounds[Rng.Effects.Range(0, PickupSounds.Length)];
            source.Play();
        }
    }
}
