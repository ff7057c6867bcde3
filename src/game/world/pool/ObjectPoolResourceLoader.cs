/*
 * Puts an error log around the shared cache. LoadGroup still returns null after logging, which
 * ObjectPooler.AddObjectPoolGroup treats as an empty group, while a failed preload is not logged
 * here.
 */
namespace Vembleton.Game.World.Pool;

/// <summary>Loads pool groups by name.</summary>
public static class ObjectPoolResourceLoader
{
    private static readonly ResourceGroupCache<ObjectPoolResourceGroup> loadedGroups = new("ObjectPool/");

    public static ObjectPoolResourceGroup? LoadGroup(string resourceGroupName)
    {
        var group = loadedGroups.Load(resourceGroupName);
        if (group is null)
        {
            Log.Error($"[RESOURCES] Failed to load object pool group [{resourceGroupName}]");
        }

        return group;
    }

    public static ResourceLoaderWaiter PreloadGroup(string resourceName) => loadedGroups.Preload(resourceName);
}
