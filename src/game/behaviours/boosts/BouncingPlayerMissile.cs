/*
 * Flies like a straight missile but changes course where it would be stopped. Shoot sets the
 * launch state, OnFrame tests the next point, and Bounce picks a new heading instead of ending the
 * flight.
 */
namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>The red toad: turns back from whatever it meets, a little askew each time, and keeps going until it is culled.</summary>
public sealed class BouncingPlayerMissile : PlayerMissileBase
{
    private const float MaxDeflection = 45;

    public Vector3 heading = Vector3.UnitZ;
    public PlayerController? shootingPlayer;
    public float canHitPlayerAfterSeconds;

    public void Shoot(Vector3 origin, Vector3 direction, PlayerController? shootingPlayer)
    {
        heading = Vector3.Normalize(new Vector3(direction.X, 0, direction.Z));
        Transform.Position = origin;
        Face(heading);
        this.shootingPlayer = shootingPlayer;
        canHitPlayerAfterSeconds = Time.SinceSceneLoad + PlayerHitGrace;
    }

    public void Bounce()
    {
        var turn = Rotations.Euler(0, Rng.Effects.Range(-MaxDeflection, MaxDeflection), 0);
        // Heading (0, 0, 1) with a turn of 0 becomes (0, 0, -1); other draws swing that by up to
        // 45 degrees. Normalising keeps the length at 1, and with it the speed.
        heading = Vector3.Normalize(Vector3.Transform(-heading, turn));
        Face(heading);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var next = Transform.Position + heading * (Speed * Time.Delta);
        if (IsStoppedAt(next))
        {
            Bounce();
            // The missile stays put for this frame, and the new heading is tested on the next one.
            return;
        }
        Transform.Position = next;
    }
}
