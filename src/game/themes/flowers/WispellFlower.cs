namespace Vembleton.Game.Themes.Flowers;

/// <summary>
/// A wisp-flower on the lanes. Each one picked rings a note higher than the last; every tenth rings out, from the tenth on the
/// screen flashes a colour at each pick, and the twentieth and the hundredth call up a ghost.
/// </summary>
public sealed class WispellFlower : PoolablePlayerTriggerable
{
    public const int FirstFlashAt = 10, EpicEvery = 10, FirstGhostAt = 20, SecondGhostAt = 100;

    /// <summary>Shared by every flower; the flower character sets it to nought as each run begins.</summary>
    public static int flowersCollected;

    public SoundClip? flowerpickup;
    public SoundClip? epicPickup;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (!player.IsAlive)
        {
            return;
        }
        var count = ++flowersCollected;
        var sounds = LaneContext.Sounds;
        sounds?.playSetPitch(flowerpickup, 1, 1 + 0.025f * count);
        if (count % EpicEvery == 0)
        {
            sounds?.playSetPitch(epicPickup, 1, count / 10f);
        }
        if (count >= FirstFlashAt)
        {
            var colour = new Color(Rng.Effects.Value, Rng.Effects.Value, Rng.Effects.Value, 1);
            GlobalController.instance.flashScreen.Flash(colour, 0, 0, 0.1f, 0.1f);
        }
        if (count is FirstGhostAt or SecondGhostAt)
        {
            player.Get<Wispell>()?.EnableGhost();
        }
        ReturnToPool();
    }
}
