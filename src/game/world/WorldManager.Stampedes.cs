/*
 * Scans ActiveLanes for stampede lanes around the avatar, one method for the nearest distance and
 * one for the row to warn about. Without an avatar both return false. The warning search stops
 * early, so it depends on the lanes being ordered by rising row.
 */
namespace Vembleton.Game.World;

public sealed partial class WorldManager
{
    private const float StampedeWarningRange = 20;

    public bool GetClosestStampedeLaneWithinRange(float range, out float closestDist)
    {
        // Starting at the range makes it the exclusive limit: a lane exactly that far away does
        // not count, and a false result leaves closestDist equal to range.
        closestDist = range;
        if (LaneContext.Avatar is not { } avatar)
        {
            return false;
        }

        foreach (var lane in ActiveLanes)
        {
            var distance = MathF.Abs(lane.Transform.Position.Z - avatar.Transform.Position.Z);
            if (lane.Category == Strip.LaneCategory.Stampede && distance < closestDist)
            {
                closestDist = distance;
                if (distance < 1)
                {
                    break;
                }
            }
        }

        return closestDist < range;
    }

    /// <summary>The furthest stampede lane up to two beyond the first lane that is level with the player or ahead.</summary>
    public bool GetWarningStampedeLane(out float lanePosZ)
    {
        lanePosZ = 0;
        if (LaneContext.Avatar is not { } avatar)
        {
            return false;
        }

        var found = false;
        var lanesAhead = -1;
        var lanesPastFirst = -1;
        foreach (var lane in ActiveLanes)
        {
            var dz = lane.Transform.Position.Z - avatar.Transform.Position.Z;
            // The increment runs only once a first stampede lane is found. With the avatar at row
            // 10 and stampedes on rows 12 to 15, row 12 sets the count to 0, rows 13 and 14 make
            // it 1 and 2, and row 15 ends the loop, leaving 14 as the answer.
            if ((lanesPastFirst >= 0 && ++lanesPastFirst > 2) || dz >= StampedeWarningRange)
            {
                break;
            }

            if (dz >= 0 || lanesAhead >= 0)
            {
                lanesAhead++;
            }

            if (lane.Category != Strip.LaneCategory.Stampede)
            {
                continue;
            }

            if (dz >= 0 && lanesPastFirst < 0)
            {
                lanesPastFirst = 0;
            }

            // Lanes behind the avatar are recorded too, and stand as the answer if no later one
            // replaces them.
            found = true;
            lanePosZ = lane.Transform.Position.Z;
            if (lanesAhead >= 5 && lanesPastFirst >= 1)
            {
                break;
            }
        }

        return found;
    }
}
