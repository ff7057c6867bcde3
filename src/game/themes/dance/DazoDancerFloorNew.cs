namespace Vembleton.Game.Themes.Dance;

/// <summary>A dance-floor tile laid over water, on which the avatar can stand.</summary>
public sealed class DazoDancerFloorNew : PoolablePlayerTriggerable
{
    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        LaneContext.World.allDazoDancerFloor.Add(this);
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        LaneContext.World.allDazoDancerFloor.Remove(this);
    }
}
