namespace Vembleton.Platform;

/// <summary>A set of the 32 layers, written in content as a list of their numbers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static LayerMask FromContent(ContentNode node) => node.As<int[]>().Aggregate(0, (bits, layer) => bits | (1 << layer));

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
