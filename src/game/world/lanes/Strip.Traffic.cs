/*
 * Builds road and rail lanes. Each builder sets the category, look and height, takes a spawner
 * from the pool on the side where its traffic enters, and records its kind in the static
 * PreviousLane. The next lane reads that record to pick its look or shadows, so build order
 * matters, and a road must make its own checks before it overwrites the record.
 */
namespace Vembleton.Game.World.Lanes;

public sealed partial class Strip
{
    private static bool FollowsRoad => PreviousLane is WorldManager.laneType.car or WorldManager.laneType.truck;

    private static bool FollowsWater => PreviousLane is WorldManager.laneType.log or WorldManager.laneType.lily;

    /// <summary>Looks 1 and 3 carry the line that parts a road from the one before it.</summary>
    private static string ChooseRoadLook(Row row)
    {
        if (LaneContext.Avatar?.playerCharacter?.characterSet
            is Character.CharacterSet.Dinosaur or Character.CharacterSet.Savannah or Character.CharacterSet.Candy)
        {
            return row.Even != 0 ? "strip-road-1" : "strip-road-2";
        }

        // The |= also stores its result: a road after another kind of lane switches
        // useAlternateLanes on, and this method never switches it off. That road gets look 4 and a
        // road straight after it look 3. A road that follows a road while the flag is still off
        // falls through to look 1.
        if (worldManager.worldType == "JapanCity" && (worldManager.useAlternateLanes |= !FollowsRoad))
        {
            return FollowsRoad ? "strip-road-3" : "strip-road-4";
        }

        return FollowsRoad ? "strip-road-1" : "strip-road-2";
    }

    private static string ChooseWarningKey(WorldPiece rails) => !rails.SpawnTrainWarningLights
        ? rails.CustomTrainWarningPooledObjectName
        : LaneContext.Character?.characterSet switch
        {
            Character.CharacterSet.Indoors => "Indoors-TrainWarning",
            Character.CharacterSet.Dinosaur => "dino-trainwarning",
            _ => "trainwarning",
        };

    private Vector3 Entry(bool movesRight, float y) => At(movesRight ? -EntryDistance : EntryDistance, y);

    private void BuildRoad(Row row)
    {
        Category = LaneCategory.Road;
        SetStripAnimation(ChooseRoadLook(row));
        heightOffset = RoadHeight;
        doCastShadows = FollowsWater;

        var movesRight = Rng.Value > 0.5f;
        var hasTrucks = pool.Take<CarSpawner>("carspawner", Entry(movesRight, RoadHeight)).Setup(movesRight);
        PreviousLane = hasTrucks ? WorldManager.laneType.truck : WorldManager.laneType.car;
    }

    private void BuildRails()
    {
        Category = LaneCategory.Train;
        SetStripAnimation("strip-train");
        heightOffset = RoadHeight;

        var rails = WorldPieceManager.Require("strip-train");
        var warningKey = ChooseWarningKey(rails);
        // An empty custom name, or a pool that places nothing, leaves the warning null; the train
        // spawner is still set up, and a Candy lane then adds no top.
        var warning = warningKey.Length > 0 ? pool.Place(warningKey, Transform.Position)?.Get<ITrainWarningEffect>() : null;
        var movesRight = Rng.Value > 0.5f;
        stripTrainSpawner = pool.Take<TrainSpawner>("trainspawner", Entry(movesRight, GrassHeight));
        stripTrainSpawner.Setup(rails.TrainWarningTime, movesRight);
        stripTrainSpawner.trainWarning = warning;
        if (LaneContext.IsSet(Character.CharacterSet.Candy) && warning is TrainWarning signal)
        {
            pool.Take<TrainWarningTop>("train-warning-top", default).Setup(signal);
        }

        PreviousLane = WorldManager.laneType.train;
        doCastShadows = true;
    }
}
