namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>
/// A stone tower that sinks into the ground and rises again when a floor button nearby is stepped on. Raised it blocks its cell
/// like any block; once it has sunk, the cell is open.
/// </summary>
public sealed class PendrathTowerBlockingObject : PoolableObject
{
    private const string PieceName = "blocking-tower";

    /// <summary>The towers out of the pool, for the buttons to find. Each leaves it when it goes back.</summary>
    public static List<PendrathTowerBlockingObject>? Towers;

    public float loweredHeight = -0.2f;
    public float normalHeight = 0.375f;
    public float changeTime = 1;
    public Transform? thisTransform;
    public QAnimatorFrame? animator;
    public bool isLowered;
    public bool moving;
    public float fromHeight;
    public float toHeight;
    public float startTime;

    // The grid is told on the next frame: the lane builder marks a placed block only after taking it from the pool.
    private bool gridPending;

    public override void OnPooledEnable()
    {
        thisTransform = Transform;
        animator ??= Owner.GetInChildren<QAnimatorFrame>();
        if (WorldPieceManager.Instance.GetByName(PieceName)?.GetRandomVariation() is { } look)
        {
            animator?.PlayAnimation(look.Animation.name);
        }
        Towers ??= new List<PendrathTowerBlockingObject>(32);
        DropFinished();
        Towers.Add(this);

        isLowered = Rng.Range(0, 2) == 1;
        thisTransform.Position = thisTransform.Position with { Y = isLowered ? loweredHeight : normalHeight };
        ToggleTower();
    }

    public override void OnPooledDisable()
    {
        Towers?.Remove(this);
        moving = false;
        gridPending = false;
        if (LaneContext.World.OrNull()?.GetBlockingObjectAtWorldPosition(Transform.Position.X, Transform.Position.Z) == Owner)
        {
            LaneContext.World!.SetBlockingAtWorldPosition(Transform.Position, null);
        }
    }

    /// <summary>Rises if it was down and sinks if it was up, from wherever it is now.</summary>
    public void ToggleTower()
    {
        isLowered = !isLowered;
        fromHeight = Transform.Position.Y;
        toHeight = isLowered ? loweredHeight : normalHeight;
        startTime = Time.Now;
        moving = true;
        gridPending = true;
    }

    protected override void OnDestroyed() => Towers?.Remove(this);

    protected override void OnFrame()
    {
        if (gridPending && (!isLowered || !moving))
        {
            gridPending = false;
            Block(!isLowered);
        }
        if (!moving)
        {
            return;
        }
        var t = changeTime > 0 ? Maths.Clamp01((Time.Now - startTime) / changeTime) : 1;
        var position = Transform.Position;
        Transform.Position = position with { Y = t >= 1 ? toHeight : Maths.Lerp(fromHeight, toHeight, t) };
        if (t >= 1)
        {
            moving = false;
        }
    }

    private void Block(bool blocks)
    {
        if (LaneContext.World.OrNull() is not { } world)
        {
            return;
        }
        var position = Transform.Position;
        var holder = world.GetBlockingObjectAtWorldPosition(position.X, position.Z);
        if (blocks && holder is null)
        {
            world.SetBlockingAtWorldPosition(position, Owner);
        }
        else if (!blocks && holder == Owner)
        {
            world.SetBlockingAtWorldPosition(position, null);
        }
    }

    /// <summary>Towers of a finished run are gone; none is kept past it.</summary>
    private static void DropFinished()
    {
        for (var i = Towers!.Count - 1; i >= 0; i--)
        {
            if (!Towers[i].Exists())
            {
                Towers.RemoveAt(i);
            }
        }
    }
}
