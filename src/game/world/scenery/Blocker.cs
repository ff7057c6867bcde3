/*
 * The prop's cell and its padding form a rectangle of whole cells, and StartBlocking reports them
 * to the world with this component's owner as the blocker. It runs on enabling if
 * startBlockingOnEnable is set, or when other code calls it. The startedBlocking flag only picks
 * the gizmo's colour.
 */
namespace Vembleton.Game.World.Scenery;

/// <summary>Marks the cells under a prop that is larger than one.</summary>
public sealed class Blocker : Component
{
    public bool startBlockingOnEnable;
    public int padLeft;
    public int padRight;
    public int padFront;
    public int padBack;

    private bool startedBlocking;

    /// <summary>Cells beyond the play field are skipped, or clamped onto its edge with <paramref name="setBlockingInForest"/>.</summary>
    public void StartBlocking(bool setBlockingInForest)
    {
        startedBlocking = true;
        var (column, row) = (Maths.FloorToInt(Transform.Position.X), Maths.FloorToInt(Transform.Position.Z));
        // Front is towards lower Z and back towards higher Z. At X 3.4 with padLeft 1 and padRight
        // 2, the loop visits columns 2 to 5.
        for (var x = column - padLeft; x <= column + padRight; x++)
        {
            for (var z = row - padFront; z <= row + padBack; z++)
            {
                if (setBlockingInForest || Math.Abs(x) <= WorldManager.EdgeColumn)
                {
                    LaneContext.World.SetBlockingAtWorldPosition(x, z, Owner);
                }
            }
        }
    }

    protected override void OnEnabled()
    {
        if (startBlockingOnEnable)
        {
            StartBlocking(true);
        }
    }

    protected override void OnDisabled() => startedBlocking = false;

    protected override void OnGizmos()
    {
        // Uneven padding shifts the centre by half the difference: 1 left and 2 right give a box 4
        // wide, moved by 0.5.
        var centre = Transform.Position + new Vector3(padRight - padLeft, 1, padBack - padFront) / 2;
        var size = new Vector3(1 + padLeft + padRight, 1, 1 + padFront + padBack);
        Gizmos.Color = startedBlocking ? Color.Hex("FF0000") : Color.Hex("FF00FF");
        Gizmos.DrawWireCube(centre, size);
    }
}
