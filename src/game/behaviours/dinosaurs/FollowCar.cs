namespace Vembleton.Game;

/// <summary>A pooled effect that rides along with a car, and goes back to its pool when the car goes back to its own.</summary>
public sealed class FollowCar : PoolableObject
{
    private CarAI? car;
    private Vector3 offset;

    public void Follow(CarAI target, Vector3 lift = default)
    {
        car = target;
        offset = lift;
        Transform.Position = target.Transform.Position + offset;
    }

    public override void OnPooledDisable() => car = null;

    protected override void OnFrame()
    {
        if (car is null)
        {
            return;
        }
        if (car.isPooled || !car.Owner.ActiveInHierarchy)
        {
            car = null;
            ReturnToPool();
            return;
        }
        Transform.Position = car.Transform.Position + offset;
    }
}
