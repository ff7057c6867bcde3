namespace Vembleton.Game.World.Pieces;

/// <summary>The world pieces of one world.</summary>
[AssetKind("piece-groups")]
public sealed class WorldPieceResourceGroup : Asset
{
    public WorldPiece[] worldPieces { get; private set; } = [];

    /// <summary>A map from name to piece. A theme's "suffix" is added to every name.</summary>
    protected override void Read(ContentNode node)
    {
        var suffix = node["suffix"] is { } theme ? "-" + theme.Text : "";
        worldPieces = [.. node.Without("suffix").Entries.Select(entry => WorldPieceReader.Read(entry.Key + suffix, entry.Value))];
    }
}
