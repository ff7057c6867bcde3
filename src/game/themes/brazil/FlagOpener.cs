/*
 * Counts down from the moment the flag leaves the pool and, at each expiry, draws a new wait and
 * takes fireworks from the pool at a random spot around the flag.
 */
namespace Vembleton.Game.Themes.Brazil;

/// <summary>A flag on the beach that sets off fireworks nearby every so often.</summary>
public sealed class FlagOpener : PoolableObject
{
    public const string FireworksKey = "brazil-fireworks";

    public float secondsToFireworks;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        secondsToFireworks = Rng.Effects.Range(5f, 10f);
    }

    protected override void OnFrame()
    {
        secondsToFireworks -= Time.Delta;
        if (secondsToFireworks < 0)
        {
            secondsToFireworks = Rng.Effects.Range(5f, 15f);
            // The spot lies up to 5 to either side, but in Z from 2 behind to 8 ahead.
            var at = Transform.Position + new Vector3(Rng.Effects.Range(-5f, 5f), 0, Rng.Effects.Range(-2f, 8f));
            LaneContext.Pool.GetPooledGameObject(FireworksKey, at, Quaternion.Identity);
        }
    }
}
