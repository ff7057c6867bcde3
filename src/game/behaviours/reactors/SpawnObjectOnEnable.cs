namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Takes one object from a pool at its first frame, and leaves it where the pool puts it.</summary>
public sealed class SpawnObjectOnEnable : Component
{
    public string objectPoolName = "";

    protected override void OnFirstFrame() => ObjectPooler.instance.GetPooledGameObject(objectPoolName);
}
