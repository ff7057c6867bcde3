namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>
/// The run starts with a tiny car where the clown should be, and clowns keep tumbling out of it, one a second, until the player
/// hops: then the last one out is the clown the player steers. The car keeps its cell for the rest of the run.
/// </summary>
public sealed class Clown : Component
{
    public const string CarKey = "clown-car";
    public const string ClownKey = "starting-clown";

    public MeshRenderer? meshRenderer;
    public float spawnWaitTime = 1;
    public WorldManager? worldManager;
    public bool isHidden;
    public Vector3 carPosition;

    protected override void OnEnabled()
    {
        meshRenderer?.Enabled = false;
        isHidden = true;
        AnimationHelper.playOnNextFrame(this, StartParade);
    }

    private void StartParade()
    {
        if (!Owner.ActiveInHierarchy)
        {
            return;
        }
        SpawnClownCar();
        StartRoutine(SpawnLoop());
    }

    public void SpawnClownCar()
    {
        worldManager ??= GameController.instance.worldManager;
        carPosition = Transform.Position;
        if (ObjectPooler.instance.GetPooledGameObject(CarKey, carPosition, Quaternion.Identity) is { } car)
        {
            worldManager.SetBlockingAtWorldPosition(carPosition, car.Owner);
        }
    }

    private IEnumerator<Wait> SpawnLoop()
    {
        while (isHidden)
        {
            ObjectPooler.instance.GetPooledGameObject(ClownKey, carPosition, Quaternion.Identity);
            yield return Wait.Seconds(spawnWaitTime);
        }
    }

    public void DoHop()
    {
        if (isHidden)
        {
            meshRenderer?.Enabled = true;
            isHidden = false;
        }
    }
}
