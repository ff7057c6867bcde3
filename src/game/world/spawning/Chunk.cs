namespace Vembleton.Game.World.Spawning;

/// <summary>A named run of lanes. How often it is drawn may depend on the score.</summary>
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

    /// <summary>A cool-down, counted in chunks, during which others are favoured.</summary>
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

    protected override void Read(ContentNode node)
    {
        node.BindTo(this, "lanes", "events");
        Lanes = [.. (node["lanes"]?.Items ?? []).SelectMany(ReadLanes)];
        Events = [.. node.Get<Dictionary<int, RARITY>>("events", []).Select(entry => new ChunkEvent(entry.Key, entry.Value))];
    }

    /// <summary>Names parted by spaces; "road*3" is three roads.</summary>
    private static IEnumerable<string> ReadLanes(ContentNode line) =>
        line.Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).SelectMany(word =>
        {
            var parts = word.Split('*');
            ContentCheck.Current?.Mention(WorldContentRule.Lanes, parts[0], line);
            return Enumerable.Repeat(parts[0], parts.Length > 1 ? line.WithText(parts[1]).As<int>() : 1);
        });

    /// <summary>From this score on, the chunk has another rarity.</summary>
    public readonly record struct ChunkEvent(int scoreThreshold, RARITY newRarity);
}
