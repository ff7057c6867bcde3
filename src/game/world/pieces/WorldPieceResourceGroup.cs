namespace Vembleton.Game;

/// <summary>The world pieces of one world.</summary>
[AssetKind("piece-groups")]
public sealed class WorldPieceResourceGroup : Asset
{
    public WorldPiece[] worldPieces = [];
}
