/*
 * Places children at even steps along a line, each PositionOf its index. spaceObjects lays all of
 * them out again, whereas placeObject adds one at the end without moving the others or centring.
 * In the editor, OnGizmos repeats the layout when either spacing changes.
 */
namespace Vembleton.Game.Frontend.Layout;

/// <summary>Lays an object's children out along a line.</summary>
public sealed class ObjectSpacer : Component
{
    public float verticalSpace = 100;
    public float horizontalSpace;
    public bool offsetFirstItem;
    public bool centerItems;
    public bool destroyOnAwake;
    public Vector3 lastItemPosition;

    private float lastVertSpace;
    private float lastHorizSpace;

    private Vector3 Start => offsetFirstItem ? new Vector3(horizontalSpace / 2, verticalSpace / 2, 0) : Vector3.Zero;

    public void spaceObjects()
    {
        // Three children 100 apart sit at 0, 100 and 200; the shift is (300 - 100) / 2 = 100,
        // giving -100, 0 and 100.
        var shift = centerItems ? (PositionOf(Transform.ChildCount).X - horizontalSpace) / 2 : 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            lastItemPosition = PositionOf(i);
            Transform.Children[i].LocalPosition = lastItemPosition - Vector3.UnitX * shift;
        }
    }

    public void placeObject(SceneObject item)
    {
        // Worked out before the item is attached, as it would otherwise count itself and leave a
        // gap.
        var position = PositionOf(Transform.ChildCount);
        item.Transform.SetParent(Transform);
        item.Transform.LocalPosition = position;
    }

    public void clearObjects() => DestroyChildren(Transform);

    internal static void DestroyChildren(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            child.Owner.Destroy();
        }
    }

    protected override void OnCreated()
    {
        if (destroyOnAwake)
        {
            Destroy();
        }
    }

    protected override void OnGizmos()
    {
        // Comparing with the last values keeps the layout from being redone at every drawing of
        // the gizmos.
        if ((lastVertSpace, lastHorizSpace) != (verticalSpace, horizontalSpace))
        {
            (lastVertSpace, lastHorizSpace) = (verticalSpace, horizontalSpace);
            spaceObjects();
        }
    }

    private Vector3 PositionOf(int index) => Start + new Vector3(horizontalSpace, -verticalSpace, 0) * index;
}
