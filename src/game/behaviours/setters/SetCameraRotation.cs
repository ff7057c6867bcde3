/*
 * Writes a fixed rotation onto the named camera and does not put the old one back on disable; a
 * missing object or Camera component only logs an error.
 */
namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Turns a camera found by name each time it is enabled.</summary>
public sealed class SetCameraRotation : Component
{
    public string cameraName = "CameraPlayer";
    public bool useLocalRotation;
    public Vector3 cameraRotation = new(45, 340, 0);

    protected override void OnEnabled()
    {
        if (Scenes.Find(cameraName)?.Get<Camera>() is not { } camera)
        {
            Log.Error($"Could not find the camera named '{cameraName}'");
            return;
        }
        if (useLocalRotation)
        {
            // Relative to the camera's parent, so it still turns with whatever carries it.
            camera.Transform.LocalEulerAngles = cameraRotation;
        }
        else
        {
            camera.Transform.EulerAngles = cameraRotation;
        }
    }
}
