namespace Vembleton.Game.Behaviours.Looks;

/// <summary>
/// A lit pumpkin pail that throws out sweets as it hops and spills the lot at death, when its candle goes out. Swept off by a
/// log, it keeps its sweets.
/// </summary>
public sealed class HalloweenCandy : Component
{
    public const int SpilledSweets = 30;

    [Required] public ParticleSystem candyShooter = null!;
    public PlayerController? player;
    public Light? lanternLight;
    public float lanternLightIntensity = 1;

    protected override void OnFirstFrame()
    {
        player ??= GameController.instance.playerController;
        if (lanternLight is not null)
        {
            lanternLight.Intensity = lanternLightIntensity;
        }
    }

    public void DoHop() => candyShooter.Emit(Rng.Effects.Range(2, 7));

    public void DoKill()
    {
        if (player is { deathType: not DeathTypes.Log })
        {
            candyShooter.Emit(SpilledSweets);
        }
        if (lanternLight is not null)
        {
            lanternLight.Intensity = 0;
        }
    }
}
