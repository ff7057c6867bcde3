namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>A coloured boost on the lanes; what it does is up to the receiver of the avatar that collects it.</summary>
public sealed class PlayerBoost : PickupItem
{
    public Transform? meshTransform;

    private readonly BoostPulse pulse = new();

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        pulse.Restart();
    }

    protected override void OnFrame() => pulse.Tick(meshTransform, Time.Delta);
}
