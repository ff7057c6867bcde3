/*
 * Flies in a straight line over the ground until something stops it. Shoot sets course, position
 * and shooter for a launch, and OnFrame then tests the next point before moving there.
 */
namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>The green toad: flies straight ahead until a tree, rock or car stops it in a flash.</summary>
public sealed class BasicPlayerMissile : PlayerMissileBase
{
    public Vector3 heading = Vector3.UnitZ;
    public PlayerController? shootingPlayer;
    public float canHitPlayerAfterSeconds;

    public void Shoot(Vector3 origin, Vector3 direction, PlayerController? shootingPlayer)
    {
        // Needs a direction with some horizontal part, since a zero vector has no heading.
        heading = Vector3.Normalize(new Vector3(direction.X, 0, direction.Z));
        Transform.Position = origin;
        Face(heading);
        this.shootingPlayer = shootingPlayer;
        canHitPlayerAfterSeconds = Time.SinceSceneLoad + PlayerHitGrace;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var next = Transform.Position + heading * (Speed * Time.Delta);
        if (IsStoppedAt(next))
        {
            // The missile has not moved yet, so the flash appears at its last free position.
            Die();
            return;
        }
        Transform.Position = next;
    }
}
