namespace Vembleton.Game.World.Pickups;

/// <summary>Floats a coin model gently up and down.</summary>
public sealed class CoinBob : Component
{
    private float sinTicker;

    protected override void OnCreated() => sinTicker = Rng.Effects.Range(0, 360f);

    protected override void OnFrame()
    {
        sinTicker += 4 * Time.Delta;
        Transform.Position = Transform.Position with { Y = MathF.Sin(sinTicker) / 6 + 1.2f };
    }
}
