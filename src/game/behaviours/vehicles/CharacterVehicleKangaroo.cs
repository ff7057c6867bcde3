namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>Every hop covers two cells while it lasts; the score still counts hops.</summary>
public sealed class CharacterVehicleKangaroo : CharacterVehicleModifier
{
    public const int LongHop = 2;

    public PlayerController? player;

    protected override void DoSetup(PlayerController player, WorldPiece.Variation? variation)
    {
        this.player = player;
        player.HopDistance = LongHop;
    }

    // The first of two overlapping rides to end already gives back the single hop.
    protected override void DoUnsetup() => player.OrNull()?.HopDistance = PlayerController.DefaultHopDistance;
}
