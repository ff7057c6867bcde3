/*
 * Both methods share one static cache, so a group whose preload has completed is returned without
 * loading again. A failed load gives null and is tried again on the next call.
 */
namespace Vembleton.Game.World.Pieces;

/// <summary>Loads world-piece groups by name.</summary>
public static class WorldPieceResourceLoader
{
    private static readonly ResourceGroupCache<WorldPieceResourceGroup> loadedGroups = new("WorldPieces/");

    public static WorldPieceResourceGroup? GetWorldPieceResourceGroup(string resourceGroupName) => loadedGroups.Load(resourceGroupName);

    public static ResourceLoaderWaiter PreloadWorldPieceResourceGroup(string resourceGroupName) => loadedGroups.Preload(resourceGroupName);
}
