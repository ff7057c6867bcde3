namespace Vembleton.Game.World.Road;

/// <summary>The test that traffic makes against a player.</summary>
internal static class PlayerHits
{
    /// <summary>Whether a box on the ground overlaps the cell that a vulnerable player is in or hopping to.</summary>
    public static bool IsHitBy(this PlayerController player, Vector3 centre, Vector3 size) =>
        player is { IsAlive: true, Flying: false, Invincible: false }
        && VemblePhysics.DoBoxesIntersect(
            player.targetPosition, PlayerController.PlayerWidth, PlayerController.PlayerDepth, centre, size.X, size.Z);
}
