/*
 * Each lane gets a common look, drawn from the cars or the trucks, and the pacing inherited from
 * TrafficSpawner decides when vehicles set off. Setup must keep its order: look, pace, comparison
 * with the previous lane, then Open, because Open already spawns vehicles and overwrites the
 * previous lane's values. After that, ticks call SpawnCar for each vehicle and EndGroup between
 * groups. The current type and look hold for one vehicle, then fall back to the lane's own.
 */
namespace Vembleton.Game.World.Road;

/// <summary>Fills one road with cars or with trucks, and now and then a special car.</summary>
public sealed class CarSpawner : TrafficSpawner
{
    // A special car may be much faster than its lane, so it is given a clear road.
    private const float SpecialCarGap = 4 * LongGap;

    private WorldPiece vehicleCar = null!;
    private WorldPiece vehicleCarSpecial = null!;
    private WorldPiece vehicleTruck = null!;
    private WorldPiece[] allVehicles = [];
    private WorldPiece[] vehiclesCarsAndTrucks = [];
    private WorldPiece baseVehicleType = null!;
    private WorldPiece currentVehicleType = null!;
    private WorldPiece.Variation currentVehicle = null!;
    private WorldPiece.Variation previousVehicle = null!;

    /// <summary>Answers true when the lane carries trucks.</summary>
    public bool Setup(bool dirRight)
    {
        if (allVehicles.Length == 0)
        {
            Init();
        }

        var hasTrucks = SetNewVehicleType();
        DrawPace(dirRight);
        OutpaceNeighbour();
        Open();
        return hasTrucks;
    }

    protected override void Spawn(float leadTime) => SpawnCar(leadTime);

    protected override float EndGroup()
    {
        // The check for variations comes first, so nothing is drawn from an empty special piece.
        // The choice is made one spawn ahead: the 48 units returned below pass before the special
        // car sets off.
        if (vehicleCarSpecial.Variations.Length == 0 || !WorldPieceManager.IsPieceRandomlySelected(allVehicles, vehicleCarSpecial))
        {
            return LongGap;
        }

        currentVehicleType = vehicleCarSpecial;
        currentVehicle = vehicleCarSpecial.GetRandomVariation();
        return SpecialCarGap;
    }

    private void Init()
    {
        vehicleCar = WorldPieceManager.Require("vehicle-car");
        vehicleCarSpecial = WorldPieceManager.Require("vehicle-car-special");
        vehicleTruck = WorldPieceManager.Require("vehicle-truck");
        allVehicles = [vehicleCar, vehicleCarSpecial, vehicleTruck];
        vehiclesCarsAndTrucks = [vehicleCar, vehicleTruck];
    }

    private bool SetNewVehicleType()
    {
        currentVehicleType = baseVehicleType = WorldPieceManager.GetRandomFromArray(vehiclesCarsAndTrucks);
        // The common look must not be a unique one, so the draw repeats. Both pieces need a
        // variation that is not unique, or the loop would not end.
        do
        {
            currentVehicle = previousVehicle = baseVehicleType.GetRandomVariation();
        }
        while (currentVehicle.IsUniqueVehicle);
        return baseVehicleType == vehicleTruck;
    }

    /// <summary>Traffic that kept level with the logs or trucks before it could wall the player in.</summary>
    private void OutpaceNeighbour()
    {
        var world = LaneContext.World;
        if (world.previousLaneType is WorldManager.laneType.log or WorldManager.laneType.truck
            && world.previousDirIsRight == movesRight && MathF.Abs(world.previousLaneSpeed - moveSpeed) < 1)
        {
            // Without short gaps, each car is followed by EndGroup's longer gap. A drawn 3.5
            // beside a neighbour at 4 becomes 5, and 7 beside 7 becomes 8, above the cap on drawn
            // speeds.
            miniGaps = 0;
            moveSpeed = MathF.Max(world.previousLaneSpeed, moveSpeed) + 1;
        }
    }

    private void SpawnCar(float leadTime)
    {
        var car = LaneContext.Pool.Take<CarAI>("car", Transform.Position);
        if (!currentVehicleType.RequireSameTypeInLane)
        {
            currentVehicle = currentVehicleType.GetRandomVariation();
        }
        else if (currentVehicleType != vehicleCarSpecial)
        {
            // In a uniform lane a fresh draw counts only when it is unique; otherwise the common
            // look is used. A special car skips this branch and keeps the look that EndGroup
            // chose.
            currentVehicle = currentVehicleType.GetRandomVariation() is { IsUniqueVehicle: true } unique ? unique : previousVehicle;
        }

        car.Setup(Velocity, currentVehicle, Transform.Position);
        car.TimeSkip(leadTime);
        currentVehicleType = baseVehicleType;
        currentVehicle = previousVehicle;
    }
}
