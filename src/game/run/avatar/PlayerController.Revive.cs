/*
 * Covers both sides of a revival. A living avatar marks its cell through ReviveNextHop, and
 * CountDownReviveOthers passes that cell to the players manager when the time is up. Revive acts
 * on the avatar that comes back: it clears the death, restores the looks and starts BounceMe,
 * which drops it onto the cell. Until the drop ends, isReviving and respawnInvincible are true,
 * and CanReviveOthers keeps the newcomer from reviving anyone.
 */
namespace Vembleton.Game.Run.Avatar;

// Bringing team-mates back, and coming back.
public sealed partial class PlayerController
{
    private const float revivePlayersTimeout = 1;
    private const float DropHeight = 10;
    private const float DropGravity = 50;
    private const int DropBounces = 2;
    private const float BounceDivisor = 4;
    /// <summary>
    /// Measured from world height zero, so the lane's own height counts towards it.
    /// </summary>
    private const float SquashBelowHeight = 3;

    public bool revivePlayersNextHop;
    public bool respawnInvincible;
    public bool isReviving;

    private float revivePlayersTimer = revivePlayersTimeout;
    /// <summary>
    /// Copied when the request is made, since targetPosition moves on with the next hop.
    /// </summary>
    private Vector3 revivePlayersAtPosition;

    private bool CanReviveOthers => !isDead && !isReviving && !respawnInvincible;

    public bool WillReviveOtherPlayers() => revivePlayersNextHop;

    /// <summary>The dead will drop onto this cell as soon as the avatar leaves it, or in a second if it doesn't.</summary>
    public void ReviveNextHop()
    {
        // A repeated request changes nothing, so the first marked cell stays until the request is
        // settled.
        if (CanReviveOthers && !revivePlayersNextHop)
        {
            revivePlayersNextHop = true;
            revivePlayersAtPosition = targetPosition;
        }
    }

    public void Revive(Vector3 revivePosition)
    {
        // Centres the drop on a cell: x 1.6 becomes 2, and a half goes to the even neighbour, so
        // 2.5 becomes 2. The given Y serves only until BounceMe takes the lane's height.
        var cell = new Vector3(MathF.Round(revivePosition.X), revivePosition.Y, MathF.Round(revivePosition.Z));
        // Must come before the positions are set: RestoreLooks writes local coordinates, which
        // equal world coordinates only without a parent.
        thisTransform.SetParent(null);
        ResetPlayerPos(cell);
        isDead = false;
        revivePlayersNextHop = false;
        revivePlayersTimer = revivePlayersTimeout;
        ForgetDeath();
        RestoreLooks();
        StartRoutine(BounceMe(cell));
    }

    private void CountDownReviveOthers(float dt)
    {
        // Time runs only for a living avatar with an open request; a request cut short by death is
        // cleared in Revive.
        if (isDead || !revivePlayersNextHop)
        {
            return;
        }
        revivePlayersTimer -= dt;
        if (revivePlayersTimer <= 0)
        {
            ReviveOtherPlayers();
        }
    }

    private void ReviveOtherPlayers()
    {
        if (CanReviveOthers)
        {
            game.playersManager.ReviveAllDeadPlayers(revivePlayersAtPosition);
            revivePlayersTimer = revivePlayersTimeout;
        }
        // The request ends here even when this avatar is in no state to revive others.
        revivePlayersNextHop = false;
    }

    private void ForgetDeath()
    {
        if (waitingForEagle)
        {
            Log.Error("REVIVED WHILE WAITING FOR EAGLE!", this);
            waitingForEagle = false;
        }
        (currentLog, currLilypad, standingOnPlayer, killerCar) = (null, null, null, null);
        (hasFallenInHole, drownTest) = (false, false);
        // Drops an action queued before the death, so that it isn't carried out after the landing.
        nextPlayerAction = NoAction;
        deathType = DeathTypes.Generic;
    }

    private void RestoreLooks()
    {
        SetRenderersEnabled(true);
        (lerpingMeshOffset, lerpingMeshRotation, lerpingMeshScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        // The hop is brought to its end, whereas the death animations below go back to their
        // start.
        hopPasr.Complete();
        hopPasrEased = 0;
        splatPasr.Reset();
        spreadPasr.Reset();
        rotatePasr.Reset();
        drownPasr.Reset();
        qanimator.SetPaused(false);
        Play(PresentingPlayerCharacter.GetIdleAnimation(mAnimationIndexLock));
        // Overwrites x and z as well, so the avatar waits high above the origin until BounceMe
        // places it over the cell. The logical cell in targetPosition is untouched.
        Pose(thisTransform, new Vector3(0, 20, 0));
        Pose(characterMeshTransform, Vector3.Zero);
        desiredMeshScale = Vector3.One;

        static void Pose(Transform transform, Vector3 position) =>
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (position, Quaternion.Identity, Vector3.One);
    }

    private IEnumerator<Wait> BounceMe(Vector3 cell)
    {
        isReviving = respawnInvincible = true;
        heightOffset = worldManager.GetHeightForZ(cell.Z);
        // Falls from 10 units up, already moving down at 10 a second. It lands at roughly 33 a
        // second, and a quarter of that, about 8, throws it up again by less than one unit.
        var (hopY, velocity) = (DropHeight, -10f);
        for (var bounces = DropBounces; bounces > 0;)
        {
            var dt = Time.Delta;
            var drift = 0.5f * DropGravity * dt * dt;
            hopY += velocity * dt + drift;
            velocity -= 0.98f * DropGravity * dt;
            // Below the ground the speed is turned upwards and the height restarts from zero, so
            // the avatar isn't drawn inside the lane. The first landing leaves one bounce, and the
            // second ends the loop.
            if (hopY < 0)
            {
                characterMeshTransform.LocalScale = CrouchScale;
                velocity = MathF.Abs(velocity / BounceDivisor);
                hopY = velocity * dt + drift;
                bounces--;
            }
            thisTransform.Position = cell with { Y = heightOffset + hopY };
            // With a heightOffset of 0.375 this holds once hopY is under 2.625, and it is tested
            // again on each frame of the drop.
            if (heightOffset + hopY < SquashBelowHeight)
            {
                SquashOthersAt(cell);
            }
            yield return Wait.Frame;
        }
        previousPosition = targetPosition = cell with { Y = heightOffset };
        // Cleared only after the landing; until then CanReviveOthers stays false.
        isReviving = respawnInvincible = false;
    }

    private void SquashOthersAt(Vector3 cell)
    {
        foreach (var other in game.playersManager.Players)
        {
            // Goes by the other's logical cell, so a player in mid-hop counts as being at its
            // destination.
            if (IsOtherLiving(other) && BodiesOverlap(other.targetPosition, cell))
            {
                other.Kill(DeathTypes.Squash);
            }
        }
    }
}
