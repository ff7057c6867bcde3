namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>
/// An open truck of sightseers whose cameras go off every so often. The click is heard only while the truck is near the
/// player, and never more than once in a moment however many trucks are flashing.
/// </summary>
public sealed class TouristTruck : Component
{
    public const string FlashKey = "pickupflash";
    public const float SoundGap = 0.2f;

    /// <summary>Real time of the last click heard from any truck.</summary>
    public static float lastFlashTime = float.NegativeInfinity;

    public Transform[] spawnFlashPositions = [];
    public float flashTime = 2;
    public SoundSource? flashSound;
    public float nextFlashTime;

    protected override void OnEnabled() => nextFlashTime = Rng.Effects.Value * flashTime;

    protected override void OnFrame()
    {
        nextFlashTime -= Time.Delta;
        if (nextFlashTime < 0)
        {
            Flash();
        }
    }

    public void Flash()
    {
        if (spawnFlashPositions.Length > 0)
        {
            var at = spawnFlashPositions[Rng.Effects.Range(0, spawnFlashPositions.Length)].Position;
            LaneContext.Pool.GetPooledGameObject(FlashKey, at, Quaternion.Identity);
        }
        if (LaneContext.Avatar is { } avatar && Time.RealNow - lastFlashTime > SoundGap)
        {
            var ahead = Transform.Position.Z - avatar.Transform.Position.Z;
            if (ahead is > -2 and < 5)
            {
                flashSound?.Play();
                if (Rng.Effects.Value < 0.75f)
                {
                    lastFlashTime = Time.RealNow;
                }
            }
        }
        nextFlashTime = Rng.Effects.Value * flashTime;
    }
}
