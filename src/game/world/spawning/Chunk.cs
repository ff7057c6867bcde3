namespace Vembleton.Game;

/// <summary>A named run of lanes, graded by a rarity that can change as the score rises.</summary>
[AssetKind("chunks")]
public sealed class Chunk : Asset
{
    public RARITY Rarity = RARITY.Never;
    public string[] Lanes = [];
    public List<ChunkEvent> Events = [];

    /// <summary>Belongs to a character's own set, not to the default list.</summary>
    public bool isCustomChunk;

    /// <summary>Not preferred before this row.</summary>
    public int preferMinLane;

    /// <summary>Not preferred again until this many other chunks have started.</summary>
    public int preferMinGap;

    public enum RARITY
    {
        Common,
        Uncommon,
        Rare,
        Rarer,
        Epic,
        MostEpic,
        Never,
    }

    /// <summary>The rarity in force in the current run.</summary>
    public RARITY RarityToUse { get; set; } = RARITY.Never;

    public static RARITY RollRarity() => Rng.Range(1f, 100f) switch
    {
        >= 99.9f => RARITY.MostEpic,
        >= 98.9f => RARITY.Epic,
        >= 94 => RARITY.Rarer,
        >= 85 => RARITY.Rare,
        > 70 => RARITY.Uncommon,
        _ => RARITY.Common,
    };

    /// <summary>In percent.</summary>
    public static float ConvertRarityToChance(RARITY rarity) => rarity switch
    {
        RARITY.Common => 70,
        RARITY.Uncommon => 15,
        RARITY.Rare => 9,
        RARITY.Rarer => 4.9f,
        RARITY.Epic => 1,
        RARITY.MostEpic => 0.1f,
        _ => 0,
    };

    /// <summary>A chunk with a rarity of its own; the lanes and events are shared.</summary>
    public Chunk DeepCopy() => (Chunk)MemberwiseClone();

    public void ResetChunkRarity() => RarityToUse = Rarity;

    /// <summary>From this score on, the chunk has another rarity.</summary>
    public readonly record struct ChunkEvent(int scoreThreshold, RARITY newRarity);
}
