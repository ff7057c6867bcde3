namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>A pooled missile that flies over the ground plane; trees, rocks and cars are what it can meet.</summary>
public abstract class PlayerMissileBase : PoolableObject
{
    /// <summary>How long after launch the missile could first touch a player.</summary>
    protected const float PlayerHitGrace = 0.25f;

    protected const float Speed = 8;

    public Transform? meshTransform;

    private readonly BoostPulse pulse = new();

    public override void OnPooledEnable() => pulse.Restart();

    protected override void OnFrame() => pulse.Tick(meshTransform, Time.Delta);

    public SceneObject? GetBlockingObject(Vector3 position) => LaneContext.World.GetBlockingObjectAtWorldPosition(position.X, position.Z);

    public CarAI? GetCar(Vector3 position)
    {
        var cars = LaneContext.World.allCars;
        for (var i = 0; i < cars.Length; i++)
        {
            var car = cars[i];
            var at = car.Transform.Position;
            if (MathF.Abs(position.X - at.X) <= car.ColliderSize.X / 2 && MathF.Abs(position.Z - at.Z) <= car.ColliderSize.Z / 2)
            {
                return car;
            }
        }
        return null;
    }

    /// <summary>Missiles pass through trains.</summary>
    public SceneObject? GetTrain(Vector3 position)
    {
        _ = position;
        return null;
    }

    /// <summary>Missiles pass through players.</summary>
    public PlayerController? GetPlayer(Vector3 position)
    {
        _ = position;
        return null;
    }

    /// <summary>Whether anything that stops a missile stands at <paramref name="position"/>.</summary>
    protected bool IsStoppedAt(Vector3 position) => GetBlockingObject(position) is { ActiveInHierarchy: true } || GetCar(position) is not null;

    public void Die()
    {
        LaneContext.Pool.Place("pickupflash", Transform.Position);
        ReturnToPool();
    }

    protected void Face(Vector3 heading) => Transform.Rotation = Rotations.Look(heading);
}
