namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Sets a carried gift box at its jaunty angle, tipped towards the viewer and turned a quarter corner.</summary>
public sealed class Gift : Component
{
    protected override void OnCreated()
    {
        Transform.LocalRotation = Rotations.Euler(20, 180, 0);
        Transform.Rotate(new Vector3(0, -45, 0));
        Transform.LocalPosition = Vector3.Zero;
    }
}
