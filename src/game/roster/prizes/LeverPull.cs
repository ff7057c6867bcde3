/*
 * Turns the start of a drag into a ray from the button camera and pulls the prize machine's lever
 * if the ray meets the lever's collider.
 */
using BrasswickInput;

namespace Vembleton.Game.Roster.Prizes;

/// <summary>Lets the player pull the prize machine's lever by hand.</summary>
public sealed class LeverPull : InputReceiver
{
    private const float Reach = 100;

    [Required] public Camera cameraButton = null!;
    [Required] public BoxCollider colliderButton = null!;
    [Required] public PrizeMachine prize = null!;

    public override bool OnDragStart(int dragId, Vector2 position)
    {
        // A hit farther than 100 from the ray's start counts as a miss, which returns false and
        // leaves the lever alone.
        var hit = colliderButton.Raycast(cameraButton.ScreenPointToRay(position), out var distance) && distance <= Reach;
        if (hit)
        {
            prize.PullLever();
        }
        return hit;
    }
}
