namespace Vembleton.Game.Core.Motion;

/// <summary>Turns by Euler angles a second, in its own space.</summary>
public sealed class Rotator : Component
{
    public Vector3 spinSpeed;

    protected override void OnFrame() => Transform.Rotate(spinSpeed * Time.Delta);
}
