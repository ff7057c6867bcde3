namespace Vembleton.Game.World;

/// <summary>Marks its row as water that the avatar drowns in.</summary>
public sealed class WaterDeathBox : PoolableObject
{
    public override void OnPooledEnable() => LaneContext.World.allWater.Add(this);

    public override void OnPooledDisable() => LaneContext.World.allWater.Remove(this);
}
