/*
 * Keeps a growing pool of rows, each placed below the last. To refill the list, call
 * clearAllListings, then fetch rows by index from 0 upwards.
 */
namespace Vembleton.Game.Frontend.Layout;

/// <summary>A column of rows from one template. Spare rows are kept for the next fill.</summary>
public abstract class DynamicListController<TRow> : Component where TRow : Component
{
    [Required] public SceneObject listingPrefab = null!;
    [Required] public Transform listingParent = null!;
    public float offset = 125;

    protected readonly List<TRow> allListObjects = [];

    /// <summary>
    /// A reused row comes back still switched off after a clear, so the caller activates it. An
    /// index past the end adds just one row.
    /// </summary>
    public TRow getListObjAtIndex(int index) => index < allListObjects.Count ? allListObjects[index] : addListObject();

    public TRow addListObject()
    {
        var listing = listingPrefab.Instantiate(listingParent);
        listing.Transform.LocalScale = Vector3.One;
        listing.SetActive(true);
        // The count is read before the row is added: the first stays put and the third goes down
        // by 250.
        listing.Transform.Position -= Vector3.UnitY * (offset * allListObjects.Count);
        var row = listing.Require<TRow>();
        allListObjects.Add(row);
        return row;
    }

    public void clearAllListings()
    {
        foreach (var row in allListObjects)
        {
            row.Owner.SetActive(false);
        }
    }
}
