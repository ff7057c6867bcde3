namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>At death, takes a pooled object to where it stands, or onto a part of the model.</summary>
public sealed class SpawnObjectOnDeath : Component
{
    public string objectPoolName = "";
    public Transform? attachTo;

    public void DoKill()
    {
        if (ObjectPooler.instance.GetPooledGameObject(objectPoolName, Transform.Position, Quaternion.Identity) is not { } taken
            || attachTo.OrNull() is not { } parent)
        {
            return;
        }
        taken.Transform.SetParent(parent, keepWorldPose: false);
        taken.Transform.LocalPosition = Vector3.Zero;
        taken.Transform.LocalRotation = Quaternion.Identity;
        taken.Transform.LocalScale = Vector3.One;
    }
}
