/*
 * Runs a countdown that starts a hop, then moves targetTransfrom by hand each frame, without
 * physics. Each landing goes through Land, which either starts a smaller bounce or ends the hop.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Makes an object jump now and then, and bounce to rest.</summary>
public sealed class BounceItem : Component
{
    private const float Gravity = 22;

    [Required] public Transform targetTransfrom = null!;
    public float heightOffset;

    private float nextHop;
    private float hopVel;
    private float hopY;
    private bool hopping;
    private int bounces;

    private float Rise => hopVel * Time.Delta + Gravity / 2 * Time.Delta * Time.Delta;

    public void hop()
    {
        hopVel = Rng.Range(2f, 5f);
        (hopping, hopY) = (true, 0);
        bounces = Rng.Range(2, 4);
    }

    protected override void OnEnabled()
    {
        // Enabling also clears heightOffset, so a caller has to set it afterwards.
        nextHop = Rng.Range(0f, 6f);
        (heightOffset, hopping, hopVel, hopY) = (0, false, 0, 0);
    }

    protected override void OnFrame()
    {
        nextHop -= Time.Delta;
        if (nextHop <= 0)
        {
            nextHop = Rng.Range(3f, 8f);
            hop();
        }
        if (!hopping)
        {
            return;
        }
        hopY += Rise;
        hopVel -= Gravity * 0.98f * Time.Delta;
        if (hopY < 0)
        {
            Land();
        }
        targetTransfrom.LocalPosition = new Vector3(0, heightOffset + hopY, 0);
    }

    private void Land()
    {
        // OnFrame still writes the position after this return, so the object comes to rest exactly
        // at heightOffset.
        if (bounces <= 0)
        {
            (hopping, hopY) = (false, 0);
            return;
        }
        // The speed is downward on landing; half of it is turned upward, so -4 becomes 2.
        hopVel = MathF.Abs(0.5f * hopVel);
        hopY = Rise;
        bounces--;
    }
}
