namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>The arctic world's bear, which keeps track of the icebergs it can stand on.</summary>
public sealed class ArcticPolarBear : Component
{
    public readonly PackedArray<IceFloe> icebergs = new(32);

    /// <summary>Null outside the arctic world.</summary>
    public static ArcticPolarBear? polarBear { get; private set; }

    public void AddIceFloe(IceFloe iceFloe)
    {
        if (iceFloe.IsIceBerg)
        {
            icebergs.Add(iceFloe);
        }
    }

    public void RemoveIceFloe(IceFloe iceFloe)
    {
        if (iceFloe.IsIceBerg)
        {
            icebergs.Remove(iceFloe);
        }
    }

    protected override void OnEnabled() => polarBear = this;

    protected override void OnDisabled() => polarBear = null;
}
