/*
 * Adds itself to the scene's culling on its first frame, after which KillDistanceManager calls
 * Check in turn. Returning to the pool does not end the registration; DrainPool calls Stop before
 * it destroys the object.
 */
namespace Vembleton.Game.World.Pool;

/// <summary>Returns a pooled object that has been left behind or has drifted well out of view.</summary>
public sealed class KillDistance : Component
{
    private const float FieldHalfWidth = 3.5f;

    public float killXDistance = 16;
    public float killZDistance;

    private PoolableObject? poolableObject;

    public void Check(float minZ)
    {
        // The pattern also fails on null, so an object without a PoolableObject is skipped.
        if (poolableObject is not { isPooled: false })
        {
            return;
        }

        var position = Transform.Position;
        // By default the sideways limit is 16 + 3.5 = 19.5 either way.
        if (position.Z < minZ || MathF.Abs(position.X) > killXDistance + FieldHalfWidth)
        {
            poolableObject.ReturnToPool();
        }
    }

    public void Stop() => LaneContext.Culling?.Remove(this);

    protected override void OnFirstFrame() => LaneContext.Culling?.Add(this);

    protected override void OnEnabled()
    {
        poolableObject ??= Get<PoolableObject>();
        if (poolableObject is null && Application.IsEditor)
        {
            Log.Warning($"Warning: PoolableObject == null on [{Name}]", this);
        }
    }
}
