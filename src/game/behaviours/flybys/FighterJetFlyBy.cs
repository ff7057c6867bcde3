/*
 * Repeats one loop for as long as it runs: play a random sound, fly flybyRoot between the two
 * marks through FlyBy.Cross, then wait. Enabling the component hides the jet and starts the loop,
 * and Cross shows it and hides it again.
 */
namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>A jet that roars across the sky as soon as the run starts, and again every so often.</summary>
public sealed class FighterJetFlyBy : Component
{
    [Required] public Transform flybyFrom = null!;
    [Required] public Transform flybyTo = null!;
    [Required] public Transform flybyRoot = null!;
    public float flybyDuration = 3;
    public float minWaitPerFlyby = 10;
    public float maxWaitPerFlyby = 30;
    public SoundClip[] FlyBySounds = [];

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
            if (FlyBySounds.Length > 0)
            {
                audio?.PlayOneShot(FlyBySounds[Rng.Effects.Range(0, FlyBySounds.Length)]);
            }

            var flight = FlyBy.Cross(flybyRoot, flybyFrom, flybyTo, flybyDuration);
            // Stepping the flight by hand makes the loop wait for its end, so the pause is added
            // to the flight: by default, starts are about 13 to 33 seconds apart.
            while (flight.MoveNext())
            {
                yield return flight.Current;
            }
            yield return Wait.Seconds(Rng.Effects.Range(minWaitPerFlyby, maxWaitPerFlyby));
        }
    }
}
