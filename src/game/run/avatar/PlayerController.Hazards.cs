/*
 * Compares the avatar's position with the lists that worldManager keeps and acts on what it meets.
 * OnFrame calls CheckTriggers for a living local avatar, then CheckSurroundings, which covers
 * trains, stampedes, cheer towers and megaphones each frame and bee flowers only on a new furthest
 * row. Deadly contacts end in Kill, with the hazard's owner and its heading; the others call a
 * method on the thing that was met.
 */
namespace Vembleton.Game.Run.Avatar;

// What the avatar looks out for by itself each frame. Cars do their own looking.
public sealed partial class PlayerController
{
    private const float ProbeSize = 0.1f;

    /// <summary>Trains, stampedes and the sides of cars pass harmlessly.</summary>
    public bool Invincible;

    public void CheckTriggers()
    {
        var position = thisTransform.Position;
        var areas = worldManager.playerTriggerables;
        // By index, as an area may take itself off the list when it is entered.
        for (var i = 0; i < areas.Length; i++)
        {
            var area = areas[i];
            var size = area.GetTriggerSize();
            var isInside = VemblePhysics.DoBoxesIntersect(position, ProbeSize, ProbeSize, area.GetTriggerPosition(), size.X, size.Y);
            // Entry and exit are judged against the area's own flags, so an area that marks itself
            // as triggered is not entered again on each frame that the avatar stands in it.
            if (isInside && !area.HasTriggered())
            {
                area.OnPlayerEntered(this);
            }
            else if (!isInside && area.HasTriggered() && !area.HasExited())
            {
                area.OnPlayerExited(this);
            }
        }
    }

    /// <summary>The train that a hop from the origin would run into.</summary>
    public TrainAI? CheckTrainDeath(Vector3 origin, Vector3 testDirection) =>
        respawnInvincible || Invincible ? null : FindTrain(origin + testDirection, ProbeSize, ProbeSize);

    /// <summary>
    /// A speed of zero counts as heading left.
    /// </summary>
    private static Vector3 Heading(float speed) => speed > 0 ? Vector3.UnitX : -Vector3.UnitX;

    private void CheckSurroundings(bool reachedNewRow)
    {
        if (!game.Exists())
        {
            return;
        }
        // Invincibility covers only these two checks; towers, megaphones and flowers still
        // respond.
        if (!Invincible)
        {
            CheckTrains();
            CheckStampedeActors();
        }
        CheckCheerTowers();
        CheckMegaphones();
        if (reachedNewRow)
        {
            CheckBeeFlowers(PlayerMaxZ);
        }
    }

    private TrainAI? FindTrain(Vector3 centre, float width, float depth)
    {
        foreach (var train in worldManager.allTrains.AsSpan())
        {
            // A train's collider gives its depth in Y, whereas a stampede runner's gives it in Z.
            if (VemblePhysics.DoBoxesIntersect(centre, width, depth, train.Transform.Position, train.colliderSize.X, train.colliderSize.Y))
            {
                return train;
            }
        }
        return null;
    }

    private void CheckTrains()
    {
        // Tests the place the avatar is heading for, not where it is drawn, so a hop into a train
        // can kill before the avatar has arrived.
        if (FindTrain(targetPosition, PlayerWidth, PlayerDepth) is { } train)
        {
            Kill(DeathTypes.Train, train.Owner, Heading(train.moveSpeed));
        }
    }

    private void CheckStampedeActors()
    {
        foreach (var runner in worldManager.allStampedes.AsSpan())
        {
            var size = runner.ColliderSize;
            if (VemblePhysics.DoBoxesIntersect(targetPosition, PlayerWidth, PlayerDepth, runner.ColliderPos, size.X, size.Z))
            {
                // The loop may go on to further runners after a hit; Kill ignores them once the
                // avatar is dead.
                Kill(DeathTypes.Stampede, runner.Owner, Heading(runner.moveSpeed));
            }
        }
    }

    private void CheckCheerTowers()
    {
        foreach (var tower in worldManager.allCheerTowers.AsSpan())
        {
            if (tower.HasPlayerJumpedThrough(previousPosition, targetPosition))
            {
                // Without a Cheerleader component nothing is told, but the search still ends at
                // the first tower jumped through.
                Get<Cheerleader>()?.OnJumpedThroughCheerTower(tower);
                return;
            }
        }
    }

    private void CheckMegaphones()
    {
        foreach (var megaphone in worldManager.allMegaphones.AsSpan())
        {
            // Only the first megaphone that matches is triggered, even if others would match too.
            if (megaphone.HasPlayerLandedInLane(targetPosition))
            {
                megaphone.Trigger(targetPosition);
                return;
            }
        }
    }

    private void CheckBeeFlowers(int laneZ)
    {
        var isFirst = true;
        foreach (var flower in worldManager.allBeeFlowers.AsSpan())
        {
            if (flower.LaneZ != laneZ)
            {
                continue;
            }
            flower.OnPlayerReachedLane();
            // Each flower on the lane reacts but only the first sounds: three flowers give three
            // reactions and one sound.
            if (isFirst)
            {
                flower.PlaySound();
            }
            isFirst = false;
        }
    }
}
