namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Gives the camera found by name its framing for tall and wide screens, each time it is enabled.</summary>
public sealed class SetCameraView : Component
{
    public string cameraName = "CameraPlayer";
    public float size916;
    public float size169;
    public float z916;
    public float z169;
    public float zoom;

    protected override void OnEnabled()
    {
        if (Scenes.Find(cameraName)?.Get<CameraView>() is not { } view)
        {
            Log.Error($"Could not find the Camera View component of camera named '{cameraName}'");
            return;
        }
        (view.size916, view.size169, view.z916, view.z169, view.zoom) = (size916, size169, z916, z169, zoom);
    }
}
