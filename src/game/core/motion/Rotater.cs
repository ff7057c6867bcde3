namespace Vembleton.Game.Core.Motion;

/// <summary>Adds to another object's Euler angles every second.</summary>
public sealed class Rotater : Component
{
    public Vector3 rotatePerSecond;
    [Required] public Transform targetTransform = null!;

    protected override void OnFrame() => targetTransform.LocalEulerAngles += rotatePerSecond * Time.Delta;
}
