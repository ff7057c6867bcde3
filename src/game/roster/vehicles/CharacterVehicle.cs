namespace Vembleton.Game.Roster.Vehicles;

/// <summary>A ride that waits on a lane for a player. The run only needs to be able to take it away again.</summary>
public sealed class CharacterVehicle : PlayerTriggerable
{
    [Required] public PoolableObject poolableObject = null!;
}
