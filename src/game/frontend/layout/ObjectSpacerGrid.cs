/*
 * Fills a grid row by row with the children that are active, so hidden ones leave no gaps. It lays
 * out only when called: after switching a child on or off, call spaceObjects again.
 */
namespace Vembleton.Game.Frontend.Layout;

/// <summary>Lays an object's active children out in rows.</summary>
public sealed class ObjectSpacerGrid : Component
{
    public int columns = 2;
    public float verticalSpace = 50;
    public float horizontalSpace = 50;
    public bool swapYandZ;
    public bool center;
    public bool placeOnGizmos;

    private float lastVertSpace;
    private float lastHorizSpace;
    private int lastColumns;

    public void spaceObjects()
    {
        // Three columns 50 apart start at -50, which puts the middle one at zero.
        var left = center ? -horizontalSpace * (columns - 1) / 2 : 0;
        var placed = 0;
        foreach (var child in Transform.Children)
        {
            if (child.Owner.ActiveInHierarchy)
            {
                // The fourth active child in two columns has index 3, so it lands in row 1, column
                // 1. The lower limit of 1 avoids dividing by zero.
                var (row, column) = Math.DivRem(placed++, Math.Max(columns, 1));
                var down = swapYandZ ? -Vector3.UnitZ : -Vector3.UnitY;
                child.LocalPosition = Vector3.UnitX * (left + column * horizontalSpace) + down * (row * verticalSpace);
            }
        }
    }

    public void placeObject(SceneObject item)
    {
        item.Transform.SetParent(Transform);
        // The whole grid is redone, and an inactive item gets no cell until a later call.
        spaceObjects();
    }

    public void clearObjects() => ObjectSpacer.DestroyChildren(Transform);

    protected override void OnGizmos()
    {
        if (placeOnGizmos && (lastVertSpace, lastHorizSpace, lastColumns) != (verticalSpace, horizontalSpace, columns))
        {
            (lastVertSpace, lastHorizSpace, lastColumns) = (verticalSpace, horizontalSpace, columns);
            spaceObjects();
        }
    }
}
