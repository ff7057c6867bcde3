namespace Vembleton.Game.Core.Motion;

/// <summary>Takes another angle in the television edition.</summary>
public sealed class RotateOnBrennic : Component
{
    public Vector3 useAngle = new(0, 0, 90);

    protected override void OnEnabled()
    {
        if (VembleDeviceInfo.IsAppleTV())
        {
            Transform.LocalEulerAngles = useAngle;
        }
    }
}
