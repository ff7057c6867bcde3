namespace Vembleton.Game.Core.Motion;

/// <summary>Holds some of its world coordinates still while its parent moves.</summary>
public sealed class LockWorldPosition : Component
{
    public bool lockX;
    public bool lockY;
    public bool lockZ;
    public Vector3 position;

    protected override void OnLateFrame()
    {
        var now = Transform.Position;
        Transform.Position = new Vector3(lockX ? position.X : now.X, lockY ? position.Y : now.Y, lockZ ? position.Z : now.Z);
    }
}
