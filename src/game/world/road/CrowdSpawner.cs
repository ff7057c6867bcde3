namespace Vembleton.Game.World.Road;

/// <summary>Sends crowds over a city crossing, paced like traffic.</summary>
public sealed class CrowdSpawner : TrafficSpawner
{
    public void Setup(bool dirRight)
    {
        DrawPace(dirRight);
        Open();
    }

    protected override void Spawn(float leadTime) =>
        LaneContext.Pool.Take<Crowd>("JapanCity-Crowd", Transform.Position).Setup(Velocity, Transform.Position, leadTime);
}
