/*
 * Loops through a wait, a random sound and a flight of flybyRoot by FlyBy.Cross, with bursts timed
 * against that flight. Enabling the component hides the plane and starts the loop, and because the
 * wait comes first, the sky stays empty for at least minWaitPerFlyby.
 */
namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>Now and then a crippled plane crosses the sky, bursting into flames along the way.</summary>
public sealed class TazzleFlyBy : Component
{
    [Required] public Transform flybyFrom = null!;
    [Required] public Transform flybyTo = null!;
    [Required] public Transform flybyRoot = null!;
    public float flybyDuration = 3;
    public float minWaitPerFlyby = 10;
    public float maxWaitPerFlyby = 30;
    public SoundClip[] FlyBySounds = [];
    public tazzleExplosion[] tazzleExplosionSet = [];

    private SoundSource? audio;

    protected override void OnEnabled()
    {
        audio = Get<SoundSource>();
        flybyRoot.Owner.SetActive(false);
        StartRoutine(FlyNowAndThen());
    }

    private IEnumerator<Wait> FlyNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Effects.Range(minWaitPerFlyby, maxWaitPerFlyby));
            if (FlyBySounds.Length > 0)
            {
                audio?.PlayOneShot(FlyBySounds[Rng.Effects.Range(0, FlyBySounds.Length)]);
            }

            foreach (var explosion in tazzleExplosionSet)
            {
                // Each burst gets a routine of its own, so they all count from the start of the
                // flight and run beside it instead of delaying it.
                StartRoutine(explosion.GoOff());
            }

            var flight = FlyBy.Cross(flybyRoot, flybyFrom, flybyTo, flybyDuration);
            while (flight.MoveNext())
            {
                yield return flight.Current;
            }
        }
    }

    /// <summary>A burst of flame on the plane, a set time into its flight.</summary>
    public sealed class tazzleExplosion
    {
        public ParticleSystem? tazzleExplosions;
        /// <summary>
        /// Seconds from the start of the flight. A value above flybyDuration falls after Cross has
        /// hidden the plane.
        /// </summary>
        public float explosionWaitTime;

        internal IEnumerator<Wait> GoOff()
        {
            yield return Wait.Seconds(explosionWaitTime);
            tazzleExplosions?.Play();
        }
    }
}
