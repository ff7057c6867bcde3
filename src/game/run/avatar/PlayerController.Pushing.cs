/*
 * Settles what happens when an avatar steps towards another: a pusher builds up force until the
 * other is shoved, while a stacker climbs on top and rides. PushOrStack works on the direction's
 * blocked flag, and clearing it is what lets a stacker's hop go ahead. AttemptPush adds to
 * pushForce, which carries over between attempts and is zeroed by a shove or a hop. A ride is
 * linked at both ends in PushOrStack and undone in StepDown.
 */
namespace Vembleton.Game.Run.Avatar;

// Meeting other avatars: shoving them, or standing on them.
public sealed partial class PlayerController
{
    private const float pushAmount = 0.1f;
    private const float requiredPushForce = 1.8f;
    private const float pushForceLerpTime = 0.5f;

    private readonly PasrTimer pushPasr = new(0, 0.03f, 0, 0.12f);
    private Vector3 pushForce;
    private Vector3 pushMeshMeshOffset;
    private PlayerController? standingOnPlayer;
    private PlayerController? standingOnMe;

    /// <summary>A lunge on the spot.</summary>
    public void PushPlayer(int direction, float multAmt)
    {
        if (Poke(direction, multAmt))
        {
            hopPasr.Reset();
        }
    }

    /// <summary>A flinch at being pushed.</summary>
    public void PushPoke(int direction)
    {
        Poke(direction, 1);
        // AnimateMesh eases this back to 1 at 1.5 a second, so the squash lasts about a third of a
        // second.
        lerpingMeshScale.Y = 0.5f;
        PlayHop();
        Send("DoPushPoke");
    }

    public void CarryPlayer(PlayerController other) => standingOnMe = other;

    public void DropPlayer(PlayerController other)
    {
        // Another rider may have taken over through CarryPlayer, and its link must survive the
        // earlier one leaving.
        if (standingOnMe == other)
        {
            standingOnMe = null;
        }
    }

    private static bool BodiesOverlap(Vector3 a, Vector3 b) =>
        VemblePhysics.DoBoxesIntersect(a, PlayerWidth, PlayerDepth, b, PlayerWidth, PlayerDepth);

    private bool IsOtherLiving(PlayerController other) => other != this && !other.isDead;

    private bool Poke(int direction, float strength)
    {
        pushPasr.Reset();
        var step = StepOf(direction);
        if (step != Vector3.Zero)
        {
            pushMeshMeshOffset = step * (pushAmount * strength);
        }
        return step != Vector3.Zero;
    }

    private void PushOrStack(int direction)
    {
        ref var isBlocked = ref BlockedFlag(direction);
        if (CurrentCharacter.CanPushPlayers())
        {
            // The flag stays set, so the pusher does not follow into the cell on this attempt,
            // even if the other is shoved out.
            if (isBlocked)
            {
                PushInDirection(StepOf(direction), false);
            }
        }
        else if (CurrentCharacter.CanStandOnOtherPlayers())
        {
            // Blocked with nobody to climb, the avatar stays refused and any ride goes on. An open
            // cell yields no carrier, so it just steps down.
            var carrier = isBlocked ? CheckForOtherPlayerInDirection(StepOf(direction)) : null;
            isBlocked &= carrier is null;
            if (!isBlocked)
            {
                // Must precede the assignment, since it releases whoever standingOnPlayer names
                // and would otherwise drop the new carrier.
                StepDown();
                standingOnPlayer = carrier;
                carrier?.CarryPlayer(this);
            }
        }
    }

    private void StepDown()
    {
        if (standingOnPlayer is null)
        {
            return;
        }
        // The carrier may be between two rows, and lanes away from where the ride began.
        targetPosition.Z = MathF.Round(targetPosition.Z);
        heightOffset = worldManager.GetHeightForZ(targetPosition.Z);
        standingOnPlayer.DropPlayer(this);
        standingOnPlayer = null;
    }

    private Vector3 TopOfHead()
    {
        var height = qanimator.GetMeshSize().Y;
        // The rider sinks and rises with the carrier's squash and hop: a mesh height of 2 at scale
        // 0.7, with no hop, puts it 1.4 up.
        return thisTransform.Position + Vector3.UnitY * (height * (characterMeshTransform.LocalScale.Y + hopPasr.GetValue()));
    }

    /// <summary>Makes room on a platform that the avatar has just landed on.</summary>
    private void PushOffLog()
    {
        if (!hasPushedOffLog && CurrentCharacter.CanPushPlayers())
        {
            // With no action waiting, the push goes left. The 0.1 shortens only the search, to
            // find someone on nearly the same spot; AttemptPush normalises the length away.
            var step = StepOf(nextPlayerAction);
            PushInDirection((step == Vector3.Zero ? -Vector3.UnitX : step) * 0.1f, true);
        }
        hasPushedOffLog = true;
    }

    private PlayerController? CheckForOtherPlayerInDirection(Vector3 direction)
    {
        foreach (var other in game.playersManager.Players)
        {
            var there = other.Transform.Position;
            if (IsOtherLiving(other)
                && (BodiesOverlap(targetPosition + direction, there) || BodiesOverlap(thisTransform.Position + direction, there)))
            {
                return other;
            }
        }
        return null;
    }

    private void PushInDirection(Vector3 direction, bool instantPush)
    {
        if (CheckForOtherPlayerInDirection(direction) is { } other)
        {
            AttemptPush(direction, other, instantPush);
        }
    }

    private void AttemptPush(Vector3 push, PlayerController other, bool instantPush)
    {
        var isPushingBack = Math.Abs(other.lastPlayerAction) == TouchController.Down;
        // Each push adds a length of 1. From zero, pushing one way passes 1.8 on the second
        // attempt; an avatar whose last action was Down, held or not, takes 2.7 and so a third. An
        // instant push needs 0.18, so the first one shoves.
        var threshold = requiredPushForce * (instantPush ? 0.1f : isPushingBack ? 1.5f : 1);
        pushForce += push.Normalized();
        var sideways = pushForce.X < 0 ? TouchController.Left : TouchController.Right;
        var lengthways = pushForce.Z < 0 ? TouchController.Down : TouchController.Up;
        var shove = MathF.Abs(pushForce.X) > threshold ? sideways : MathF.Abs(pushForce.Z) > threshold ? lengthways : NoAction;
        if (shove != NoAction && !other.respawnInvincible)
        {
            other.TouchAction(shove);
        }

        var lunge = MathF.Abs(pushForce.X) > MathF.Abs(pushForce.Z) ? sideways : lengthways;
        PushPlayer(lunge, 5);
        var there = other.Transform.Position;
        var impact = new Vector3(Maths.Lerp(there.X, thisTransform.Position.X, 0.25f), 1.2f, there.Z + 0.05f);
        ObjectPooler.instance.GetPooledGameObject("pickupflash", impact, Quaternion.Identity);

        if (shove != NoAction)
        {
            soundEmitter.playPushedSound(1);
            // The force is spent even if the other was respawnInvincible and got no action.
            pushForce = Vector3.Zero;
            return;
        }
        soundEmitter.playWhackSound();
        if (!other.respawnInvincible)
        {
            other.PushPoke(lunge);
        }
    }
}
