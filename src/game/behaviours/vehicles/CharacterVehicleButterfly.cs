namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>
/// Lifts the rider two units up, bobbing gently, over trees and traffic. When the wings tire the rider comes down in the
/// nearest free cell, or is squashed if every way is shut.
/// </summary>
public sealed class CharacterVehicleButterfly : CharacterVehicleModifier
{
    public const float FlightHeight = 2;
    public const float BobHeight = 0.25f;
    public const float BobSpeed = 3;

    /// <summary>Where to come down when the cell underneath is taken, in the order tried.</summary>
    private static readonly Vector3[] LandingSteps = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ];

    public PlayerController? butterflyPlayer;
    public float originalHeightOffset;
    public bool originalFlying;
    public float timer;

    protected override void DoSetup(PlayerController player, WorldPiece.Variation? variation)
    {
        butterflyPlayer = player;
        // A second pair of wings taken in flight must remember how the avatar was before the first.
        (originalHeightOffset, originalFlying) = EarlierOnSamePlayer<CharacterVehicleButterfly>(player) is { } earlier
            ? (earlier.originalHeightOffset, earlier.originalFlying)
            : (player.extraHeightOffset, player.Flying);
        player.Flying = true;
        player.extraHeightOffset = FlightHeight;
    }

    protected override void DoUnsetup()
    {
        if (butterflyPlayer.OrNull() is not { } player)
        {
            return;
        }

        if (!originalFlying)
        {
            Land(player);
        }

        player.Flying = originalFlying;
        player.extraHeightOffset = originalHeightOffset;
        butterflyPlayer = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsWorn && butterflyPlayer is { } player)
        {
            timer += Time.Delta;
            player.extraHeightOffset = MathF.Sin(timer * BobSpeed) * BobHeight + FlightHeight;
        }
    }

    /// <summary>Finds a free cell to come down in; with none, the rider is squashed.</summary>
    private static void Land(PlayerController player)
    {
        var world = GameController.instance.worldManager;
        var below = player.targetPosition;
        if (world.IsBlockingAtWorldPosition(below))
        {
            var landed = false;
            foreach (var step in LandingSteps)
            {
                var cell = below + step;
                if (world.IsPositionWithinWorld(cell) && !world.IsBlockingAtWorldPosition(cell))
                {
                    player.targetPosition = cell;
                    landed = true;
                    break;
                }
            }

            if (!landed)
            {
                player.Kill(DeathTypes.Squash);
                return;
            }
        }

        player.ResetHop();
    }
}
