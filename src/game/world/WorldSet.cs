namespace Vembleton.Game.World;

/// <summary>Names the world type that lane builders and movers dress themselves for.</summary>
[RunOrder(RunOrders.AfterWorld)]
public sealed class WorldSet : Component
{
    public string worldType = "";

    protected override void OnCreated() => LaneContext.World.OrNull()?.worldType = worldType;
}
