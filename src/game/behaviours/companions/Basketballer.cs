namespace Vembleton.Game.Behaviours.Companions;

/// <summary>Dribbles as it goes: every hop slams the ball harder, down or up.</summary>
public sealed class Basketballer : Component
{
    [Required] public Basketball bb = null!;

    public void DoHop() => bb.AddSpeed();
}
